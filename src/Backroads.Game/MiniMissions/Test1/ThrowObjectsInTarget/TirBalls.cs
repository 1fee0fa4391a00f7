namespace Backroads.Game.MiniMissions;

/// <summary>A ball of the range, with its place on the counter.</summary>
public sealed class TirBalls : PickableObject
{
    public required Pose startSpawn { get; init; }
}
