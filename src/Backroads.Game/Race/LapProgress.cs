namespace Backroads.Game.Race;

/// <summary>How many way points a car has behind it, counting on through laps.</summary>
public readonly record struct LapProgress(int Passed, int PointsToALap)
{
    /// <summary>It takes the shorter way to the point, so one that was missed counts and driving backwards undoes.</summary>
    public LapProgress Reaching(int pointID) =>
        this with { Passed = Passed + (int)IEEERemainder(pointID - Passed, PointsToALap) };
}
