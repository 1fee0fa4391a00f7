namespace Backroads.Game.Race;

/// <summary>What the offer tells the player to expect.</summary>
public enum RaceDifficulty
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}
