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

    /// <summary>Two bytes an index where the corners allow it, which without a graphics card is the game's memory.</summary>
    readonly bool isShort;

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
        isShort = Largest(indices) <= ushort.MaxValue;
        if (isShort)
        {
            var narrow = new ushort[indices.Length];
            for (int i = 0; i < indices.Length; i++)
                narrow[i] = (ushort)indices[i];
            fixed (ushort* data = narrow)
                indexBuffer = Rlgl.LoadVertexBufferElement(data, narrow.Length * sizeof(ushort), false);
        }
        else
        {
            fixed (int* data = indices)
                indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
        }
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
        if (isShort)
            Gl.DrawElements(Gl.Triangles, triangles * 3, Gl.UnsignedShort, firstTriangle * 3 * sizeof(ushort));
        else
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

    static int Largest(ReadOnlySpan<int> indices)
    {
        int largest = 0;
        foreach (int index in indices)
            largest = Math.Max(largest, index);
        return largest;
    }

    static uint Load<T>(ReadOnlySpan<T> items) where T : unmanaged
    {
        fixed (T* data = items)
            return Rlgl.LoadVertexBuffer(data, items.Length * sizeof(T), false);
    }
}
