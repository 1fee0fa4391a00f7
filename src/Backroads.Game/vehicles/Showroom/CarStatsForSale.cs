namespace Backroads.Game.Vehicles;

/// <summary>Names and prices the display model that it is on.</summary>
public sealed class CarStatsForSale : Component
{
    public required string carName { get; init; }

    public required int carPrice { get; init; }
}
