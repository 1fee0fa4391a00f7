namespace Backroads.Playtest;

/// <summary>How the bot drives.</summary>
/// <param name="Kmh">The most that it does on a straight.</param>
/// <param name="Daring">The share of the car's cornering that it uses.</param>
public sealed record Pace(float Kmh, float Daring)
{
    public static readonly Pace Slow = new(25, 0.4f);
    public static readonly Pace Careful = new(70, 0.45f);
    public static readonly Pace Racing = new(200, 0.75f);
}
