namespace Backroads.Engine.Hosting;

/// <summary>All that the game knows of the outside. The desktop program is one host and the playtest tool another.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    int Seed { get; }

    /// <summary>The mobile platform: on-screen sticks and pedals in place of keyboard and mouse.</summary>
    bool IsTouch { get; }

    /// <summary>The authoring environment, with its keys, panel and tools.</summary>
    bool IsDev { get; }

    bool IsOnline { get; }

    /// <summary>Whether a component's exception is logged and play goes on. If not, it leaves the frame.</summary>
    bool SurvivesFaults { get; }

    HostSettings Settings { get; }

    SaveStore Save { get; }

    void Log(LogLevel level, string message);

    void RecordEvent(string name);

    void OpenLink(WebAddress address);

    void Quit();
}
