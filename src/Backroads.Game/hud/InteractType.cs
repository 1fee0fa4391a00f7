namespace Backroads.Game.Hud;

/// <summary>What the player can do with a thing they look at.</summary>
public enum InteractType
{
    Talk,
    Open,
    Use,
    Take,
    LookCar,
}
