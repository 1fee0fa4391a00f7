namespace Backroads.Game.Property;

/// <summary>The village's sports hall as a restorable building.</summary>
public sealed class SportsHall : RecoveryBuilding
{
    public required Pose playerSpawnOutside { get; init; }
}
