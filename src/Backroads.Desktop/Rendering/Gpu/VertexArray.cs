using Raylib_cs;

namespace Backroads.Desktop.Rendering.Gpu;

/// <summary>Indexed triangles in the graphics card's memory, with no copy kept.</summary>
sealed unsafe class VertexArray : IDisposable
{
    const uint TexcoordAttribute = 4;

    /// <summary>For what is drawn as it is: nothing to undo.</summary>
    public static readonly Vector4 Unpacked = new(0, 0, 0, 1);

    // Position, normal and gloss, colour, and the glow with the finest bits of a packed position.
    static readonly Attribute[] Plain =
    [
        new(0, 3, Gl.Float, 0), new(1, 4, Gl.Byte, 12), new(2, 4, Gl.UnsignedByte, 16),
        new(3, 2, Gl.UnsignedByte, 20, false),
    ];

    static readonly Attribute[] Packed =
    [
        new(0, 3, Gl.Short, 0, false), new(3, 2, Gl.UnsignedByte, 6, false), new(1, 4, Gl.Byte, 8),
        new(2, 4, Gl.UnsignedByte, 12),
    ];

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly uint texcoordBuffer;

    /// <summary>Two bytes an index where the corners allow it: without a graphics card, that is our memory.</summary>
    readonly bool isShort;

    /// <param name="packs">Whether the corners may be packed, for shaders that undo it by <see cref="Unpack"/>.</param>
    public VertexArray(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        ReadOnlySpan<Vector2> texcoords = default,
        bool packs = false)
    {
        Rlgl.EnableVertexArray(array);
        var unpack = Unpacked;
        var packed = packs ? PackedVertex.Pack(vertices, out unpack) : null;
        if (packed is null)
        {
            vertexBuffer = Load(vertices);
            Describe(Plain, sizeof(Vertex));
        }
        else
        {
            vertexBuffer = Load<PackedVertex>(packed);
            Describe(Packed, sizeof(PackedVertex));
            Unpack = unpack;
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

    /// <summary>Offset and scale from the stored corners to the mesh's frame: see <see cref="PackedVertex"/>.</summary>
    public Vector4 Unpack { get; } = Unpacked;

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

    static void Describe(Attribute[] attributes, int stride)
    {
        foreach (var (index, count, type, offset, isNormalised) in attributes)
        {
            Rlgl.SetVertexAttribute(index, count, type, isNormalised, stride, offset);
            Rlgl.EnableVertexAttribute(index);
        }
    }

    static uint Load<T>(ReadOnlySpan<T> items) where T : unmanaged
    {
        fixed (T* data = items)
            return Rlgl.LoadVertexBuffer(data, items.Length * sizeof(T), false);
    }

    /// <param name="IsNormalised">Whether whole numbers arrive as shares of their largest, or as they are.</param>
    readonly record struct Attribute(uint Index, int Count, int Type, int Offset, bool IsNormalised = true);
}
