namespace Backroads.Game.Clock;

/// <summary>Asks how long to sleep: so many hours, until morning or until evening.</summary>
public sealed class SleepPanel : Component
{
    const float Faint = 0.4f;

    public required Slider hoursSlider { get; init; }

    public required Label hoursText { get; init; }

    public required Label currentTimeText { get; init; }

    public required Button sleepHoursButton { get; init; }

    public required Button sleepToMorningButton { get; init; }

    public required Button sleepToEveningButton { get; init; }

    public float timeToSleep { get; private set; }

    public void SetTimeToSleep()
    {
        timeToSleep = hoursSlider.Value;
        hoursText.Text = $"{timeToSleep} " + WordIDs.sleepHours.Text();
        StartSleep(timeToSleep);
    }

    /// <summary>Binds the three buttons afresh, the first of them to that many hours.</summary>
    public void StartSleep(float time)
    {
        var clock = TimeManager.Instance;
        Rebind(sleepHoursButton, () => clock.SetSleepTime(time));
        Rebind(sleepToMorningButton, clock.SleepToMorning);
        Rebind(sleepToEveningButton, clock.SleepToEvening);
    }

    protected override void OnWake() => currentTimeText.Attach(TimeManager.ClockReadout());

    protected override void OnShow() => SetTimeToSleep();

    // A sleep until the time of day that it already is ends at once.
    protected override void OnFrame()
    {
        bool isDay = TimeManager.Instance.isStartDay;
        sleepToMorningButton.Opacity = isDay ? Faint : 1;
        sleepToEveningButton.Opacity = isDay ? 1 : Faint;
    }

    static void Rebind(Button button, Action action)
    {
        button.ClearListeners();
        button.AddListener(action);
    }
}
