using Microsoft.Extensions.Time.Testing;

namespace Backroads.Playtest;

/// <summary>A host with no window and a clock of its own. It remembers what the game told it, and outlives a game.</summary>
public sealed class HeadlessHost : IHost
{
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 8, 20, 12, 0, 0, TimeSpan.Zero));

    public int Seed { get; init; } = 1;

    public bool IsTouch { get; init; }

    public bool IsDev { get; init; }

    public bool IsOnline { get; set; } = true;

    public bool SurvivesFaults { get; init; }

    public HostSettings Settings { get; init; } = new();

    public SaveStore Save { get; init; } = new();

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public List<string> Events { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public bool HasQuit { get; private set; }

    /// <summary>Set to make recording an event fail.</summary>
    public Exception? EventFault { get; set; }

    TimeProvider IHost.Clock => Clock;

    void IHost.Log(LogLevel level, string message)
    {
        if (level > LogLevel.Debug)
            Logged.Add((level, message));
    }

    void IHost.RecordEvent(string name) => Events.Add(EventFault is null ? name : throw EventFault);

    void IHost.OpenLink(WebAddress address) => OpenedLinks.Add(address.ToString());

    void IHost.Quit() => HasQuit = true;
}
