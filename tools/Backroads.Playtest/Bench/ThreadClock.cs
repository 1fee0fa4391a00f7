namespace Backroads.Playtest.Bench;

/// <summary>The processor time of the calling thread, where the system tells it; the renderer's own work runs on it.</summary>
static class ThreadClock
{
    /// <summary>The system's clock ticks in a second, as it counts them for threads.</summary>
    const double TicksPerSecond = 100;

    /// <summary>Where the kernel's own times are, counted from one: user, then system.</summary>
    const int UserField = 14;

    /// <returns>Milliseconds, or none.</returns>
    public static double? Now()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        string stat = File.ReadAllText("/proc/thread-self/stat");
        // The name in brackets may hold spaces, so fields are counted after it.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        const int AfterName = 3;
        double ticks = double.Parse(fields[UserField - AfterName]) + double.Parse(fields[UserField - AfterName + 1]);
        return ticks / TicksPerSecond * 1000;
    }
}
