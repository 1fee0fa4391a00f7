using Backroads.Desktop.Rendering.Gpu;

namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>A shape that is ready to draw.</summary>
sealed class Mesh(MeshData data) : IDisposable
{
    readonly VertexArray? surfaces = data.Indices.Length > 0 ? new(data.Vertices, data.Indices) : null;
    readonly Lettering[] letterings = data.Letterings;
    readonly int[] starts = data.Starts;
    VertexArray? letters;

    public Bounds Bounds { get; } = data.Bounds;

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
