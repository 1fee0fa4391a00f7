namespace Backroads.World.Map;

/// <summary>A built-up part of the map. Only a few wild trees grow within its radius.</summary>
public record District
{
    public required Vector2 Centre { get; init; }

    public required float Radius { get; init; }

    /// <summary>The first is the main street.</summary>
    public required IReadOnlyList<Road> Streets { get; init; }

    public required IReadOnlyList<Plot> Plots { get; init; }
}
