/*
 * Answers ray, ball-sweep and overlap queries against the land and the solver's tree of colliders.
 * Rays and sweeps go through BeginQuery, which syncs moved components, tries the land, cuts the
 * length to that hit and raises the lazy solids on the way, so the tree can only replace the
 * land's hit with a nearer one. The mask and the ignored body are kept in fields that the tree's
 * filters read, so one query must end before the next begins.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Backroads.Engine.Physics;

// Rays and sweeps. They never find zones, nor a collider that they start inside.
public sealed partial class PhysicsWorld
{
    /// <summary>A long ray readies the fixed solids along it in pieces of this length.</summary>
    const float ReadyStride = 16;
    const float LongestRay = 4000;

    /// <summary>
    /// A start inside a shape gives a Lambda of zero; refusing it here, after the test, lets the
    /// search go on to what lies beyond.
    /// </summary>
    static readonly DynamicTree.RayCastFilterPost RayStartsOutside = result => result.Lambda > 0;
    static readonly DynamicTree.SweepCastFilterPost SweepStartsOutside = result => result.Lambda > 0;

    readonly DynamicTree.RayCastFilterPre isWanted;
    readonly DynamicTree.SweepCastFilterPre isWantedBySweep;
    readonly List<IDynamicTreeProxy> overlapping = [];
    Layer queryMask;
    Body? queryIgnores;

    /// <summary>Finds the first thing along a ray. By default that is anything but the player.</summary>
    public bool Raycast(
        Vector3 origin, Vector3 direction, float length, out RayHit hit, Layer mask = Layer.Sight, Body? ignoring = null)
    {
        direction = Unit(direction);
        bool found = BeginQuery(origin, direction, 0, ref length, mask, ignoring, out hit);
        if (length <= 0 || !Solver.DynamicTree.RayCast(
                origin, direction, length, isWanted, RayStartsOutside, out var proxy, out var normal, out float distance))
            return found;
        var collider = ContactFilter.ColliderOf(proxy!);
        hit = new RayHit(collider.Entity, collider.Body, origin + direction * distance, normal, distance);
        return true;
    }

    /// <summary>Finds the first thing that a moving ball would touch. The distance is how far its centre gets.</summary>
    public bool SweepSphere(
        Vector3 origin, float radius, Vector3 direction, float length, out RayHit hit,
        Layer mask = Layer.Ground, Body? ignoring = null)
    {
        direction = Unit(direction);
        bool found = BeginQuery(origin, direction, radius, ref length, mask, ignoring, out hit);
        if (length <= 0 || !Solver.DynamicTree.SweepCastSphere(
                radius, origin, direction, length, isWantedBySweep, SweepStartsOutside,
                out var proxy, out _, out var point, out var normal, out float distance))
            return found;
        var collider = ContactFilter.ColliderOf(proxy!);
        hit = new RayHit(collider.Entity, collider.Body, point, -normal, distance);
        return true;
    }

    /// <summary>Whether a solid, placed so, meets the land or any collider in the mask.</summary>
    public bool Overlaps(Solid solid, Pose pose, Layer mask = Layer.Ground, Body? ignoring = null)
    {
        Sync();
        var shape = Shapes.Convex(solid);
        var (position, rotation) = pose.ToWorld(solid.Pose);
        if ((mask & Layer.Ground) != 0 && Land is not null)
        {
            // Support directions are in the shape's own frame, so down is turned back by the
            // rotation, and the point found is turned forward again. Only that lowest point is
            // held against the land: 1 m under overlaps, 31 m under does not.
            shape.SupportMap(Vector3.Transform(-Up, Quaternion.Conjugate(rotation)), out var lowest);
            float aboveLand = Land.Clearance(position + Vector3.Transform(lowest, rotation), out _);
            if (aboveLand < 0 && aboveLand > -Heightfield.Thickness)
                return true;
        }
        var bounds = Bounds.Of(solid, pose);
        RaiseSolids(bounds);
        (queryMask, queryIgnores) = (mask, ignoring);
        overlapping.Clear();
        Solver.DynamicTree.Query(overlapping, new JBoundingBox(bounds.Low, bounds.High));
        foreach (var proxy in overlapping)
        {
            // The tree compares bounding boxes only, so each candidate is tested again by its
            // exact shape.
            if (proxy is RigidBodyShape other && IsWanted(proxy) && NarrowPhase.Overlap(
                    shape, other, rotation, other.RigidBody.Orientation, position, other.RigidBody.Position))
                return true;
        }
        return false;
    }

    /// <summary>Tries the land, and cuts the length to what is left for colliders to beat.</summary>
    bool BeginQuery(
        Vector3 origin, Vector3 direction, float radius, ref float length, Layer mask, Body? ignoring, out RayHit hit)
    {
        Sync();
        (queryMask, queryIgnores) = (mask, ignoring);
        hit = default;
        // The cap bounds the loop below: 4000 m in strides of 16 makes at most 250 pieces, even
        // for an infinite length.
        length = direction == Vector3.Zero ? 0 : Min(length, LongestRay);
        // A sweep sends the ball's lowest point along as a ray; it travels as far as the centre
        // does, so the distance holds for both.
        bool found = (mask & Layer.Ground) != 0
            && Land is not null
            && Land.Raycast(origin - Up * radius, direction, length, out hit);
        if (found)
            length = hit.Distance;
        // Pieces keep the boxes close round a slanting ray: 40 m is raised as 0 to 16, 16 to 32
        // and 32 to 40. Nothing is raised while the solver steps.
        for (float from = 0; from < length && !IsSolving; from += ReadyStride)
        {
            var end = origin + direction * Min(from + ReadyStride, length);
            RaiseSolids(Bounds.Between(origin + direction * from, end).Grown(radius));
        }
        return found;
    }

    bool IsWanted(IDynamicTreeProxy proxy)
    {
        var collider = ContactFilter.ColliderOf(proxy);
        // A collider without a body has a null Body, which equals a null queryIgnores, so without
        // the null check it would be dropped whenever nothing is ignored.
        return collider.IsIn(queryMask) && (queryIgnores is null || collider.Body != queryIgnores);
    }

    void RaiseSolids(Bounds bounds)
    {
        foreach (var solids in LazySolids)
            solids.RaiseWithin(bounds);
    }
}
