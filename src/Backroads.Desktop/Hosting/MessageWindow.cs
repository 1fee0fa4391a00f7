using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Backroads.Desktop.Hosting;

/// <summary>A small window of the system's own with a message and a close button, when the game has none.</summary>
static partial class MessageWindow
{
    const string Title = "Backroads";
    const uint ErrorIcon = 0x10;

    /// <summary>The programs that can show such a window on Linux, most pleasant first.</summary>
    internal static readonly string[] LinuxShowers = ["zenity", "kdialog", "xmessage"];

    /// <summary>Shows the message and waits until the player closes it.</summary>
    /// <returns>Whether a window could be shown.</returns>
    public static bool Show(string message)
    {
        if (OperatingSystem.IsWindows())
            return MessageBoxW(0, message, Title, ErrorIcon) != 0;
        if (OperatingSystem.IsMacOS())
            return Run(new ProcessStartInfo("osascript", [.. AlertScript, message]));
        return HasDisplay && LinuxShowers.Any(shower => Run(ForLinux(shower, message)));
    }

    // The message is the script's argument, so nothing in it is read as script.
    static string[] AlertScript =>
        ["-e", "on run argv", "-e", $"display alert \"{Title}\" message (item 1 of argv) as critical", "-e", "end run"];

    static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    static ProcessStartInfo ForLinux(string shower, string message) => new(shower, shower switch
    {
        "zenity" => ["--error", "--no-markup", "--title", Title, "--text", message],
        "kdialog" => ["--title", Title, "--error", message],
        _ => ["-center", "-title", Title, "-buttons", "Close:0", "-default", "Close", message],
    });

    static bool Run(ProcessStartInfo start)
    {
        start.UseShellExecute = false;
        try
        {
            using var shown = Process.Start(start);
            shown?.WaitForExit();
            return shown is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
