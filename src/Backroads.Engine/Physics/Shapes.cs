/*
 * Builds solver shapes from solids: Convex makes one about its own centre, Placed sets that into a
 * frame, and Fixed keeps a surface hollow, as triangles. Only Placed applies the solid's own pose,
 * so callers of the other two have to allow for it.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Backroads.Engine.Physics;

/// <summary>Turns solids into the solver's shapes.</summary>
static class Shapes
{
    /// <summary>The solver refuses shapes with no thickness.</summary>
    const float Thinnest = 0.002f;

    /// <summary>The solid about its own centre. Only a fixed surface is hollow; here it counts as its hull.</summary>
    public static RigidBodyShape Convex(Solid solid) => solid switch
    {
        Solid.Box box => new BoxShape(Vector3.Max(Vector3.Abs(box.Size), new Vector3(Thinnest))),
        Solid.Ball ball => new SphereShape(ball.Radius),
        Solid.Cylinder cylinder => new CylinderShape(Max(cylinder.Height, Thinnest), cylinder.Radius),
        Solid.Capsule capsule => new CapsuleShape(capsule.Radius, Max(capsule.Height - 2 * capsule.Radius, Thinnest)),
        Solid.Hull hull => Hull(hull.Points),
        Solid.Surface surface => Hull(surface.Triangles),
        _ => throw new ArgumentException($"Unknown solid: {solid}"),
    };

    public static RigidBodyShape Placed(Solid solid, Pose frame)
    {
        var pose = frame.ToWorld(solid.Pose);
        return pose == Pose.Origin
            ? Convex(solid)
            : new TransformedShape(Convex(solid), pose.Position, JMatrix.CreateFromQuaternion(pose.Rotation));
    }

    public static IEnumerable<RigidBodyShape> Fixed(Solid solid)
    {
        if (solid is not Solid.Surface surface)
            return [Convex(solid)];
        // Each run of three points is one triangle; a count that is not a multiple of three fails
        // on the short last chunk.
        var triangles = surface.Triangles.Chunk(3).Select(points => new JTriangle(points[0], points[1], points[2]));
        return TriangleShape.CreateAllShapes(new TriangleMesh(triangles, true));
    }

    /// <summary>
    /// Repeated or inner points do not change the hull, so a surface's triangle list can be passed
    /// as it is.
    /// </summary>
    static PointCloudShape Hull(Vector3[] points) => new(points.Select(point => (JVector)point));
}
