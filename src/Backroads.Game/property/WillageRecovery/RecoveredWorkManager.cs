namespace Backroads.Game.Property;

/// <summary>The activities of the restorable buildings, by id.</summary>
public sealed class RecoveredWorkManager : Singleton<RecoveredWorkManager>
{
    public required IReadOnlyList<RecoveryBuilding> willageBuildings { get; init; }

    public RecoveryBuilding? GetCurrentBuilding(int id) =>
        willageBuildings.LastOrDefault(building => building.buildingID == id);
}
