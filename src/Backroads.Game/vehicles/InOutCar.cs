namespace Backroads.Game.Vehicles;

/// <summary>Where the player stands after leaving the car.</summary>
public sealed class InOutCar : Component
{
    public required Entity outCar { get; init; }
}
