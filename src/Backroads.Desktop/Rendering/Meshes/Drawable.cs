namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>A mesh as it stands in one frame.</summary>
/// <param name="Bounds">In the world's frame.</param>
/// <param name="Distance">From the camera to the bounds.</param>
readonly record struct Drawable(Mesh Mesh, Bounds Bounds, float Distance)
{
    public Matrix4x4 Place { get; init; } = Matrix4x4.Identity;

    public Vector4 Tint { get; init; } = Vector4.One;

    public float Glow { get; init; } = 1;

    public bool CastsShadow { get; init; } = true;

    public bool IsFaded => Tint.W < 1;
}
