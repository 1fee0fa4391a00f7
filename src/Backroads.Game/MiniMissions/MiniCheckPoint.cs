namespace Backroads.Game.MiniMissions;

/// <summary>One checkpoint of a mission's course.</summary>
public class MiniCheckPoint : MissionGoal<CheckPointMission>
{
    public bool isDone { get; set; }

    protected override void Reach()
    {
        isDone = true;
        controller.DoneCheckPoint();
    }
}
