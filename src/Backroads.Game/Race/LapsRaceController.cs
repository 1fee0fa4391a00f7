/*
 * Runs a lap race from the grid to the result. PreStartRace resets the lap and progress and lines
 * up the rivals, StartRace begins the countdown, and OnFrame then refreshes the place and the HUD.
 * Two chains of zones feed it: checkpoints call ShowNextCheckPoint, which counts laps and ends the
 * race, while way points call SetCurrentWayPoint, which serves only the ranking.
 */
namespace Backroads.Game.Race;

/// <summary>Laps of a circuit against rivals that drive themselves.</summary>
public sealed class LapsRaceController : RaceController
{
    /// <summary>The grid lies between the zone of this way point and that of the next.</summary>
    const int GridWayPoint = 1;

    LapProgress progress;

    public required int lapsNumber { get; init; }

    public AIRacerPosition[] racersAI { get; private set; } = [];

    public int currentLap { get; private set; }

    public int playerPlace { get; private set; }

    public int racersCount => racers.Count;

    public LapsWayPoint[] wayPoints { get; private set; } = [];

    /// <summary>The rivals' cars, and then the player's.</summary>
    public List<CarController> racers { get; } = [];

    public int currentWayPoint { get; private set; }

    public float playerDistance { get; private set; }

    public override RaceType raceType => RaceType.Laps;

    public float DistanceToWP(Vector3 position) => Vector3.Distance(position, wayPoints[currentWayPoint].Entity.Position);

    public void SetCurrentWayPoint(int pointID)
    {
        // Progress counts on through laps: with 8 way points, reaching point 0 after 7 passed
        // gives 8, and turning back to point 7 gives 7 again.
        progress = progress.Reaching(pointID);
        // The target moves only forwards or to 0 for a new lap, so driving back from 5 to 4 lowers
        // the progress but leaves the target at 5.
        if (pointID == 0 || pointID > currentWayPoint)
            currentWayPoint = pointID;
    }

    public override void PreStartRace()
    {
        currentLap = 1;
        currentWayPoint = GridWayPoint;
        progress = new LapProgress(GridWayPoint, wayPoints.Length);
        // Comes after the lap is set, because the base shows the next checkpoint through
        // ShowNextCheckPoint, and before AddRacers, which needs the playerCar it takes.
        base.PreStartRace();
        CarCanvas.Instance.ActiveStartRacePanel(true);
        StartRacePanel.Instance.SetRaceValues(this);
        ActiveAI(true);
        ControlableAI(false);
        foreach (var rival in racersAI)
            rival.ReturnToGrid(progress);
        AddRacers();
    }

    public override void StartRace()
    {
        base.StartRace();
        CarCanvas.Instance.ActiveLapsStuffPanel(true);
        LapsRaceStuffPanel.Instance.CountDown();
        RefreshHud();
        Run(StartAIRacers());
    }

    public override void ShowNextCheckPoint()
    {
        if (!IsAtLastCheckPoint)
        {
            // With 5 checkpoints and 2 laps, the gates run 1 to 4, then 0 to 4; passing the last
            // gate raises the lap to 3, which ends the race.
            ShowCheckPoint(currentCP + 1);
        }
        else if (++currentLap <= lapsNumber)
        {
            ShowCheckPoint(0);
        }
        else
        {
            // Settles the place at the line, since FinishRace clears raceInProgress and the frame
            // updates stop; Award later reads this value.
            CheckPlayerPositionInRace();
            ControlableAI(false);
            Run(FinishRace());
        }
    }

    protected override void OnWake()
    {
        SetWayPointsID();
        racersAI = [.. Node.FindAllInChildren<AIRacerPosition>()];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsRunning)
            RefreshHud();
    }

    protected override void ShowResult(FinishRacePanel panel) => panel.ShowFinishStat(this);

    void RefreshHud()
    {
        CheckPlayerPositionInRace();
        LapsRaceStuffPanel.Instance.SetRaceStuff(this);
    }

    // The distance to a way point only orders cars on the same stretch; it knows nothing of a lead of half a lap.
    void CheckPlayerPositionInRace()
    {
        playerDistance = DistanceToWP(playerCar.Entity.Position);
        playerPlace = 1;
        foreach (var rival in racersAI)
        {
            // A rival with more points passed is ahead; on equal points the one nearer to the
            // player's way point is, and an exact tie favours the player.
            int lead = rival.Progress.Passed - progress.Passed;
            if (lead > 0 || (lead == 0 && rival.distanceToWP < playerDistance))
                playerPlace++;
        }
    }

    void SetWayPointsID()
    {
        wayPoints = [.. Node.FindAllInChildren<LapsWayPoint>()];
        // The index becomes the ID that LapProgress counts by, so the points must be found in
        // driving order.
        foreach (var (index, point) in wayPoints.Index())
            point.wayPointID = index;
    }

    void ActiveAI(bool isActive)
    {
        foreach (var rival in racersAI)
            rival.Node.Show(isActive);
    }

    void ControlableAI(bool canDrive)
    {
        foreach (var rival in racersAI)
            rival.Car.canControl = canDrive;
    }

    void AddRacers()
    {
        racers.Clear();
        racers.AddRange([.. racersAI.Select(rival => rival.Car), playerCar]);
    }

    IEnumerable<Wait> StartAIRacers()
    {
        // The HUD sets raceInProgress as it releases the player's car, so the rivals wait for the
        // same signal.
        yield return Wait.Until(() => IsRunning);
        ControlableAI(true);
    }
}
