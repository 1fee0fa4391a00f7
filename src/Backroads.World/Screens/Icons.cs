namespace Backroads.World.Screens;

/// <summary>The game's icons: solid, softly rounded shapes on a grid of 24, white until tinted.</summary>
public static partial class Icons
{
    static Icon New => new();
}
