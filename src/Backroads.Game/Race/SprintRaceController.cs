namespace Backroads.Game.Race;

/// <summary>A drive from point to point against three time limits.</summary>
public sealed class SprintRaceController : RaceController
{
    /// <summary>In seconds: the limit for gold.</summary>
    public required float raceTime1 { get; init; }

    public required float raceTime2 { get; init; }

    public required float raceTime3 { get; init; }

    public override RaceType raceType => RaceType.Sprint;

    /// <summary>A limit has to be beaten: a time exactly on it earns the next place down.</summary>
    public int PlaceFor(float time) => time < raceTime1 ? 1 : time < raceTime2 ? 2 : time < raceTime3 ? 3 : LastPlace;

    public float? LimitFor(int place) => place switch
    {
        1 => raceTime1,
        2 => raceTime2,
        3 => raceTime3,
        _ => null,
    };

    public override void PreStartRace()
    {
        base.PreStartRace();
        CarCanvas.Instance.ActiveStartRacePanel(true);
        StartRacePanel.Instance.SetRaceValues(this);
    }

    public override void StartRace()
    {
        CarCanvas.Instance.ActiveRaceStuffPanel(true);
        RaceStuffPanel.Instance.CountDown();
        RaceStuffPanel.Instance.SetRaceStuff(this);
        base.StartRace();
    }

    public override void ShowNextCheckPoint()
    {
        if (IsAtLastCheckPoint)
            Run(FinishRace());
        else
            ShowCheckPoint(currentCP + 1);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsRunning)
            RaceStuffPanel.Instance.SetRaceStuff(this);
    }

    protected override void ShowResult(FinishRacePanel panel) => panel.ShowFinishStat(this);
}
