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
        OpaqueTriangles = CopyTriangles(source, 0, translucent: false);
        CopyTriangles(source, OpaqueTriangles, translucent: true);
    }

    public Vertex[] Vertices { get; }

    /// <summary>The opaque triangles, and then the others.</summary>
    public int[] Indices { get; }

    public int OpaqueTriangles { get; }

    public Lettering[] Letterings { get; }

    public Bounds Bounds { get; }

    int CopyTriangles(ReadOnlySpan<int> source, int next, bool translucent)
    {
        for (int i = 0; i < source.Length; i += 3)
        {
            int opacity = Vertices[source[i]].Opacity & Vertices[source[i + 1]].Opacity & Vertices[source[i + 2]].Opacity;
            if (opacity < byte.MaxValue == translucent)
                source.Slice(i, 3).CopyTo(Indices.AsSpan(3 * next++));
        }
        return next;
    }
}
