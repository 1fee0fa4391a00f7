namespace Backroads.Game.MiniMissions;

/// <summary>Drive to the end of a course of barriers.</summary>
public sealed class ObstacleCourse : MiniMission
{
    public required Entity obstacles { get; init; }
    public required Pose carSpawn { get; init; }

    public override Entity Level => obstacles;

    protected override void PreStart() => StartByCar(carSpawn);
}
