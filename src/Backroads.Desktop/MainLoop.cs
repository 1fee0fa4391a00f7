using System.Runtime.InteropServices;
using Backroads.Desktop.Hosting;
using Backroads.Desktop.Rendering;
using Backroads.Desktop.Sound;
using Backroads.Desktop.Windowing;
using Backroads.World;
using Backroads.World.Landscape;

namespace Backroads.Desktop;

/// <summary>Feeds the game its input, plays a frame, and lets it be seen and heard, until the player leaves.</summary>
static class MainLoop
{
    /// <summary>A suspended game need not keep a processor busy.</summary>
    static readonly TimeSpan IdleFrame = TimeSpan.FromMilliseconds(100);

    public static void Play(Options options)
    {
        using var host = new DesktopHost(options);
        void Close(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.Quit();
        }
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);

        // The map is laid out while the window opens.
        var scenery = Task.Run(() => WorldScenery.Shared);
        Window.Warned += warning => host.Log(LogLevel.Warning, warning);
        using var window = Window.Open(options.Size, options.IsFullscreen);
        using var presenter = new Presenter(window, options.Quality);
        using var mixer = new Mixer();
        var devices = new Devices(window);
        scenery.Wait();

        using var runtime = new Runtime(host, Content.Translations, Content.Scenes);
        runtime.OpenScene(Content.Menu);
        // Painted behind the menu, so that the first frame of the world need not wait for it.
        _ = Task.Run(MapPicture.Raster.Paint);
        long last = host.Clock.GetTimestamp();
        while (!window.IsCloseRequested && !host.WantsToQuit)
        {
            long now = host.Clock.GetTimestamp();
            devices.Feed(runtime);
            runtime.Frame((float)host.Clock.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            mixer.Update(runtime);
            presenter.Draw(runtime);
            window.TargetFrameRate = runtime.TargetFrameRate;
            window.ShowFrame();
            if (!runtime.HasFocus && !runtime.IsLoading)
                Thread.Sleep(IdleFrame);
        }
        runtime.SetFocus(false);
    }
}
