namespace Backroads.Game.Race;

/// <summary>Against the clock, or against rivals.</summary>
public enum RaceType
{
    Sprint = 0,
    Laps = 1,
}
