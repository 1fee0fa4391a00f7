namespace Backroads.Desktop.Hosting;

/// <summary>backroads.log. An error that repeats every frame is written once.</summary>
/// <param name="keepsDebug">Whether Debug lines are written too, as for a developer.</param>
public sealed class GameLog(string path, TimeProvider clock, bool keepsDebug = false)
{
    const int RememberedErrors = 64;

    readonly BoundedFile file = new(path);
    readonly HashSet<string> recentErrors = [];

    public void Write(LogLevel level, string message)
    {
        if ((level == LogLevel.Debug && !keepsDebug) || (level == LogLevel.Error && IsRepeated(message)))
            return;
        try
        {
            file.Append($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level,-7} {message}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }

    bool IsRepeated(string error)
    {
        if (recentErrors.Count >= RememberedErrors)
            recentErrors.Clear();
        return !recentErrors.Add(error);
    }
}
