namespace Backroads.Game.Vehicles;

/// <summary>The figure at the wheel of the car beside it.</summary>
public sealed class Driver : Component
{
    public required Entity driver { get; init; }
}
