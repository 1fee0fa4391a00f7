namespace Backroads.World.Map;

/// <summary>Where the water is too deep to survive.</summary>
public static class DeepWater
{
    /// <summary>Whoever wades or drives no lower than this is safe.</summary>
    public const float Top = Waters.Level - 1.5f;

    /// <summary>It ends well above the rooms that are kept under the map.</summary>
    const float Thickness = 50;

    /// <summary>
    /// Only the beds of the river and the lake lie this low, so one slab holds all the deep water, and the space
    /// beneath the world with it.
    /// </summary>
    public static Solid Volume { get; } =
        new Solid.Box(V(4 * Atlas.HalfSize, Thickness, 4 * Atlas.HalfSize)).At(Up * (Top - Thickness / 2));
}
