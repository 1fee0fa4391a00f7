/*
 * Starts the player on foot and puts the ball at rest at ballSpawn, so that a new try does not
 * inherit the ball's last place.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Score in the sports hall.</summary>
public sealed class KickAnotherGoal : MiniMission
{
    public required Entity sportHall { get; init; }
    public required Entity ball { get; init; }
    public required Pose playerSpawn { get; init; }
    public required Pose ballSpawn { get; init; }

    public override Entity Level => sportHall;

    protected override void PreStart()
    {
        StartOnFoot(playerSpawn);
        MiniMissionsManager.PutAtRest(ball, ballSpawn);
    }
}
