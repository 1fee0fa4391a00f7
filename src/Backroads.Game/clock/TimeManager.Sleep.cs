namespace Backroads.Game.Clock;

// Sleep: the world runs fast until the waking hour.
public sealed partial class TimeManager
{
    const float SleepTimeScale = 15;
    const float HoursInDay = 24;
    const float SecondsInHour = 3600;

    // A skipped hour counts as so many seconds of sleep for each stat.
    const float HealingSecondsAnHour = 30;
    const float RestingSecondsAnHour = 20;
    const float FastingSecondsAnHour = 40;

    Routine? sleeping;

    public event Action? onSleepStart;

    public event Action? onSleepEnd;

    public bool isPlayerSleep { get; private set; }

    /// <summary>The hour at which the last sleep was to end; past 24 if that is tomorrow.</summary>
    public float timeTosleep { get; private set; }

    public float hoursForSleep { get; private set; }

    /// <summary>Sleeps until the clock strikes the whole hour in which that many hours end.</summary>
    public void SetSleepTime(float hour)
    {
        float start = Floor(sky.Hour);
        float wholeHours = (Floor(sky.Hour + hour) - start) % HoursInDay;
        if (FallAsleep(hour, HasStruck(start + wholeHours), "wake_up"))
            AnalyticManager.Existing?.ReportEvent("start_sleep");
    }

    public void SleepToMorning() => FallAsleep(isStartNight ? HoursUntil(sky.DayStartHour) : 0, () => !isStartNight);

    public void SleepToEvening() => FallAsleep(isStartDay ? HoursUntil(sky.NightStartHour) : 0, () => !isStartDay);

    /// <summary>Skips the rest of the sleep.</summary>
    public void MissingSleep()
    {
        WakeUp("skip_sleep");
        sky.Hour = timeTosleep;
        var stats = PlayerLifeStats.Instance;
        stats.SetStatsAfterSleep(
            stats.HealthRecoverySpeed() * HealingSecondsAnHour * hoursForSleep,
            stats.TirednessRecoverySpeed() * RestingSecondsAnHour * hoursForSleep,
            stats.HungerWastedSpeed() * FastingSecondsAnHour * hoursForSleep);
    }

    public void WakeUpNow() => WakeUp("wake_up_now");

    float HoursUntil(float hour) => (hour - sky.Hour + HoursInDay) % HoursInDay;

    /// <summary>Counts midnights, so that a long frame cannot step over the hour.</summary>
    Func<bool> HasStruck(float unwrappedHour)
    {
        float last = sky.Hour;
        return () =>
        {
            if (sky.Hour < last)
                unwrappedHour -= HoursInDay;
            last = sky.Hour;
            return last >= unwrappedHour;
        };
    }

    bool FallAsleep(float hours, Func<bool> isTimeToWake, string? wakingEvent = null)
    {
        if (isPlayerSleep || DeathTrigger.Instance.IsRunning)
            return false;
        hoursForSleep = hours;

        // Rounded to the second, or a sum that should be six o'clock could fall a hair short of dawn.
        timeTosleep = Round((sky.Hour + hours) * SecondsInHour) / SecondsInHour;
        sleeping = Run(Sleep(isTimeToWake, wakingEvent));
        return true;
    }

    IEnumerable<Wait> Sleep(Func<bool> isTimeToWake, string? wakingEvent)
    {
        onSleepStart?.Invoke();
        isPlayerSleep = true;
        Time.Scale = SleepTimeScale;
        yield return Wait.Until(isTimeToWake);
        WakeUp(wakingEvent);
    }

    void WakeUp(string? wakingEvent)
    {
        sleeping?.Stop();
        isPlayerSleep = false;
        Time.Scale = 1;
        onSleepEnd?.Invoke();
        if (wakingEvent is not null)
            AnalyticManager.Existing?.ReportEvent(wakingEvent);
    }
}
