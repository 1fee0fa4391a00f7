namespace Backroads.Game.MiniMissions;

/// <summary>A zone below a mission that acts only while it runs. Unless told otherwise, a car wins by entering.</summary>
public abstract class MissionGoal<TMission> : Component where TMission : MiniMission
{
    protected TMission controller => field ??= Node.FindInParents<TMission>()!;

    protected virtual bool Notices(Entity other) => other.IsCar();

    protected virtual void Reach() => controller.MissionIsDone();

    protected override void OnZoneEnter(Entity other)
    {
        if (controller.IsRunning && Notices(other))
            Reach();
    }
}
