namespace Backroads.Engine.Scenes;

/// <summary>A node with a place in the world.</summary>
public sealed class Entity(string name) : Node(name)
{
    Pose local = Pose.Origin;
    Vector3 scale = Vector3.One;
    Pose world;
    Vector3 worldScale;
    bool isStale = true;

    public Entity(string name, Pose localPose) : this(name) => local = localPose;

    public Entity(string name, Vector3 localPosition, float yaw = 0) : this(name, new Pose(localPosition, yaw))
    {
    }

    /// <summary>Raised when this or a parent is moved, but only once until the pose is read again.</summary>
    internal event Action? Moved;

    /// <summary>What kind of body this is, for zones to tell.</summary>
    public string Tag { get; set; } = "";

    public Pose LocalPose
    {
        get => local;
        set
        {
            local = value;
            MarkStale();
        }
    }

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => LocalPose = local with { Position = value };
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set => LocalPose = local with { Rotation = value };
    }

    /// <summary>Scales what is drawn here and below. Colliders keep their size.</summary>
    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            MarkStale();
        }
    }

    public Pose Pose
    {
        get => Fresh().world;
        set => LocalPose = Parent is Entity parent
            ? new Pose(parent.ToLocal(value.Position), Quaternion.Conjugate(parent.Rotation) * value.Rotation)
            : value;
    }

    public Vector3 Position
    {
        get => Pose.Position;
        set => LocalPosition = Parent is Entity parent ? parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => LocalRotation = Parent is Entity parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Forward => Pose.Forward;

    public Vector3 Right => Pose.Right;

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public float Yaw => Pose.Yaw;

    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Fresh().worldScale) * world.Matrix;

    public Vector3 ToWorld(Vector3 localPoint) => Pose.ToWorld(localPoint * worldScale);

    public Vector3 ToLocal(Vector3 worldPoint) => Pose.ToLocal(worldPoint) / worldScale;

    /// <summary>Changes the parent and stays in place. With no parent the entity goes to the scene's root.</summary>
    public void SetParent(Entity? parent)
    {
        var pose = Pose;
        parent ??= Scene.Current.Root;
        // Placed first, so that components woken by the new parent see the right pose.
        local = new Pose(parent.ToLocal(pose.Position), Quaternion.Conjugate(parent.Rotation) * pose.Rotation);
        parent.Add(this);
    }

    protected override void OnParentChanged() => MarkStale();

    Entity Fresh()
    {
        if (!isStale)
            return this;
        if (Parent is Entity parent)
        {
            world = new Pose(parent.ToWorld(local.Position), parent.Rotation * local.Rotation);
            worldScale = parent.worldScale * scale;
        }
        else
        {
            (world, worldScale) = (local, scale);
        }
        isStale = false;
        return this;
    }

    void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Entity)?.MarkStale();
    }
}
