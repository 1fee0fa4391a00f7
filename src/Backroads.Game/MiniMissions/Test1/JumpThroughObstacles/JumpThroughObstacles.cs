/*
 * Counts the hurdles whose isDone flag is set; a cleared hurdle sets its own flag and then calls
 * ObstaclesJumped for a recount.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Clear every hurdle.</summary>
public sealed class JumpThroughObstacles : CountingMission
{
    public required Entity environment { get; init; }
    public required Pose playerSpawn { get; init; }
    public required IReadOnlyList<ObstacleForJump> obstacles { get; init; }

    public override Entity Level => environment;
    protected override int Goals => obstacles.Count;
    protected override int GoalsReached => obstacles.Count(obstacle => obstacle.isDone);

    public void ObstaclesJumped()
    {
        AudioManager.Instance.CheckPointSound();
        Recount();
    }

    protected override void PreStart()
    {
        StartOnFoot(playerSpawn);
        // Cleared hurdles end up flagged and hidden. Without undoing both, a new try would start
        // with goals already reached.
        foreach (var obstacle in obstacles)
        {
            obstacle.isDone = false;
            obstacle.Node.Show();
        }
    }
}
