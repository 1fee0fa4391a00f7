using System.Diagnostics;

namespace Backroads.Desktop.Hosting;

/// <summary>
/// Logs at Debug level, which --dev keeps in backroads.log, how long after the launch the start and each load of a
/// scene reached their steps: where a slow start loses its time.
/// </summary>
sealed class StartupMarks(IHost host)
{
    static readonly DateTime Launched = Process.GetCurrentProcess().StartTime;

    Scene? shown;
    bool wasLoading;

    public void Mark(string step) =>
        host.Log(LogLevel.Debug, FormattableString.Invariant($"{step} at {(DateTime.Now - Launched).TotalSeconds:F2} s"));

    /// <summary>Call after every frame, with whether it was put on the screen.</summary>
    public void Follow(Runtime runtime, bool isShown)
    {
        if (runtime.IsLoading && !wasLoading)
            Mark("Loading a scene");
        wasLoading = runtime.IsLoading;
        if (!isShown || runtime.Scene == shown)
            return;
        Mark(shown is null ? "The menu shown" : "A loaded scene shown");
        shown = runtime.Scene;
    }
}
