/*
 * Measures solids and combines boxes for shape building and for finding what lies near. Of first
 * makes a box in the solid's own frame, then In turns it into one along the outer axes. The result
 * encloses the turned box, so it can be larger than the solid itself.
 */
using Jitter2.LinearMath;

namespace Backroads.Engine.Physics;

/// <summary>A box along the axes.</summary>
readonly record struct Bounds(Vector3 Low, Vector3 High)
{
    /// <summary>
    /// Low lies above High, so With returns the other box unchanged. Unions start from it, and it
    /// must be replaced before its size is used.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Low + High) / 2;

    public Vector3 Size => High - Low;

    public static Bounds Of(in JBoundingBox box) => new(box.Min, box.Max);

    public static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    public static Bounds Of(Solid solid, Pose frame)
    {
        var local = solid switch
        {
            Solid.Box box => OfSize(box.Size),
            Solid.Ball ball => OfSize(new Vector3(2 * ball.Radius)),
            Solid.Cylinder cylinder => OfSize(V(2 * cylinder.Radius, cylinder.Height, 2 * cylinder.Radius)),
            Solid.Capsule capsule => OfSize(V(2 * capsule.Radius, capsule.Height, 2 * capsule.Radius)),
            Solid.Hull hull => Around(hull.Points),
            Solid.Surface surface => Around(surface.Triangles),
            _ => throw new ArgumentException($"Unknown solid: {solid}"),
        };
        // The solid's pose is relative to the frame, so the two are combined before the box is
        // turned.
        return local.In(frame.ToWorld(solid.Pose));
    }

    public Bounds With(Bounds other) => new(Vector3.Min(Low, other.Low), Vector3.Max(High, other.High));

    public Bounds Grown(float margin) => new(Low - new Vector3(margin), High + new Vector3(margin));

    /// <summary>
    /// Covers start, end and all between. On a diagonal path it also takes in corners that the box
    /// never crosses.
    /// </summary>
    public Bounds Swept(Vector3 travel) => With(new Bounds(Low + travel, High + travel));

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Low.X <= other.High.X && High.X >= other.Low.X
        && Low.Z <= other.High.Z && High.Z >= other.Low.Z
        && Low.Y <= other.High.Y && High.Y >= other.Low.Y;

    static Bounds OfSize(Vector3 size) => new(-size / 2, size / 2);

    static Bounds Around(Vector3[] points)
    {
        var bounds = Empty;
        foreach (var point in points)
            bounds = bounds.With(new Bounds(point, point));
        return bounds;
    }

    Bounds In(Pose frame)
    {
        var half = Size / 2;
        // Each half side is turned separately and its absolute parts are added, which gives the
        // farthest reach of any corner. For a 4 × 2 × 2 box yawed by 45°, x and z each reach (2 +
        // 1) × 0.707, about 2.12, and y stays 1.
        var reach = Vector3.Abs(Vector3.Transform(V(half.X, 0, 0), frame.Rotation))
            + Vector3.Abs(Vector3.Transform(V(0, half.Y, 0), frame.Rotation))
            + Vector3.Abs(Vector3.Transform(V(0, 0, half.Z), frame.Rotation));
        var centre = frame.ToWorld(Centre);
        return new Bounds(centre - reach, centre + reach);
    }
}
