using Backroads.Desktop.Rendering.Gpu;

namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>A shape that is ready to draw.</summary>
sealed class Mesh(MeshData data) : IDisposable
{
    readonly VertexArray? surfaces = data.Indices.Length > 0 ? new(data.Vertices, data.Indices, packs: true) : null;
    readonly Lettering[] letterings = data.Letterings;
    readonly int[] starts = data.Starts;
    VertexArray? letters;

    public Bounds Bounds { get; } = data.Bounds;

    /// <summary>What the shaders need to undo the packing of its surfaces; its letters are never packed.</summary>
    public Vector4 Unpack => surfaces?.Unpack ?? VertexArray.Unpacked;

    public int LetterCount { get; } = data.Letterings.Sum(lettering => lettering.Text.Length);

    public bool IsDisposed { get; private set; }

    public int Triangles(Finish first, Finish last) => starts[(int)last + 1] - starts[(int)first];

    public void Draw(Finish first, Finish last, FrameStats stats) =>
        surfaces?.Draw(starts[(int)first], Triangles(first, last), stats);

    public void DrawLetters(SignWriter writer, FrameStats stats) =>
        (letters ??= writer.Write(letterings)).Draw(0, 2 * LetterCount, stats);

    public void Dispose()
    {
        IsDisposed = true;
        surfaces?.Dispose();
        letters?.Dispose();
    }
}
