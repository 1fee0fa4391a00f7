namespace Backroads.Engine.Graphics;

/// <summary>A model standing somewhere for good.</summary>
public readonly record struct Placement(Model Model, Vector3 Position, float Yaw = 0, float Scale = 1)
{
    /// <summary>The recipe runs in the world's frame, so it can follow the ground.</summary>
    public void AddTo(MeshBuilder builder)
    {
        using var _ = builder.At(Position, Yaw, scale: Scale);
        Model.AddTo(builder);
    }
}
