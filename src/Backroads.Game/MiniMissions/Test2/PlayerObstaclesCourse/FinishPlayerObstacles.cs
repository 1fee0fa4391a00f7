namespace Backroads.Game.MiniMissions;

/// <summary>The last platform of the course.</summary>
public sealed class FinishPlayerObstacles : MissionGoal<PlayerObstaclesCourse>
{
    protected override bool Notices(Entity other) => other.IsPlayer();
}
