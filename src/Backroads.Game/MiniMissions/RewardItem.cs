namespace Backroads.Game.MiniMissions;

/// <summary>The prize of a test, granted once.</summary>
public abstract class RewardItem : Component
{
    public required int testID { get; init; }

    public bool IsGranted => SavedData.GetMiniMissionReward(testID) > 0;

    public void GetRewartForTest()
    {
        if (IsGranted || DeathTrigger.Instance.IsRunning)
            return;
        Log.Info("Reward received");
        SavedData.SetMiniMissionReward(testID);
        GetReward();
    }

    /// <summary>Hands the prize over and ends the mission beside it.</summary>
    protected abstract void GetReward();
}
