namespace Backroads.Game.MiniMissions;

/// <summary>Reach the beacon on foot in time, or start again.</summary>
public sealed class RunToBeacon : MiniMission
{
    public required Entity runPoint { get; init; }
    public required Pose playerSpawn { get; init; }
    public required string counterDescriptionKey { get; init; }
    public required float timeForRun { get; init; }

    public float timeRemaining { get; private set; }

    public override Entity Level => runPoint;

    protected override void PreStart() => StartOnFoot(playerSpawn);

    protected override void StartMission() => Run(StartCount());

    protected override void DoneMission() => runPoint.Hide();

    IEnumerable<Wait> StartCount()
    {
        timeRemaining = timeForRun;
        foreach (var wait in StartCounter(ShowTime))
            yield return wait;
        while (timeRemaining > 0)
        {
            yield return Wait.NextFrame;
            if (CharacterCanvas.Instance.Node.IsShown)
                timeRemaining = Max(0, timeRemaining - Time.Delta);
            ShowTime();
        }

        // The time may run out in a hotel bed or over a menu, which the player must be out of first.
        while (Scene.Current.Screen.HasModal)
            yield return Wait.NextFrame;

        // A start that fails for want of a network must not leave a run that has no limit.
        ResetMission();
        PreStartMission();
    }

    void ShowTime() =>
        ui.counterPanel.SetValuesOnPanel(Words.Text(counterDescriptionKey), CharacterCanvas.TimerTime(timeRemaining));
}
