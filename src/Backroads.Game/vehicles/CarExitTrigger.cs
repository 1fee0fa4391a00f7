namespace Backroads.Game.Vehicles;

/// <summary>Marks the room beside a car's door.</summary>
public sealed class CarExitTrigger : Component
{
    public bool isCanExit { get; init; } = true;

    public required Entity exitTrigger { get; init; }
}
