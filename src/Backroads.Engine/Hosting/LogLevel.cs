/*
 * Ranks the messages given to IHost.Log, rising from Debug at 0.
 */
namespace Backroads.Engine.Hosting;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
