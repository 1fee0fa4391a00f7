/*
 * Gathers points and boxes into one box by taking minima and maxima, starting from Empty, and
 * measures or transforms the result for culling and choosing detail.
 */
namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>A box along the axes.</summary>
readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first point added replaces both corners; IsEmpty recognises it by
    /// the same reversal.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Of(ReadOnlySpan<Vertex> vertices)
    {
        var bounds = Empty;
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.With(vertex.Position);
        return bounds;
    }

    public Bounds With(Vector3 point) => With(new Bounds(point, point));

    public Bounds With(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>
    /// Zero for a point inside, which clamping leaves where it is.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.ClampNative(point, Min, Max));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var centre = Vector3.Transform(Centre, matrix);
        // Absolute values add up each axis's furthest reach, so the new box encloses the turned
        // one but may be larger: half sizes of 1 turned 45 degrees about Y reach 1.41 along X and
        // Z.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Bounds(centre - reach.AsVector3(), centre + reach.AsVector3());
    }
}
