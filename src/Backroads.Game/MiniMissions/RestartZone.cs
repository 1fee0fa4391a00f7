namespace Backroads.Game.MiniMissions;

/// <summary>A zone that starts its mission afresh when the car or the player enters.</summary>
public abstract class RestartZone<TMission> : MissionGoal<TMission> where TMission : MiniMission
{
    protected override bool Notices(Entity other) => other.IsCar() || other.IsPlayer();

    protected override void Reach() => controller.PreStartMission();
}
