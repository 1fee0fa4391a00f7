/*
 * Draws one triangle with corners at -1 and 3, whose long edge runs through (1, 1), so it holds
 * the whole square from -1 to 1.
 */
namespace Backroads.Desktop.Rendering.Gpu;

/// <summary>One triangle that covers the whole picture.</summary>
sealed class ScreenTriangle : IDisposable
{
    readonly VertexArray array = new([Corner(-1, -1), Corner(3, -1), Corner(-1, 3)], [0, 1, 2]);

    public void Draw(FrameStats stats) => array.Draw(0, 1, stats);

    public void Dispose() => array.Dispose();

    static Vertex Corner(float x, float y) => new() { Position = V(x, y, 0) };
}
