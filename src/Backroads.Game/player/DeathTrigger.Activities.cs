namespace Backroads.Game.Player;

// All that a death ends, in its order.
public sealed partial class DeathTrigger
{
    /// <summary>As the player begins to die.</summary>
    static void LeaveModes()
    {
        MenuCanvas.Instance.HideAllItems();
        if (TimeManager.Instance.isPlayerSleep)
            TimeManager.Instance.WakeUpNow();
        if (ChangeController.Instance.IsInGarage)
            ChangeController.Instance.ExitGarageWithoutCar();
        DialogueSystem.Existing?.Abort();
    }

    /// <summary>With the game-over panel up. Of several failures the banner shows the last.</summary>
    static void CheckMissionInProgress()
    {
        var journal = QuestController.Existing?.questList;
        var quest = journal?.Active;
        journal?.Cues.Send(QuestMessages.PlayerDead);
        FailDelivery();
        if (quest is not null)
            FailQuest(quest);
        FailRace();
        BusinessWorkManager.Instance.EndWorkByDeath();
    }

    /// <summary>After the respawn. Whatever stage an activity was in, the player is on foot and free.</summary>
    static void SetFree()
    {
        MenuCanvas.Instance.miniMissionsPanel.CloseAllMissionStuff();
        MiniMissionsManager.Instance.ResetMissions();
        var modes = ChangeController.Instance;
        foreach (var canvas in (ReadOnlySpan<Node>)[modes.playerCanvas, modes.carCanvas, modes.menuCanvas])
            CloseDialogsOf(canvas);
        if (modes.dialogueInProgress)
            modes.UnlockControllerForDialogue();
        if (MissionManager.Instance.isMissionActive)
            MissionManager.Instance.FinishMission();
        CarCanvas.Existing?.isBusy = false;
        CarCanvas.Existing?.DeleteAllListeners();
        Time.Scale = 1;
    }

    static void CloseDialogsOf(Node canvas)
    {
        foreach (var node in canvas.Descendants())
        {
            if (node is Widget { IsModal: true })
                node.Hide();
        }
    }

    /// <summary>A delivery that has been paid ends, but does not fail.</summary>
    static void FailDelivery()
    {
        var delivery = CargoDeliveryManager.Instance;
        if (delivery.deliveryInProgress)
            GameOverPanel.Instance.ShowMissionFailedMessage(WordIDs.deliveryFailed.Text());
        if (delivery.Order is not null)
            delivery.EndDelivery();
    }

    static void FailQuest(Quest quest)
    {
        GameOverPanel.Instance.ShowMissionFailedMessage(WordIDs.missionFailed.Text());

        // A quest that heard of the death has restarted itself.
        if (quest.State != QuestState.Active)
            return;
        MissionManager.Instance.FinishMission();
        QuestController.Instance.RestartQuest(quest);
    }

    static void FailRace()
    {
        if (RaceContainer.Existing is not { IsRaceOpen: true } races)
            return;
        if (!CarCanvas.Instance.finishRacePanel.IsShown)
            GameOverPanel.Instance.ShowMissionFailedMessage(WordIDs.raceFailed.Text());
        CarCanvas.Instance.ExitRaceButton();
        races.currentRaceController = null;
    }
}
