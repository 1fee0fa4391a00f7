namespace Backroads.World.Vehicles;

/// <summary>One make of car: how it looks, handles and sounds, and what it costs.</summary>
public sealed record CarKind
{
    /// <summary>As <see cref="CarStats.carName"/>.</summary>
    public required string Name { get; init; }

    public required CarDesign Design { get; init; }

    public required CarTuning Tuning { get; init; }

    public required EngineSound Engine { get; init; }

    public float RedLineRpm { get; init; } = 5600;

    /// <summary>The handling rating that panels print.</summary>
    public required int Control { get; init; }

    public required float Health { get; init; }

    /// <summary>Litres.</summary>
    public required float Tank { get; init; }

    /// <summary>In the showroom; 0 for a car that is not sold.</summary>
    public int Price { get; init; }
}
