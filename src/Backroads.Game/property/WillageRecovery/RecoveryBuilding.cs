namespace Backroads.Game.Property;

/// <summary>The activity in a restored building, which holds the activity lock while it runs.</summary>
public class RecoveryBuilding : Component
{
    public required int buildingID { get; init; }

    public required StatRewardType rewardType { get; init; }

    public required int rewardAmount { get; init; }

    public virtual void StartWork() => MissionManager.Instance.StartMission();

    public virtual void WorkIsDone()
    {
    }

    public virtual void RestartWork()
    {
    }

    public virtual void FinishWork() => MissionManager.Instance.FinishMission();
}
