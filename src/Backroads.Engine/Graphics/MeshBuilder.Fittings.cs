namespace Backroads.Engine.Graphics;

// What a model has besides its looks. It is kept only at DetailLevel.Fittings.
public sealed partial class MeshBuilder
{
    const int ScreenSides = 8;

    /// <summary>The corners of a round egg of radius 1: the poles, and three rings between them.</summary>
    static readonly Vector3[] EggPoints = [Up, -Up, .. Ring(Up * 0.7f, Up, 0.72f, ScreenSides),
        .. Ring(Vector3.Zero, Up, 1, ScreenSides), .. Ring(-Up * 0.7f, Up, 0.72f, ScreenSides)];

    float FrameScale => V(Transform.M11, Transform.M12, Transform.M13).Length();

    /// <summary>A box that is both seen and solid.</summary>
    public void Block(Vector3 centre, Vector3 size, Paint paint)
    {
        Box(centre, size, paint);
        SolidBox(centre, size);
    }

    public void SolidBox(Vector3 centre, Vector3 size)
    {
        if (IsFittings)
            Solids.Add(new Solid.Box(size * FrameScale) { Pose = PoseAt(centre) });
    }

    public void SolidCylinder(Vector3 foot, float radius, float height)
    {
        if (!IsFittings)
            return;
        Solids.Add(new Solid.Cylinder(radius * FrameScale, height * FrameScale) { Pose = PoseAt(foot + Up * height / 2) });
    }

    public void SolidBall(Vector3 centre, float radius)
    {
        if (IsFittings)
            Solids.Add(new Solid.Ball(radius * FrameScale) { Pose = PoseAt(centre) });
    }

    /// <summary>The smallest convex solid that holds the points.</summary>
    public void SolidHull(params IEnumerable<Vector3> points)
    {
        if (IsFittings)
            Solids.Add(HullOf(points));
    }

    /// <summary>One-sided triangles, three points to each, that a car slides over without snagging.</summary>
    public void SolidSurface(IEnumerable<Vector3> triangles)
    {
        if (IsFittings)
            Solids.Add(new Solid.Surface([.. triangles.Select(point => Vector3.Transform(point, Transform))]));
    }

    /// <summary>The smallest convex solid that holds the points, which only cars meet.</summary>
    public void FenderHull(params IEnumerable<Vector3> points)
    {
        if (IsFittings)
            Fenders.Add(HullOf(points));
    }

    // Held about the frame's origin: the solver works out a hull's volume in single precision, and that of a small one
    // far out in the world came to nothing.
    Solid.Hull HullOf(IEnumerable<Vector3> points)
    {
        var origin = Vector3.Transform(Vector3.Zero, Transform);
        return new Solid.Hull([.. points.Select(point => Vector3.Transform(point, Transform) - origin)]) { Pose = new(origin) };
    }

    /// <summary>A box that people cannot pass, and cars, balls and cameras do not notice.</summary>
    public void BarrierBox(Vector3 centre, Vector3 size)
    {
        if (IsFittings)
            Barriers.Add(new Solid.Box(size * FrameScale) { Pose = PoseAt(centre) });
    }

    /// <summary>An egg of leaves that a camera keeps out of and anything else passes through.</summary>
    public void ScreenEgg(Vector3 centre, Vector3 radii)
    {
        if (IsFittings)
            Screens.Add(new Solid.Hull([.. EggPoints.Select(point => Vector3.Transform(centre + point * radii, Transform))]));
    }

    /// <summary>A cone of needles, upright on its foot, that a camera keeps out of.</summary>
    public void ScreenCone(Vector3 foot, float radius, float height)
    {
        if (!IsFittings)
            return;
        var points = MeshBuilder.Ring(foot, Up, radius, ScreenSides).Append(foot + Up * height);
        Screens.Add(new Solid.Hull([.. points.Select(point => Vector3.Transform(point, Transform))]));
    }

    public void Light(Lamp lamp)
    {
        if (!IsFittings)
            return;
        Lamps.Add(lamp with
        {
            Position = Vector3.Transform(lamp.Position, Transform),
            Direction = Unit(Vector3.TransformNormal(lamp.Direction, Transform)),
        });
    }

    Pose PoseAt(Vector3 point) => new(
        Vector3.Transform(point, Transform),
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateScale(1 / FrameScale) * Transform));
}
