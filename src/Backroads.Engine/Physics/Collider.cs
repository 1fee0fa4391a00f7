namespace Backroads.Engine.Physics;

/// <summary>
/// Makes its entity solid. It is part of the nearest <see cref="Physics.Body"/> on that entity or above, and
/// otherwise fixed, though it follows when the entity is moved. Disabled, it is gone for rays and zones too.
/// </summary>
public sealed class Collider : Placed
{
    IReadOnlyList<Solid> solids;
    FixedSolids? standing;
    bool hasChanged;

    public Collider(params IReadOnlyList<Solid> solids) => this.solids = solids;

    public Collider(Model model) : this(model.Fittings.Solids)
    {
    }

    public Collider(Scenery scenery) : this(scenery.Fittings.Solids)
    {
    }

    public IReadOnlyList<Solid> Solids
    {
        get => solids;
        set
        {
            solids = value;
            Change();
        }
    }

    public Layer Layer { get; init; } = Layer.Ground;

    /// <summary>The layers that it bumps into.</summary>
    public Layer Meets { get; init; } = Layer.All;

    /// <summary>When false, things pass through it, but zones and rays with <see cref="Layer.Passable"/> find it.</summary>
    public bool IsBlocking
    {
        get;
        set
        {
            if (field != value)
                Change();
            field = value;
        }
    } = true;

    internal Body? Body { get; private set; }

    /// <summary>Its pose in its body's frame.</summary>
    internal Pose Offset { get; private set; }

    internal bool IsIn(Layer mask) => (Layer & mask) != 0 && (IsBlocking || (mask & Layer.Passable) != 0);

    internal bool Blocks(Collider other) =>
        IsBlocking && other.IsBlocking && (Meets & other.Layer) != 0 && (other.Meets & Layer) != 0;

    internal void Leave()
    {
        Body?.Remove(this);
        Body = null;
        standing?.Remove();
        standing = null;
    }

    protected override void OnHide()
    {
        base.OnHide();
        Leave();
    }

    private protected override void Follow(Pose pose)
    {
        var owner = Entity.FindInParents<Body>() is { IsActive: true } found ? found : null;
        var offset = owner is null ? Pose.Origin : PoseWithin(owner.Entity);
        if (hasChanged || owner != Body || offset != Offset)
            Leave();
        hasChanged = false;
        Offset = offset;
        if (owner is null)
        {
            standing ??= new FixedSolids(World, this, pose);
            standing.MoveTo(pose);
        }
        else if (Body is null)
        {
            Body = owner;
            owner.Add(this);
        }
    }

    void Change()
    {
        hasChanged = true;
        Invalidate();
    }

    // From local poses, so that it comes out exactly the same wherever the body is.
    Pose PoseWithin(Entity ancestor)
    {
        var pose = Pose.Origin;
        for (var entity = Entity; entity != ancestor; entity = (Entity)entity.Parent!)
            pose = entity.LocalPose.ToWorld(pose with { Position = pose.Position * entity.Scale });
        return pose with { Position = pose.Position * ancestor.Scale };
    }
}
