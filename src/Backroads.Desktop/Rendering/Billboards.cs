using Backroads.Desktop.Rendering.Gpu;

namespace Backroads.Desktop.Rendering;

/// <summary>Soft round patches that face the camera: halos, smoke and sparks.</summary>
sealed class Billboards(FrameStats stats) : IDisposable
{
    const int Capacity = 2048;

    static readonly Vector2[] Corners = [V(-1, -1), V(1, -1), V(1, 1), V(-1, 1)];

    readonly ShaderProgram program = new("billboard");
    readonly Vertex[] vertices = new Vertex[Capacity * 4];
    readonly VertexArray array = new(new Vertex[4], VertexArray.QuadIndices(Capacity));
    Vector3 eye;
    Vector3 right;
    Vector3 up;
    int count;

    public void Begin(in View view)
    {
        count = 0;
        eye = view.Eye;
        right = view.Pose.Right;
        up = Vector3.Cross(right, view.Pose.Forward);
    }

    /// <summary>Adds light to what is behind it.</summary>
    public void AddGlare(Vector3 centre, float width, Paint paint) => Add(centre, width, paint.Glowing(Glow.Always), 0);

    /// <summary>Hides what is behind it, unless the paint glows.</summary>
    /// <remarks>It is drawn on the near side of its ball, or the ground would cut it off along a straight line.</remarks>
    public void Add(Vector3 centre, float width, Paint paint) =>
        Add(centre, width, paint, nearer: Min(0.7f * width / Vector3.Distance(centre, eye), 0.55f));

    void Add(Vector3 centre, float width, Paint paint, float nearer)
    {
        if (count == Capacity || paint.Opacity <= 0)
            return;
        for (int i = 0; i < Corners.Length; i++)
        {
            var corner = Corners[i];
            var position = Vector3.Lerp(centre + (right * corner.X + up * corner.Y) * width / 2, eye, nearer);
            vertices[count * 4 + i] = new Vertex(position, corner.AsVector3(), paint);
        }
        count++;
    }

    public void Draw()
    {
        if (count == 0)
            return;
        program.Use();
        array.Replace(vertices.AsSpan(0, count * 4));
        array.Draw(0, count * 2, stats);
    }

    public void Dispose()
    {
        program.Dispose();
        array.Dispose();
    }
}
