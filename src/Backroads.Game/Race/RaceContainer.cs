namespace Backroads.Game.Race;

/// <summary>Holds the scene's races, and knows which was chosen and whether it runs.</summary>
public sealed class RaceContainer : Singleton<RaceContainer>
{
    const float WakingSeconds = 1;

    /// <summary>Raised with the place, once the result is up and the activity lock is released.</summary>
    public event Action<RaceController, int>? RaceFinished;

    /// <summary>Raised when a race is put away: after its result, when it is left, and on death.</summary>
    public event Action<RaceController>? RaceClosed;

    public RaceController[] raceControllers { get; private set; } = [];

    public RaceController? currentRaceController { get; set; }

    /// <summary>From the end of the countdown to the finish or an early end.</summary>
    public bool raceInProgress { get; set; }

    /// <summary>From the car's being put on the start line until the race is put away.</summary>
    public bool IsRaceOpen { get; internal set; }

    /// <summary>Offers the last race of that id, unless there is none or a race is open.</summary>
    public void SetRaceValues(int raceID)
    {
        if (IsRaceOpen || raceControllers.LastOrDefault(race => race.raceID == raceID) is not { } chosen)
            return;
        currentRaceController = chosen;
        CarCanvas.Instance.ActiveRaceTriggerPanel(true);
        RaceTriggerPanel.Instance.SetValuesOnPanel(chosen);
    }

    internal void TellOfFinish(RaceController race, int place) => RaceFinished?.Invoke(race, place);

    /// <summary>Leaves nothing of a race active, whatever stage it was in.</summary>
    internal void PutAway(RaceController race)
    {
        raceInProgress = false;
        IsRaceOpen = false;
        CarCanvas.Instance.HideRacePanels();
        CarCanvas.Instance.isBusy = false;
        race.playerCar.canControl = true;
        race.ActiveCheckPoints(false);
        race.Node.Hide();
        RaceClosed?.Invoke(race);
    }

    protected override void OnStart()
    {
        raceControllers = [.. Node.FindAllInChildren<RaceController>(includeHidden: true)];
        Run(CloseAllControllers());
    }

    IEnumerable<Wait> CloseAllControllers()
    {
        yield return Wait.Seconds(WakingSeconds);
        foreach (var race in raceControllers)
            race.Node.Show(IsRaceOpen && race == currentRaceController);
    }
}
