/*
 * Starts the player on foot at playerSpawn, with environment as the level, and adds no steps for
 * completion or reset.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Cross an obstacle course on foot.</summary>
public sealed class PlayerObstaclesCourse : MiniMission
{
    public required Entity environment { get; init; }
    public required Pose playerSpawn { get; init; }

    public override Entity Level => environment;

    protected override void PreStart() => StartOnFoot(playerSpawn);
}
