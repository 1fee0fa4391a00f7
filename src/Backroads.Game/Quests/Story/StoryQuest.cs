namespace Backroads.Game.Quests;

/// <summary>What the five quests of the story have in common.</summary>
public abstract class StoryQuest : QuestComponent
{
    protected void Begin(string eventName)
    {
        Story.TakeLock();
        DismissVillager();
        QuestController.Report(eventName);
    }

    /// <summary>Moves the story on, which also hides this quest's part of the world.</summary>
    protected void Complete(string eventName)
    {
        SavedData.QuestProgressCount++;
        Story.SetQuestsCondition();
        Story.EnableTalk(Villager);

        // The next quest may have a figure of the same villager on the same spot.
        Villager.Hide();
        Release();
        QuestController.Report(eventName);
        AdsManager.Existing?.ShowInterstitialByTime();
        Story.ResetQuestStuff();
    }

    protected void Fail()
    {
        TakeBack();
        AdsManager.Existing?.ShowInterstitialByTime();
    }
}
