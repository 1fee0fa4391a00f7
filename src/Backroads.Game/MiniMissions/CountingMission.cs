namespace Backroads.Game.MiniMissions;

/// <summary>A mission that is won by reaching all of its goals, and shows how many are reached.</summary>
public abstract class CountingMission : MiniMission
{
    public required string counterDesc { get; init; }

    public int counter { get; private set; }

    protected abstract int Goals { get; }

    protected abstract int GoalsReached { get; }

    public override void ResetMission()
    {
        base.ResetMission();
        counter = 0;
    }

    protected override void StartMission() => Run(StartCounter(ShowCount));

    /// <summary>Counts all goals anew, so that one reported twice counts once.</summary>
    protected void Recount()
    {
        counter = GoalsReached;
        ShowCount();
        if (counter >= Goals)
            MissionIsDone();
    }

    void ShowCount() => ui.counterPanel.SetValuesOnPanel(Words.Text(counterDesc), $"{counter}/{Goals}");
}
