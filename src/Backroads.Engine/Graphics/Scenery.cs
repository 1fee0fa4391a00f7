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

/// <summary>
/// Everything in a world that never moves. It does not change, so scenes share it, and a renderer merges it into a
/// few large meshes as the camera nears.
/// </summary>
public sealed class Scenery(IReadOnlyList<Placement> placements)
{
    public IReadOnlyList<Placement> Placements { get; } = placements;

    /// <summary>The solids and lamps of every placement, in the world's frame.</summary>
    public MeshBuilder Fittings => field ??= BuildFittings();

    MeshBuilder BuildFittings()
    {
        var builder = new MeshBuilder(DetailLevel.Fittings);
        foreach (var placement in Placements)
            placement.AddTo(builder);
        return builder;
    }
}
