namespace Backroads.Game.Player;

// A death ends the conversation and restarts the active quest, once.
public sealed partial class DeathTrigger
{
    Quest? interruptedQuest;

    partial void EndDialogue() => DialogueSystem.Existing?.Abort();

    partial void TellQuestsOfDeath()
    {
        var journal = QuestController.Existing?.questList;
        interruptedQuest = journal?.Active;
        journal?.Cues.Send(QuestMessages.PlayerDead);
    }

    partial void FailQuest()
    {
        if (interruptedQuest is not { } quest)
            return;
        GameOverPanel.Instance.ShowMissionFailedMessage(WordIDs.missionFailed.Text());

        // A quest that heard of the death has restarted itself.
        if (quest.State != QuestState.Active)
            return;
        MissionManager.Instance.FinishMission();
        QuestController.Instance.RestartQuest(quest);
    }
}
