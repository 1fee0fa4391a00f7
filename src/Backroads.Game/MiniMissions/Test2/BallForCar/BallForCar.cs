namespace Backroads.Game.MiniMissions;

/// <summary>Push a big ball into the goal with the car.</summary>
public sealed class BallForCar : MiniMission
{
    public required Entity environment { get; init; }
    public required Entity ball { get; init; }
    public required Pose carSpawn { get; init; }
    public required Pose ballSpawn { get; init; }

    public override Entity Level => environment;

    protected override void PreStart()
    {
        StartByCar(carSpawn);
        MiniMissionsManager.PutAtRest(ball, ballSpawn);
    }
}
