using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Backroads.Engine.Physics;

/// <summary>
/// A space that notices bodies. The components of its entity and of the body's hear one enter, a stay on each later
/// step, and an exit. Hiding either raises no exit, and showing it again raises a fresh enter.
/// </summary>
public sealed class Zone(Solid solid) : Placed
{
    /// <summary>A body that goes farther than this in a step could jump clean over a thin zone.</summary>
    const float FastTravel = 0.1f;

    readonly List<Body> inside = [];
    RigidBodyShape? shape;
    Pose placement;

    public Solid Solid { get; } = solid;

    /// <summary>The layers that it notices.</summary>
    public Layer Mask { get; init; } = Layer.Player | Layer.Vehicle | Layer.Item;

    /// <summary>The bodies that were inside at the last step, in the order in which they came.</summary>
    public IReadOnlyList<Body> Inside => inside;

    internal Bounds Bounds { get; private set; }

    /// <summary>Counts the times it was hidden, so that events from before can be dropped.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Whether the body of this entity is inside.</summary>
    public bool Contains(Entity entity) => entity.Find<Body>() is { } body && inside.Contains(body);

    internal void Admit(Body body) => inside.Add(body);

    internal void Forget(Body body) => inside.Remove(body);

    internal bool Touches(Body body)
    {
        if (Entity.IsWithin(body.Entity))
            return false;
        foreach (var part in body.Parts)
        {
            if ((part.Collider.Layer & Mask) != 0 && Touches(part.Shape, body.Travel))
                return true;
        }
        return false;
    }

    protected override void OnShow()
    {
        base.OnShow();
        World.Zones.Add(this);
    }

    protected override void OnHide()
    {
        base.OnHide();
        World.Zones.Remove(this);
        inside.Clear();
        Epoch++;
    }

    private protected override void Follow(Pose pose)
    {
        placement = pose.ToWorld(Solid.Pose);
        Bounds = Bounds.Of(Solid, pose);
    }

    bool Touches(RigidBodyShape other, Vector3 travel)
    {
        shape ??= Shapes.Convex(Solid);
        var rigid = other.RigidBody;
        var (position, rotation) = placement;
        if (NarrowPhase.Overlap(shape, other, rotation, rigid.Orientation, position, rigid.Position))
            return true;
        return travel.Length() > FastTravel
            && NarrowPhase.Sweep(
                shape, other, rotation, rigid.Orientation, position, rigid.Position, JVector.Zero, -travel,
                out _, out _, out _, out float share)
            && share <= 1;
    }
}
