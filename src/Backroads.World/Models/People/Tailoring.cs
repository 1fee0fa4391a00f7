namespace Backroads.World.Models.People;

/// <summary>The shape that people are made of: a stack of level rectangles with their corners cut off.</summary>
static class Tailoring
{
    /// <summary>How much of the width the flat front takes.</summary>
    const float Front = 0.62f;

    /// <summary>Skins slices given as four numbers each: y, half the width, half the depth, and the centre's z.</summary>
    public static void Stack(this MeshBuilder builder, Paint paint, params ReadOnlySpan<float> slices)
    {
        var rings = new Vector3[slices.Length / 4][];
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Slice(slices[4 * i], slices[4 * i + 1], slices[4 * i + 2], slices[4 * i + 3]);
        builder.Loft(rings, paint);
    }

    /// <summary>A rectangle facing the way that the person does.</summary>
    public static void Patch(this MeshBuilder builder, Vector3 centre, float width, float height, Paint paint, float roll = 0)
    {
        using var _ = builder.At(centre, PI, roll: roll);
        builder.Panel(Vector3.Zero, width, height, paint);
    }

    /// <summary>A narrow strip laid over a surface from one point to another: a seam, a crease or a fold.</summary>
    /// <param name="outwards">The way that the surface faces there.</param>
    public static void Seam(this MeshBuilder builder, Vector3 from, Vector3 to, float width, Vector3 outwards, Paint paint)
    {
        var across = Unit(Vector3.Cross(to - from, outwards)) * width / 2;
        var lift = Unit(outwards) * 0.002f;
        Vector3 a = from - across + lift, b = from + across + lift, c = to + across + lift, d = to - across + lift;
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), outwards) > 0)
            builder.Quad(a, b, c, d, paint);
        else
            builder.Quad(d, c, b, a, paint);
    }

    static Vector3[] Slice(float y, float x, float z, float centre) =>
    [
        V(-x * Front, y, centre - z), V(x * Front, y, centre - z),
        V(x, y, centre - z / 2), V(x, y, centre + z / 2),
        V(x * Front, y, centre + z), V(-x * Front, y, centre + z),
        V(-x, y, centre + z / 2), V(-x, y, centre - z / 2),
    ];
}
