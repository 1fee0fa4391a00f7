namespace Backroads.Game.Race;

/// <summary>What all races share: the start line, the clock, the checkpoints and the slow-motion finish.</summary>
public abstract class RaceController : Component
{
    /// <summary>The place that earns nothing.</summary>
    public const int LastPlace = 4;

    const float FinishTimeScale = 0.5f;
    const float FinishSeconds = 2;

    public required int raceID { get; init; }

    public abstract RaceType raceType { get; }

    public required RaceDifficulty raceDifficulty { get; init; }

    public required int raceReward1 { get; init; }

    public required int raceReward2 { get; init; }

    public required int raceReward3 { get; init; }

    /// <summary>What stands along the course only while the race is on.</summary>
    public required Node trackside { get; init; }

    public float timer { get; private set; }

    /// <summary>The index of the checkpoint to reach next.</summary>
    public int currentCP { get; private set; }

    /// <summary>Taken when the race is prepared.</summary>
    public CarController playerCar { get; private set; } = null!;

    /// <summary>The first is the start pose.</summary>
    public RaceCheckPoint[] checkPoints { get; private set; } = [];

    protected bool IsRunning => RaceContainer.Instance is { raceInProgress: true } races && races.currentRaceController == this;

    protected bool IsAtLastCheckPoint => currentCP >= checkPoints.Length - 1;

    public int RewardFor(int place) => place switch
    {
        1 => raceReward1,
        2 => raceReward2,
        3 => raceReward3,
        _ => 0,
    };

    /// <summary>Puts the player's car on the start line and holds it there.</summary>
    public virtual void PreStartRace()
    {
        RaceContainer.Instance.IsRaceOpen = true;
        timer = 0;
        currentCP = 0;
        playerCar = VehicleRegistry.Instance.activePlayerVehicle!;
        playerCar.PlaceAt(checkPoints[0].Entity.Pose);
        // The camera would otherwise swing across the map after the car.
        ChangeController.Instance.carCamera.Target = playerCar;
        trackside.Show();
        ShowNextCheckPoint();
        playerCar.canControl = false;
        CarCanvas.Instance.ActiveRaceTriggerPanel(false);
    }

    public virtual void StartRace() => MissionManager.Instance.StartMission();

    public abstract void ShowNextCheckPoint();

    public void ActiveCheckPoints(bool isActive)
    {
        foreach (var checkPoint in checkPoints)
            checkPoint.Node.Show(isActive);
    }

    protected override void OnStart()
    {
        checkPoints = [.. Node.FindAllInChildren<RaceCheckPoint>(includeHidden: true)];
        ActiveCheckPoints(false);
        ChangeController.Instance.ChangeCamera(ChangeController.Instance.playerInCar);
    }

    protected override void OnFrame()
    {
        if (IsRunning)
            timer += Time.Delta;
    }

    protected void ShowCheckPoint(int index)
    {
        ActiveCheckPoints(false);
        currentCP = index;
        checkPoints[index].Node.Show();
        ChangeController.Instance.SwitchRaceWayPoint();
    }

    /// <summary>Places and pays the player on the open result panel.</summary>
    protected abstract void ShowResult(FinishRacePanel panel);

    protected IEnumerable<Wait> FinishRace()
    {
        ActiveCheckPoints(false);
        RaceContainer.Instance.raceInProgress = false;
        Time.Scale = FinishTimeScale;
        AudioManager.Instance.FinishRaceSound();
        CarCanvas.Instance.HideRacePanels();
        yield return Wait.RealSeconds(FinishSeconds);
        if (DeathTrigger.Instance.IsRunning)
            yield break;

        playerCar.canControl = false;
        CarCanvas.Instance.ActiveFinishRacePanel(true);
        ShowResult(FinishRacePanel.Instance);
        MissionManager.Instance.FinishMission();
        RaceContainer.Instance.TellOfFinish(this, FinishRacePanel.Instance.playerFinishPlace);
    }
}
