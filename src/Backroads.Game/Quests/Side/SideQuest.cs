namespace Backroads.Game.Quests;

/// <summary>What the side quests that can be won or failed have in common. They are not saved.</summary>
public abstract class SideQuest : QuestComponent
{
    /// <summary>Only a restart clears it, so the villager also leaves after a success.</summary>
    bool isStartQuest;

    protected override bool IsVillagerLeaving => isStartQuest;

    protected abstract int Reward { get; }

    protected virtual bool TakesLock => true;

    public void StartQuest()
    {
        isStartQuest = true;
        ShowGoals(true);
        DismissVillager();
        if (TakesLock)
            Story.TakeLock();
        AudioManager.Instance.StartQuestSound();
    }

    public void FinishQuest()
    {
        Pay(Reward);
        Release();
        AudioManager.Instance.WinQuestSound();
    }

    public void Restart()
    {
        isStartQuest = false;
        ShowGoals(false);
        TakeBack();
        AudioManager.Instance.FailedQuestSound();
    }

    protected abstract void ShowGoals(bool shown);
}
