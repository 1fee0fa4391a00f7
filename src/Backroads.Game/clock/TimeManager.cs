namespace Backroads.Game.Clock;

/// <summary>Keeps the sky's hour across runs, and measures how long the game was closed.</summary>
public sealed partial class TimeManager : Singleton<TimeManager>
{
    const float DevSkipHours = 3;

    public required SkyClock sky { get; init; }

    /// <summary>The length of a business day.</summary>
    public required int lengthOfDayInSeconds { get; init; }

    /// <summary>Seconds from the last save of the clock to this scene; negative if the wall clock was set back.</summary>
    public int timePast { get; private set; }

    public bool isStartDay { get; private set; }

    public bool isStartNight => !isStartDay;

    /// <summary>Keeps the label that it is put on showing the time of day.</summary>
    public static Readout ClockReadout() => new(() => (int)(Instance.sky.Hour * 60), _ => Instance.CurrentTime());

    public void OnDayStart() => isStartDay = true;

    public void OnNightStart() => isStartDay = false;

    public string CurrentTime() => sky.TimeText;

    protected override void OnWake()
    {
        var timeNow = Time.Now;
        var timeToLoad = SavedData.Store.Load(KeysForSave.currentTime, timeNow);
        float gameTime = SavedData.Store.Load(KeysForSave.currentGameTime, sky.Hour);
        sky.Hour = gameTime;
        isStartDay = sky.IsDay;
        timePast = int.CreateSaturating((timeNow - timeToLoad).TotalSeconds);
        Log.Info("Time past = " + timePast);
    }

    // Closing the window counts as losing focus.
    protected override void OnFocus(bool hasFocus)
    {
        SavedData.Store.Save(KeysForSave.currentTime, Time.Now);
        SavedData.Store.Save(KeysForSave.currentGameTime, sky.Hour);
    }

    protected override void OnFrame()
    {
        if (!Runtime.Host.IsDev || !Input.WasPressed(Key.X))
            return;
        sky.Hour += DevSkipHours;
        Log.Info($"{sky.Hour}");
        Log.Info("IsDay = " + isStartDay);
        Log.Info("IsNight = " + isStartNight);
    }
}
