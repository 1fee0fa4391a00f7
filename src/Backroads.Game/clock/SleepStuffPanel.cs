namespace Backroads.Game.Clock;

/// <summary>What a sleeper sees: the clock, and two ways out.</summary>
public sealed class SleepStuffPanel : Component
{
    public required Label currentTimeText { get; init; }

    public required Button skipSleepButton { get; init; }

    public void WakeUpButton() => TimeManager.Instance.WakeUpNow();

    protected override void OnWake()
    {
        currentTimeText.Attach(TimeManager.ClockReadout());
        skipSleepButton.Bind(TimeManager.Instance.MissingSleep);
    }
}
