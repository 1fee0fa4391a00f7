namespace Backroads.Engine.Graphics;

/// <summary>
/// Everything in a world that never moves. It does not change, so scenes share it, and a renderer merges it into a
/// few large meshes as the camera nears.
/// </summary>
public sealed class Scenery(IReadOnlyList<Placement> placements)
{
    /// <summary>Rooms stand below this height. Nothing above it is drawn from there, and they are not from above.</summary>
    public const float UndergroundBelow = -80;

    // Built once even when a renderer's thread and a scene ask for them at the same time.
    readonly Lazy<MeshBuilder> fittings = new(() => BuildFittings(placements));

    public IReadOnlyList<Placement> Placements { get; } = placements;

    /// <summary>The solids and lamps of every placement, in the world's frame.</summary>
    public MeshBuilder Fittings => fittings.Value;

    public static bool IsUnderground(Vector3 point) => point.Y < UndergroundBelow;

    static MeshBuilder BuildFittings(IReadOnlyList<Placement> placements)
    {
        const int BatchSize = 128;
        var batches = placements.Chunk(BatchSize).ToArray();
        var parts = new MeshBuilder[batches.Length];
        Parallel.For(0, batches.Length, i =>
        {
            parts[i] = new MeshBuilder(DetailLevel.Fittings);
            foreach (var placement in batches[i])
                placement.AddTo(parts[i]);
        });

        // Joined in order, so that the physics is the same at every start.
        var whole = new MeshBuilder(DetailLevel.Fittings);
        whole.Solids.AddRange(parts.SelectMany(part => part.Solids));
        whole.Lamps.AddRange(parts.SelectMany(part => part.Lamps));
        whole.Screens.AddRange(parts.SelectMany(part => part.Screens));
        whole.Barriers.AddRange(parts.SelectMany(part => part.Barriers));
        whole.Fenders.AddRange(parts.SelectMany(part => part.Fenders));
        return whole;
    }
}
