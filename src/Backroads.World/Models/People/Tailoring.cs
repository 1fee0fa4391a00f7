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

    static Vector3[] Slice(float y, float x, float z, float centre) =>
    [
        V(-x * Front, y, centre - z), V(x * Front, y, centre - z),
        V(x, y, centre - z / 2), V(x, y, centre + z / 2),
        V(x * Front, y, centre + z), V(-x * Front, y, centre + z),
        V(-x, y, centre + z / 2), V(-x, y, centre - z / 2),
    ];
}
