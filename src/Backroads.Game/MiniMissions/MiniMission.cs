namespace Backroads.Game.MiniMissions;

/// <summary>
/// A short challenge: how every one starts, counts, pays and is left. A mission adds its level, its set-up and its goal.
/// </summary>
public abstract class MiniMission : Component
{
    const float CounterDelay = 3;

    public int testID { get; set; }
    public int missionID { get; set; }
    public int reward { get; set; }
    public string descriptionKey { get; set; } = "";

    /// <summary>From the start until the goal is reached, the mission is left or the player dies.</summary>
    public bool IsRunning { get => field && !DeathTrigger.Instance.IsRunning; private set; }

    /// <summary>All that stands in the world only for a run.</summary>
    public abstract Entity Level { get; }

    protected static MiniMissionsUI ui => MenuCanvas.Instance.miniMissionsPanel;

    static MiniMissionsManager Manager => MiniMissionsManager.Instance;

    /// <summary>Starts a run, or starts the running one afresh.</summary>
    public void PreStartMission()
    {
        if (DeathTrigger.Instance.IsRunning)
            return;
        if (!Manager.IsInternetAvailable())
        {
            ui.finishPanel.ActiveNoInternetPanel(true);
            return;
        }

        // The next button resets the missions only here, so that a start without a network spoils nothing.
        Manager.ResetMissions();
        Manager.SetCurrentTestAndMission(testID, missionID);
        MissionManager.Instance.StartMission();
        ui.CloseAllMissionStuff();
        ui.ShowMissionDescription(descriptionKey);
        CharacterCanvas.Instance.ActiveMiniMissionPanel(false);
        ui.SetFinishMissionButton(this);
        AnalyticManager.Existing?.ReportEvent("Start_MiniMission_" + missionID);
        AdsManager.Existing?.ShowInterstitial(null);
        AudioManager.Instance.ButtonClickSound();
        IsRunning = true;
        Level.Show();
        PreStart();
        StartMission();
    }

    /// <summary>Records and pays the run, once.</summary>
    public void MissionIsDone()
    {
        if (!IsRunning)
            return;
        EndRun();
        SavedData.SetCompleteMiniMission(testID, missionID, 1);
        Wallet.Credit(reward);
        AnalyticManager.Existing?.ReportEvent("Complete_MiniMission_" + missionID);
        AudioManager.Instance.WinMiniMissionSound();
        ui.CloseAllMissionStuff();
        ui.ActiveFinishMissionPanel(true);
        DoneMission();
    }

    /// <summary>Leaves the mission, won or not.</summary>
    public void FinishMission()
    {
        if (!DeathTrigger.Instance.IsRunning)
            Manager.Leave(Manager.playerSpawnOutside, Manager.carSpawnOutside);
    }

    /// <summary>Takes the level away and makes it ready for a start. It also runs on missions that are idle.</summary>
    public virtual void ResetMission()
    {
        EndRun();
        Level.Hide();
    }

    /// <summary>Puts the player at the start, with the level already shown.</summary>
    protected abstract void PreStart();

    /// <summary>After the set-up: a counting mission runs <see cref="StartCounter"/> here.</summary>
    protected virtual void StartMission()
    {
    }

    /// <summary>The mission's own last step, once the finish panel is up.</summary>
    protected virtual void DoneMission()
    {
    }

    /// <summary>For a mission that has no use for the car, whose marker would only lead the player astray.</summary>
    protected static void StartOnFoot(Pose playerSpawn)
    {
        Manager.PutPlayerAt(playerSpawn);
        ChangeController.Instance.HideCarIndicator();
    }

    protected static void StartByCar(Pose carSpawn)
    {
        MiniMissionsManager.PutCarAt(carSpawn);
        ChangeController.Instance.PlayerInCar();
    }

    /// <summary>Brings up the counter once the player has had time to read the description.</summary>
    protected static IEnumerable<Wait> StartCounter(Action fill)
    {
        yield return Wait.Seconds(CounterDelay);
        fill();
        ui.ActiveCouterPanel(true);
    }

    void EndRun()
    {
        IsRunning = false;
        StopRoutines();
    }
}
