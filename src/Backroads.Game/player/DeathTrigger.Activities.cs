namespace Backroads.Game.Player;

// All that a death ends, in its order. Each activity writes its step in a file of its own, DeathTrigger.<Activity>.cs.
public sealed partial class DeathTrigger
{
    /// <summary>As the player begins to die.</summary>
    void LeaveModes()
    {
        MenuCanvas.Instance.HideAllItems();
        if (TimeManager.Instance.isPlayerSleep)
            TimeManager.Instance.WakeUpNow();
        LeaveGarage();
        EndDialogue();
    }

    /// <summary>With the game-over panel up. Of several failures the banner shows the last.</summary>
    void CheckMissionInProgress()
    {
        TellQuestsOfDeath();
        FailDelivery();
        FailQuest();
        FailRace();
        EndShift();
    }

    /// <summary>After the respawn. Whatever stage an activity was in, the player is on foot and free.</summary>
    void SetFree()
    {
        ResetMiniMissions();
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

    partial void LeaveGarage();

    partial void EndDialogue();

    partial void TellQuestsOfDeath();

    partial void FailDelivery();

    partial void FailQuest();

    partial void FailRace();

    partial void EndShift();

    partial void ResetMiniMissions();
}
