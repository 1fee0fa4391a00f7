/*
 * Traces both shapes back to their colliders, then refuses the pair if their bodies are jointed or
 * if the colliders do not block each other.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Backroads.Engine.Physics;

/// <summary>Decides which shapes may touch.</summary>
sealed class ContactFilter : IBroadPhaseFilter
{
    public static Collider ColliderOf(IDynamicTreeProxy proxy)
    {
        var shape = (RigidBodyShape)proxy;
        // A body's tag is the Body itself, which may have many colliders, so it has to look the
        // shape up.
        return shape.RigidBody.Tag as Collider ?? ((Body)shape.RigidBody.Tag!).ColliderOf(shape);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var first = ColliderOf(proxyA);
        var second = ColliderOf(proxyB);
        // It is enough that one of the two names the other. A collider without a body is never
        // jointed.
        bool areJointed = first.Body is { } a && second.Body is { } b && (a.JointedTo == b || b.JointedTo == a);
        return !areJointed && first.Blocks(second);
    }
}
