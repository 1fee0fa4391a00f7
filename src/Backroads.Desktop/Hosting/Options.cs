using Backroads.Desktop.Rendering;
using Backroads.Desktop.Windowing;

namespace Backroads.Desktop.Hosting;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataDirectory)
{
    public WindowSize Size { get; init; } = WindowSize.Default;

    public bool IsFullscreen { get; init; }

    /// <summary>If none is given, it is chosen to suit the graphics card.</summary>
    public Quality? Quality { get; init; }

    public NetworkMode Network { get; init; }

    public int? Seed { get; init; }

    public bool IsTouch { get; init; }

    public bool IsDev { get; init; }
}
