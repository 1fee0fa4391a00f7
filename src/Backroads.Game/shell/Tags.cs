namespace Backroads.Game.Shell;

/// <summary>The tags by which zones tell bodies apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Car = "Car";
    public const string Throw = "Throw";
    public const string ScrapMetal = "ScrapMetal";

    /// <summary>The player on foot.</summary>
    public static bool IsPlayer(this Entity body) => body.Tag == Player;

    /// <summary>A car that the player can drive.</summary>
    public static bool IsCar(this Entity body) => body.Tag == Car;
}
