namespace Backroads.Game.Hud;

/// <summary>What the player can do where they stand.</summary>
public enum EntranceElement
{
    Cafe,
    HouseEntrance,
    HouseExit,
    Refregerator,
    GarageEntrance,
    Business,
    Hotel,
    Bed,
}
