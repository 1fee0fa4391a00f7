using Backroads.Desktop.Rendering.Meshes;

namespace Backroads.Desktop.Rendering;

/// <summary>
/// The bodies of the cars nearest the camera, out of which the grass is pressed. Each is a box in its car's own frame,
/// so that on a slope the blades are laid along the ground the car stands on.
/// </summary>
sealed class CarFootprints
{
    /// <summary>As many as the shader has room for.</summary>
    public const int Most = 8;

    /// <summary>
    /// Four to a car: three rows from the world into the box's frame, then its half-sizes across, its top and the
    /// height below which nothing bends.
    /// </summary>
    public const int Rows = 4;

    /// <summary>Metres beyond the body over which the blades still lean away from it.</summary>
    public const float Margin = 0.6f;

    /// <summary>Metres under the sills that grass may stand; a kerb is lower, so it never bends.</summary>
    const float Standing = 0.18f;

    /// <summary>Gap in metres kept between pressed grass and the underside of the body.</summary>
    const float Clearance = 0.06f;

    /// <summary>Metres over the roof that a stalk may reach and still be pressed, as reeds are taller than cars.</summary>
    const float Overhead = 1;

    readonly Vector4[] rows = new Vector4[Rows * Most];
    readonly Bounds[] around = new Bounds[Most];
    readonly float[] distances = new float[Most];

    public int Count { get; private set; }

    public ReadOnlySpan<Vector4> Boxes => rows.AsSpan(0, Rows * Count);

    public void Clear() => Count = 0;

    /// <summary>Takes a car in, if it is among the nearest.</summary>
    /// <param name="place">The car's frame, whose y = 0 is the ground under its wheels.</param>
    /// <param name="body">The body's extent in that frame.</param>
    /// <param name="distance">From the camera.</param>
    public void Add(in Matrix4x4 place, Bounds body, float distance)
    {
        if (Count == Most && distances[Most - 1] <= distance)
            return;
        int at = Count < Most ? Count++ : Most - 1;
        // The nearest first, so that a full list drops the farthest.
        while (at > 0 && distances[at - 1] > distance)
        {
            Move(at - 1, at);
            at--;
        }
        Put(at, place, body, distance);
    }

    /// <summary>Whether a mesh within these bounds may have blades to press.</summary>
    public bool Touch(in Bounds bounds)
    {
        for (int i = 0; i < Count; i++)
        {
            if (Overlap(around[i], bounds))
                return true;
        }
        return false;
    }

    static bool Overlap(in Bounds a, in Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y
        && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    void Move(int from, int to)
    {
        rows.AsSpan(Rows * from, Rows).CopyTo(rows.AsSpan(Rows * to, Rows));
        (around[to], distances[to]) = (around[from], distances[from]);
    }

    void Put(int at, in Matrix4x4 place, Bounds body, float distance)
    {
        var centre = body.Centre with { Y = 0 };
        var half = body.Size / 2;
        var frame = Matrix4x4.CreateTranslation(centre) * place;
        Matrix4x4.Invert(frame, out var toBox);
        // Rows of the transpose, so that the shader takes each coordinate as one dot product.
        var toRows = Matrix4x4.Transpose(toBox);
        (rows[Rows * at], rows[Rows * at + 1], rows[Rows * at + 2]) = (toRows.X, toRows.Y, toRows.Z);
        float standing = Min(Standing, body.Min.Y - Clearance);
        rows[Rows * at + 3] = new Vector4(half.X, half.Z, body.Max.Y + Overhead, standing);
        var reach = new Vector3(half.X + Margin, 0, half.Z + Margin);
        around[at] = new Bounds(new Vector3(-reach.X, -Margin, -reach.Z), reach with { Y = body.Max.Y + Overhead })
            .Transformed(frame);
        distances[at] = distance;
    }
}
