namespace Backroads.Engine;

public static class Log
{
    /// <summary>Left out of the log unless the host asks for it.</summary>
    public static void Debug(string message) => Runtime.Host.Log(LogLevel.Debug, message);

    public static void Info(string message) => Runtime.Host.Log(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Host.Log(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Host.Log(LogLevel.Error, message);

    /// <summary>An exception with its stack, and where it came from.</summary>
    public static void Fault(Exception fault, object source) => Error($"{source}: {fault}");
}
