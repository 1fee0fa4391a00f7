namespace Backroads.Game.Work;

/// <summary>The base of work shifts: a short job at an owned business, which holds the activity lock while it runs.</summary>
public abstract class BusinessWork : Component
{
    /// <summary>Whether its object stays shown when the player walks away from the entrance.</summary>
    public bool isActiveInWorld { get; init; }

    /// <summary>The id of its business.</summary>
    public required int workID { get; init; }

    public int xpForWork { get; set; }

    public int moneyForWork { get; set; }

    public required Walker player { get; init; }

    /// <summary>From its start until it is left or died in, also while its result is shown.</summary>
    public bool IsRunning { get; private set; }

    protected static WorksForBusinessPanel Panels => CharacterCanvas.Instance.businessUIPanel;

    public virtual void StartWork() => Report("start_work _");

    public virtual void FinishWork() => Report("finish_work _");

    public virtual void RestartWork()
    {
        AdsManager.Existing?.ShowInterstitial(null);
        Report("restart_work _");
    }

    public virtual void DeathDuringWork()
    {
    }

    protected void ActivateWork()
    {
        IsRunning = true;
        MissionManager.Instance.StartMission();
        CharacterCanvas.Instance.ActiveBusinessEntrancePanel(false);
    }

    /// <summary>Releases the lock, and leaves behind no routine, no shift panel and nothing in the player's hands.</summary>
    protected void DeactivateWork()
    {
        IsRunning = false;
        StopRoutines();
        PlayerObjectHolder.Instance.ReleaseObject();
        HidePanels();
        MissionManager.Instance.FinishMission();
    }

    /// <summary>The end of the task: the result takes the place of the instructions, and the shift pays.</summary>
    protected void CompleteWork()
    {
        HidePanels();
        Panels.ActiveWorkDonePanel(true);
        Panels.workDonePanel.SetValues(this);
        GetProfit();
        AudioManager.Instance.WorkDoneSound();
        PlayerObjectHolder.Instance.ReleaseObject();
    }

    /// <summary>Stands the player somewhere, on foot and looking ahead.</summary>
    protected void PutPlayerAt(Pose pose)
    {
        if (ChangeController.Instance.playerInCar)
            ChangeController.Instance.PlayerOutsideCar();
        player.Entity.Pose = pose;
        player.Body.Velocity = Vector3.Zero;
        player.Pitch = 0;
    }

    static void HidePanels()
    {
        Panels.HideAll();
        MenuCanvas.Instance.workPanel.HideAll();
    }

    void GetProfit()
    {
        Wallet.Credit(moneyForWork);
        BusinessManager.Instance.TakeXP(xpForWork);
        BusinessManager.Instance.currentBusiness(workID)?.TakeBusinessXP(xpForWork);
    }

    void Report(string eventPrefix) => AnalyticManager.Existing?.ReportEvent(eventPrefix + workID);
}
