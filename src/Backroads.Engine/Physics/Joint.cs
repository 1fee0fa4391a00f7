using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Backroads.Engine.Physics;

/// <summary>
/// Hangs the body of its entity on another, at the entity's origin, while its own body is not kinematic. Limits are
/// measured from the pose in which both entities have the same rotation. The two do not collide.
/// </summary>
public sealed class Joint : Component
{
    readonly List<Constraint> constraints = [];
    RigidBody? own;
    RigidBody? other;

    public required Body To { get; init; }

    /// <summary>How far the y axis may lean in any direction.</summary>
    public float Swing { get; init; } = Degrees(45);

    public float Twist { get; init; } = Degrees(25);

    /// <summary>Makes it a hinge about the x axis, with this range of pitch.</summary>
    public (float Low, float High)? Bend { get; init; }

    protected override void OnStep()
    {
        var body = Entity.Get<Body>();
        var wanted = body.IsKinematic ? null : body.Rigid;
        if (wanted == own && To.Rigid == other)
            return;
        Release();
        (own, other) = (wanted, To.Rigid);
        body.JointedTo = To;
        if (own is not null && other is not null)
            Connect(body.Pose.Position, own, other);
    }

    protected override void OnHide() => Release();

    void Connect(Vector3 anchor, RigidBody limb, RigidBody trunk)
    {
        Create<BallSocket>().Initialize(anchor);

        // A limit takes the present pose as its zero, so the limb is straightened for the moment.
        var rotation = limb.Orientation;
        limb.Orientation = trunk.Orientation;
        var along = trunk.Orientation.GetBasisY();
        if (Bend is var (low, high))
        {
            Create<HingeAngle>().Initialize(trunk.Orientation.GetBasisX(), Limit(low, high));
        }
        else
        {
            Create<ConeLimit>().Initialize(along, Limit(0, Swing));
            Create<TwistAngle>().Initialize(along, along, Limit(-Twist, Twist));
        }
        limb.Orientation = rotation;
    }

    static AngularLimit Limit(float low, float high) => new(JAngle.FromRadian(low), JAngle.FromRadian(high));

    T Create<T>() where T : Constraint, new()
    {
        var constraint = own!.World.CreateConstraint<T>(other!, own);
        constraints.Add(constraint);
        return constraint;
    }

    void Release()
    {
        // A body that was hidden took its constraints with it.
        if (own is { IsValid: true } && other is { IsValid: true })
        {
            foreach (var constraint in constraints)
                own.World.Remove(constraint);
        }
        constraints.Clear();
        own = other = null;
    }
}
