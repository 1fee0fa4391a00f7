namespace Backroads.Game.Shell;

/// <summary>The activity lock: one flag, with no owner, that keeps a second activity from starting.</summary>
public sealed class MissionManager : Singleton<MissionManager>
{
    public event Action? missionStarted;

    public event Action? missionFinished;

    /// <summary>The start points of activities. All are shown when an activity ends, whatever they were before.</summary>
    public List<Node> missionTriggers { get; } = [];

    public List<Node> indicators { get; } = [];

    public bool isMissionActive { get; private set; }

    public void StartMission()
    {
        SetLock(true);
        missionStarted?.Invoke();
    }

    public void FinishMission()
    {
        SetLock(false);
        ChangeController.Instance.ChangeCamera(ChangeController.Instance.playerInCar);
        missionFinished?.Invoke();
    }

    void SetLock(bool isTaken)
    {
        isMissionActive = isTaken;
        foreach (var node in missionTriggers.Concat(indicators))
            node.Show(!isTaken);
    }
}
