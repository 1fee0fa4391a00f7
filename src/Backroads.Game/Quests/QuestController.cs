namespace Backroads.Game.Quests;

/// <summary>Knows which story quest is the current one, who gives it and which part of the world belongs to it.</summary>
public sealed partial class QuestController : Singleton<QuestController>
{
    bool holdsLock;

    public required QuestList questList { get; init; }

    /// <summary>One root for each step of the story, holding its components, zones and props.</summary>
    public required IReadOnlyList<Entity> questsStuff { get; init; }

    /// <summary>Plays step <see cref="questIDForTest"/>, whatever the save says.</summary>
    public bool isTestQuest { get; init; }

    public int questIDForTest { get; init; }

    public int questCounter { get; private set; }

    public Quest? currentQuest { get; private set; }

    public Entity? currentQuestGiver { get; private set; }

    public Quest goToIvanychHouse => questList[nameof(goToIvanychHouse)];

    public Quest driveMihalychInCity => questList[nameof(driveMihalychInCity)];

    public Quest helpGoshaWithBoards => questList[nameof(helpGoshaWithBoards)];

    public Quest GoshaRace => questList[nameof(GoshaRace)];

    public Quest deliveryPackageForMihalych => questList[nameof(deliveryPackageForMihalych)];

    public Quest saleStuffForOleg => questList[nameof(saleStuffForOleg)];

    public Quest deliveryBooksForOleg => questList[nameof(deliveryBooksForOleg)];

    public Quest TalkWithGoshaAboutIldar => questList[nameof(TalkWithGoshaAboutIldar)];

    public Quest FirstJobForIldar => questList[nameof(FirstJobForIldar)];

    /// <summary>The activity lock is held, and not by a quest.</summary>
    public bool IsAnotherActivityRunning => MissionManager.Instance.isMissionActive && !holdsLock;

    /// <summary>A quest waits for this message, and nothing else holds the player.</summary>
    public bool Awaits(string message) => questList.Awaits(message) && !IsAnotherActivityRunning;

    public void TakeLock()
    {
        MissionManager.Instance.StartMission();
        holdsLock = true;
    }

    public void SetQuestsCondition()
    {
        questCounter = isTestQuest ? questIDForTest : SavedData.QuestProgressCount;
        (currentQuest, currentQuestGiver) = questCounter switch
        {
            0 => (goToIvanychHouse, Ivanych),
            1 => (driveMihalychInCity, Mihalych),
            2 => (helpGoshaWithBoards, Gosha),
            3 => (GoshaRace, Gosha2),
            4 => (deliveryPackageForMihalych, Mihalych2),
            _ => (currentQuest, currentQuestGiver),
        };
        currentQuestGiver?.Show();
    }

    public void ResetQuestStuff()
    {
        foreach (var (step, root) in questsStuff.Index())
            root.Show(step == questCounter);
    }

    /// <summary>Takes the current story quest back, for its giver to offer again.</summary>
    public void RestartQuest()
    {
        if (currentQuest is not null)
            RestartQuest(currentQuest);
    }

    public void RestartQuest(Quest quest)
    {
        questList.DeleteQuest(quest.Id);
        if (quest.Giver is not { } giver)
            return;
        CancelHiding(giver.Entity);
        if (giver.Holds(quest))
            Log.Info(quest.ToString());
    }

    /// <summary>Gives the current quest to its giver without offering it.</summary>
    public void SetQuestToQuestGiver()
    {
        if (currentQuest is null || currentQuestGiver?.Get<QuestGiver>() is not { } giver || giver.Holds(currentQuest))
            return;
        giver.Add(currentQuest);
        currentQuest.BecomeUnofferable();
    }

    /// <summary>For developers: skips a step of the story.</summary>
    public void NextQuestButton()
    {
        questList.Cues.Send(QuestMessages.PlayerQuit);
        RestartQuest();
        SavedData.QuestProgressCount++;
        currentQuestGiver?.Hide();
        SetQuestsCondition();
        ResetQuestStuff();
    }

    protected override void OnStart()
    {
        MissionManager.Instance.missionStarted += () => holdsLock = false;
        MissionManager.Instance.missionFinished += () => holdsLock = false;
        foreach (var giver in (ReadOnlySpan<Entity>)[Ivanych, Gosha, Gosha2, Mihalych, Mihalych2])
            giver.Hide();
        SetQuestsCondition();
        ResetQuestStuff();
    }
}
