using System.Diagnostics;

namespace Backroads.Tests;

/// <summary>Runs the solution's own programs as real processes, with no display.</summary>
static class Programs
{
    public static Process Start(string assembly, params string[] arguments) => Process.Start(Prepare(assembly, arguments))!;

    /// <summary>How <see cref="Start"/> would start it, to be changed before it does.</summary>
    public static ProcessStartInfo Prepare(string assembly, params string[] arguments)
    {
        string path = Path.Combine(AppContext.BaseDirectory, assembly + ".dll");
        var start = new ProcessStartInfo("dotnet", [path, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        return start;
    }
}
