namespace Backroads.World;

/// <summary>The sky's clock with its keeper, and the windows that light up at dusk.</summary>
static class Heavens
{
    /// <summary>For the sky and for business alike.</summary>
    public const int SecondsInDay = 1440;

    public static SkyClock Build(Entity root)
    {
        var sky = new SkyClock { DayLength = SecondsInDay };
        var keeper = new TimeManager { sky = sky, lengthOfDayInSeconds = SecondsInDay };
        var windows = new WindowsSwitch();
        sky.DayStarted += keeper.OnDayStart;
        sky.DayStarted += () => windows.TurnOnNightWindows(false);
        sky.NightStarted += keeper.OnNightStart;
        sky.NightStarted += () => windows.TurnOnNightWindows(true);
        root.Add(new Entity("Sky").With(sky, keeper, windows));
        return sky;
    }
}
