/*
 * Serves the game as its IHost from the machine it runs on. The constructor claims the data folder
 * first, so a second copy is refused before it touches the files inside, and makes the log before
 * the settings and the save are read, since both may write warnings to it. The main loop polls
 * WantsToQuit, and Dispose closes the save while the folder is still claimed.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Backroads.Desktop.Hosting;

/// <summary>The real outside: the wall clock, the data folder, the network and the browser.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    readonly Options options;
    readonly DataFolder folder;
    readonly GameLog log;
    readonly BoundedFile events;
    readonly SqliteSaveFile saveFile;

    public DesktopHost(Options options)
    {
        this.options = options;
        folder = new DataFolder(options.DataDirectory);
        log = new GameLog(folder.Log, Clock, keepsDebug: options.IsDev);
        events = new BoundedFile(folder.Events);
        try
        {
            Settings = SettingsFile.Read(folder.Settings, warning => Log(LogLevel.Warning, warning));
            saveFile = OpenSave();
        }
        catch
        {
            // A constructor that throws leaves its caller nothing to dispose, so the claim on the
            // folder is let go here.
            folder.Dispose();
            throw;
        }
        Save = new SaveStore(saveFile);
        Seed = options.Seed ?? Random.Shared.Next();
    }

    public TimeProvider Clock => TimeProvider.System;

    public int Seed { get; }

    public bool IsTouch => options.IsTouch;

    public bool IsDev => options.IsDev;

    /// <summary>
    /// Worked out at each read, so in Auto the answer follows the network as it comes and goes.
    /// </summary>
    public bool IsOnline => options.Network switch
    {
        NetworkMode.On => true,
        NetworkMode.Off => false,
        _ => NetworkInterface.GetIsNetworkAvailable(),
    };

    public bool SurvivesFaults => true;

    public HostSettings Settings { get; }

    public SaveStore Save { get; }

    public bool WantsToQuit { get; private set; }

    public void Log(LogLevel level, string message) => log.Write(level, message);

    public void RecordEvent(string name)
    {
        // The relaxed encoder leaves Cyrillic letters readable but still escapes quotes and line
        // breaks, so each event stays on one line of valid JSON.
        var escaped = JsonEncodedText.Encode(name, JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
        events.Append($$"""{"time":"{{Clock.GetLocalNow():O}}","event":"{{escaped}}"}""");
    }

    public void OpenLink(WebAddress address)
    {
        // The address is one argument of the system's opener; no command line is put together from it.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.ToString()])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.ToString()]);
        try
        {
            // Disposing lets go of the handle only; the opener runs on.
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log(LogLevel.Warning, $"Cannot open {address}: {fault.Message}");
        }
    }

    /// <summary>
    /// Only sets a flag: the frame in progress is finished before the main loop tests it.
    /// </summary>
    public void Quit() => WantsToQuit = true;

    public void Dispose()
    {
        saveFile.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// A damaged save is set aside and only warned of. One that cannot be read becomes a
    /// StartupException, which CommandLine.Run tells the player.
    /// </summary>
    SqliteSaveFile OpenSave()
    {
        try
        {
            var file = new SqliteSaveFile(folder.Save);
            if (file.SetAsideAs is { } name)
                Log(LogLevel.Warning, $"The save was damaged and is kept as {name}.");
            return file;
        }
        catch (IOException fault)
        {
            throw new StartupException($"Cannot read the save {folder.Save}: {fault.Message}");
        }
    }
}
