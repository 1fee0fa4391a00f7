namespace Backroads.Game.Hud;

/// <summary>What the player can do where their car stands.</summary>
public enum CarInteractableTrigger
{
    GasStation,
    RepairStation,
    CargoStation,
    DeliveryPoint,
    Garage,
}
