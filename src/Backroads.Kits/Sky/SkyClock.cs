namespace Backroads.Kits.Sky;

/// <summary>The hour of the day. It follows game time and lights the scene.</summary>
public sealed class SkyClock : Singleton<SkyClock>
{
    const float HoursInDay = 24;

    // A float would lose the little that one frame adds.
    double? hour;
    bool? announcedDay;

    /// <summary>Also raised in the clock's first frame, if it is day then.</summary>
    public event Action? DayStarted;

    /// <summary>Also raised in the clock's first frame, if it is night then.</summary>
    public event Action? NightStarted;

    /// <summary>Game seconds from one midnight to the next. At infinity the clock stands still.</summary>
    public float DayLength { get; init; } = 1440;

    public float StartingHour { get; init; } = 9;

    public float DayStartHour { get; init; } = 6;

    public float NightStartHour { get; init; } = 21;

    /// <summary>From 0 up to 24; other values wrap. Setting it across dawn or dusk raises that event.</summary>
    public float Hour
    {
        get => (float)ExactHour % HoursInDay;
        set
        {
            if (float.IsFinite(value))
                MoveTo(value);
        }
    }

    public bool IsDay => Hour >= DayStartHour && Hour < NightStartHour;

    /// <summary>Such as "09:05".</summary>
    public string TimeText => string.Format("{0:00}:{1:00}", (int)Hour, (int)(Hour * 60) % 60);

    /// <summary>How loud the sounds of day and night are, from 0 to 1.</summary>
    public float AmbientVolume { get; set; } = 1;

    double ExactHour => hour ?? StartingHour;

    protected override void OnShow() => Daylight.Apply(Scene.Current.Atmosphere, Hour);

    protected override void OnFrame()
    {
        Scene.Current.Atmosphere.Drift += Time.Delta;
        Announce();
        // An hour at a time, so that however long the frame was, no day or night passes unannounced.
        for (double left = (double)Time.Delta / DayLength * HoursInDay; left > 0; left--)
            MoveTo(ExactHour + Math.Min(left, 1));
    }

    void MoveTo(double unwrapped)
    {
        hour = unwrapped - HoursInDay * Math.Floor(unwrapped / HoursInDay);
        if (IsActive)
            Daylight.Apply(Scene.Current.Atmosphere, Hour);
        if (announcedDay is not null)
            Announce();
    }

    void Announce()
    {
        if (announcedDay == IsDay)
            return;
        announcedDay = IsDay;
        (IsDay ? DayStarted : NightStarted)?.Invoke();
    }
}
