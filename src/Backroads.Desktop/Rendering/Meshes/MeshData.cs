using System.Runtime.InteropServices;

namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>A built shape, put in order for drawing. It can be made on any thread.</summary>
sealed class MeshData
{
    /// <summary>A triangle of scenery that is narrower than this casts no shadow.</summary>
    const float Slightest = 0.05f;

    public MeshData(MeshBuilder builder, bool isScenery = false)
    {
        Vertices = [.. builder.Vertices];
        Letterings = [.. builder.Letterings];
        Bounds = Bounds.Of(Vertices);
        foreach (var lettering in Letterings)
        {
            var half = new Vector3(lettering.Box / 2, 0);
            Bounds = Bounds.With(new Bounds(-half, half).Transformed(lettering.Frame));
        }

        Indices = new int[builder.Indices.Count];
        var source = CollectionsMarshal.AsSpan(builder.Indices);
        var finishes = new Finish[source.Length / 3];
        for (int i = 0; i < finishes.Length; i++)
            finishes[i] = FinishOf(source.Slice(3 * i, 3), isScenery);
        for (var finish = Finish.Slight; finish <= Finish.Translucent; finish++)
        {
            int next = Starts[(int)finish];
            for (int i = 0; i < finishes.Length; i++)
            {
                if (finishes[i] == finish)
                    source.Slice(3 * i, 3).CopyTo(Indices.AsSpan(3 * next++));
            }
            Starts[(int)finish + 1] = next;
        }
    }

    public Vertex[] Vertices { get; }

    /// <summary>The triangles in the order of their <see cref="Finish"/>.</summary>
    public int[] Indices { get; }

    /// <summary>The first triangle of each finish, and then the number of all.</summary>
    public int[] Starts { get; } = new int[(int)Finish.Translucent + 2];

    public Lettering[] Letterings { get; }

    public Bounds Bounds { get; }

    static bool IsSlight(Vector3 a, Vector3 b, Vector3 c)
    {
        float longest = Max((a - b).LengthSquared(), Max((b - c).LengthSquared(), (c - a).LengthSquared()));
        return Vector3.Cross(b - a, c - a).LengthSquared() < Slightest * Slightest * longest;
    }

    Finish FinishOf(ReadOnlySpan<int> corners, bool isScenery)
    {
        var (a, b, c) = (Vertices[corners[0]], Vertices[corners[1]], Vertices[corners[2]]);
        if ((a.Opacity & b.Opacity & c.Opacity) < byte.MaxValue)
            return Finish.Translucent;
        if (a.Gloss != 0 || b.Gloss != 0 || c.Gloss != 0)
            return Finish.Glossy;
        return isScenery && IsSlight(a.Position, b.Position, c.Position) ? Finish.Slight : Finish.Matte;
    }
}
