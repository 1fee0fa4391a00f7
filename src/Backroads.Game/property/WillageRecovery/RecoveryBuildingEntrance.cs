namespace Backroads.Game.Property;

/// <summary>Marks what takes the place of a building's offer once it is restored.</summary>
public sealed class RecoveryBuildingEntrance : Component
{
    public required int buildingID { get; init; }
}
