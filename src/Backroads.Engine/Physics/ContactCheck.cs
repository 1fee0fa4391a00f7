using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Backroads.Engine.Physics;

/// <summary>
/// Drops a contact that lies off a fixed shape. Between a car and a long thin hull, such as a guard rail's, the solver
/// can find one beside the rail or beyond its end, with a normal that points up, which lifts the car off its wheels
/// and holds it there.
/// </summary>
sealed class ContactCheck : INarrowPhaseFilter
{
    /// <summary>How far from a shape a contact on it may lie, as it does while the two sink into each other.</summary>
    const float Slack = 0.05f;

    readonly SphereShape tip = new(Slack);

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration) =>
        IsOn(shapeA, pointA) && IsOn(shapeB, pointB);

    bool IsOn(RigidBodyShape shape, in JVector point)
    {
        if (shape.RigidBody is not { MotionType: MotionType.Static } fixedBody)
            return true;
        var bounds = shape.WorldBoundingBox;
        bool isNear = point.X > bounds.Min.X - Slack && point.Y > bounds.Min.Y - Slack && point.Z > bounds.Min.Z - Slack
            && point.X < bounds.Max.X + Slack && point.Y < bounds.Max.Y + Slack && point.Z < bounds.Max.Z + Slack;
        return isNear && NarrowPhase.Overlap(
            tip, shape, JQuaternion.Identity, fixedBody.Orientation, point, fixedBody.Position);
    }
}
