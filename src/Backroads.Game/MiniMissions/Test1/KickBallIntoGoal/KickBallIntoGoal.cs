/*
 * Starts the player on foot and puts the ball at rest at its spawn, so that a new try does not
 * depend on where the ball was left.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Dribble the ball up the pitch and score.</summary>
public sealed class KickBallIntoGoal : MiniMission
{
    public required Entity @field { get; init; }
    public required Entity ball { get; init; }
    public required Pose playerSpawn { get; init; }
    public required Pose ballStartSpawn { get; init; }

    public override Entity Level => @field;

    protected override void PreStart()
    {
        StartOnFoot(playerSpawn);
        MiniMissionsManager.PutAtRest(ball, ballStartSpawn);
    }
}
