using Raylib_cs;

namespace Backroads.Desktop.Rendering.Gpu;

/// <summary>Indexed triangles in the graphics card's memory, with no copy kept.</summary>
sealed unsafe class VertexArray : IDisposable
{
    const uint TexcoordAttribute = 4;

    static readonly (int Count, int Type, int Offset)[] Layout =
        [(3, Gl.Float, 0), (4, Gl.Byte, 12), (4, Gl.UnsignedByte, 16), (4, Gl.UnsignedByte, 20)];

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly uint texcoordBuffer;

    public VertexArray(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<Vector2> texcoords = default)
    {
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Load(vertices);
        for (uint i = 0; i < Layout.Length; i++)
        {
            var (count, type, offset) = Layout[i];
            Rlgl.SetVertexAttribute(i, count, type, type != Gl.Float, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(i);
        }
        if (!texcoords.IsEmpty)
        {
            texcoordBuffer = Load(texcoords);
            Rlgl.SetVertexAttribute(TexcoordAttribute, 2, Gl.Float, false, 0, 0);
            Rlgl.EnableVertexAttribute(TexcoordAttribute);
        }
        fixed (int* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>The indices of rectangles whose corners follow each other in fours.</summary>
    public static int[] QuadIndices(int quads) =>
        [.. Enumerable.Range(0, quads).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => quad * 4 + i))];

    public void Replace(ReadOnlySpan<Vertex> vertices)
    {
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (Vertex* data = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(Vertex), data, Gl.StreamDraw);
    }

    public void Draw(int firstTriangle, int triangles, FrameStats stats)
    {
        if (triangles == 0)
            return;
        Rlgl.EnableVertexArray(array);
        Gl.DrawElements(Gl.Triangles, triangles * 3, Gl.UnsignedInt, firstTriangle * 3 * sizeof(int));
        stats.CountDraw(triangles);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexBuffer(texcoordBuffer);
    }

    static uint Load<T>(ReadOnlySpan<T> items) where T : unmanaged
    {
        fixed (T* data = items)
            return Rlgl.LoadVertexBuffer(data, items.Length * sizeof(T), false);
    }
}
