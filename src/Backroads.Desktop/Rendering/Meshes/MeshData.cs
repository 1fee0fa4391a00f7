using System.Runtime.InteropServices;

namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>A built shape, put in order for drawing. It can be made on any thread.</summary>
sealed class MeshData
{
    public MeshData(MeshBuilder builder)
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
        for (var finish = Finish.Matte; finish <= Finish.Translucent; finish++)
            Starts[(int)finish + 1] = CopyTriangles(source, Starts[(int)finish], finish);
    }

    public Vertex[] Vertices { get; }

    /// <summary>The triangles in the order of their <see cref="Finish"/>.</summary>
    public int[] Indices { get; }

    /// <summary>The first triangle of each finish, and then the number of all.</summary>
    public int[] Starts { get; } = new int[(int)Finish.Translucent + 2];

    public Lettering[] Letterings { get; }

    public Bounds Bounds { get; }

    int CopyTriangles(ReadOnlySpan<int> source, int next, Finish finish)
    {
        for (int i = 0; i < source.Length; i += 3)
        {
            if (FinishOf(Vertices[source[i]], Vertices[source[i + 1]], Vertices[source[i + 2]]) == finish)
                source.Slice(i, 3).CopyTo(Indices.AsSpan(3 * next++));
        }
        return next;
    }

    static Finish FinishOf(in Vertex a, in Vertex b, in Vertex c)
    {
        if ((a.Opacity & b.Opacity & c.Opacity) < byte.MaxValue)
            return Finish.Translucent;
        return a.Gloss == 0 && b.Gloss == 0 && c.Gloss == 0 ? Finish.Matte : Finish.Glossy;
    }
}
