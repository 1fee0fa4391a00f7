namespace Backroads.Game.Vehicles;

/// <summary>The seat of a villager who rides along.</summary>
public sealed class PassengerSit : Component
{
    public required Entity passengerSit { get; init; }
}
