/*
 * Runs a driving mission whose obstacles are made anew at each start and destroyed again by a
 * reset or by completion.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Smash through stacks of loose obstacles to the finish.</summary>
public sealed class DestroyCarObstacles : MiniMission
{
    readonly List<Entity> obstaclesInMission = [];

    public required Entity obstaclesCours { get; init; }
    public required Pose carSpawn { get; init; }
    public required Func<Pose, Entity> MakeObstacle { get; init; }
    public required IReadOnlyList<Pose> obstaclesSpawn { get; init; }

    public override Entity Level => obstaclesCours;

    public override void ResetMission()
    {
        ClearObstaclesList();
        base.ResetMission();
    }

    protected override void PreStart()
    {
        StartByCar(carSpawn);
        SpawnObstacles();
    }

    protected override void DoneMission()
    {
        Log.Info("BRAKE");
        ClearObstaclesList();
    }

    /// <summary>
    /// Makes one obstacle for each pose, adds it below this mission's node and keeps it in the list
    /// for the clean-up.
    /// </summary>
    void SpawnObstacles() => obstaclesInMission.AddRange(obstaclesSpawn.Select(pose => Node.Add(MakeObstacle(pose))));

    void ClearObstaclesList()
    {
        // The list is emptied after the destroying, so a reset that follows completion finds
        // nothing to destroy twice.
        obstaclesInMission.ForEach(obstacle => obstacle.Destroy());
        obstaclesInMission.Clear();
    }
}
