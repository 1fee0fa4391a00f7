using Backroads.Desktop.Rendering.Gpu;

namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>A shape that is ready to draw.</summary>
sealed class Mesh(MeshData data) : IDisposable
{
    readonly VertexArray? surfaces = data.Indices.Length > 0 ? new(data.Vertices, data.Indices, packs: true) : null;
    readonly Lettering[] letterings = data.Letterings;
    readonly int[] starts = data.Starts;
    readonly bool isCut = data.Pieces > 1;
    readonly MeshData.Run[] runs = data.Runs;
    readonly int[] firstRuns = data.FirstRuns;
    VertexArray? letters;

    public Bounds Bounds { get; } = data.Bounds;

    /// <summary>What the shaders need to undo the packing of its surfaces; its letters are never packed.</summary>
    public Vector4 Unpack => surfaces?.Unpack ?? VertexArray.Unpacked;

    public int LetterCount { get; } = data.Letterings.Sum(lettering => lettering.Text.Length);

    public bool IsDisposed { get; private set; }

    public int Triangles(Finish first, Finish last) => starts[(int)last + 1] - starts[(int)first];

    /// <summary>
    /// Leaves out the pieces that <paramref name="view"/>, in the mesh's own frame, does not take in: the renderer
    /// transforms every corner it is sent, and near by much of a wide mesh lies behind the camera. Neighbouring
    /// pieces in view go in one draw.
    /// </summary>
    public void Draw(Finish first, Finish last, FrameStats stats, in Frustum view)
    {
        if (surfaces is null)
            return;
        if (!isCut || view.Holds(Bounds))
        {
            surfaces.Draw(starts[(int)first], Triangles(first, last), stats);
            return;
        }
        int from = starts[(int)first];
        int to = from;
        for (int i = firstRuns[(int)first]; i < firstRuns[(int)last + 1]; i++)
        {
            int end = i + 1 < runs.Length ? runs[i + 1].Start : starts[^1];
            if (view.Touches(runs[i].Bounds))
            {
                to = end;
                continue;
            }
            surfaces.Draw(from, to - from, stats);
            from = to = end;
        }
        surfaces.Draw(from, to - from, stats);
    }

    public void DrawLetters(SignWriter writer, FrameStats stats) =>
        (letters ??= writer.Write(letterings)).Draw(0, 2 * LetterCount, stats);

    public void Dispose()
    {
        IsDisposed = true;
        surfaces?.Dispose();
        letters?.Dispose();
    }
}
