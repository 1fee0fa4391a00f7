namespace Backroads.Game.Race;

/// <summary>What the HUDs of both kinds of race share: the clock, and the countdown that releases the car.</summary>
public abstract class RaceHud<T> : Singleton<T> where T : RaceHud<T>
{
    const float GoSeconds = 1.1f;

    public required Label currentTimeText { get; init; }

    public required Widget countDown { get; init; }

    /// <summary>Whether the clock starts with the car, or only when the countdown has left the screen.</summary>
    protected abstract bool StartsClockOnGo { get; }

    public void CountDown() => Run(StartCountDown());

    protected override void OnHide() => countDown.Hide();

    IEnumerable<Wait> StartCountDown()
    {
        countDown.Show();
        yield return Wait.RealSeconds(StartSignal.Seconds);
        VehicleRegistry.Instance.activePlayerVehicle!.canControl = true;
        RaceContainer.Instance.raceInProgress = StartsClockOnGo;
        yield return Wait.Seconds(GoSeconds);
        RaceContainer.Instance.raceInProgress = true;
        countDown.Hide();
    }
}
