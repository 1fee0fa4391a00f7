using System.Runtime.InteropServices;
using Backroads.Desktop.Hosting;
using Backroads.Desktop.Painting;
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
        var marks = new StartupMarks(host);
        marks.Mark("The save opened");

        // The map is laid out, and its distant meshes built, while the window opens.
        var scenery = Presenter.Foresee(() => WorldScenery.Shared);
        Window.Warned += warning => host.Log(LogLevel.Warning, warning);
        using var window = Window.Open(options.Size, options.IsFullscreen);
        marks.Mark("The window opened");
        using var presenter = new Presenter(window, options.Quality);
        marks.Mark("The renderer made");
        using var mixer = new Mixer();
        var devices = new Devices(window);
        scenery.Wait();
        marks.Mark("The map laid out");

        using var runtime = new Runtime(host, Content.Translations, Content.Scenes);
        runtime.OpenScene(Content.Menu);
        marks.Mark("The menu built");
        Task? mapPainting = null;
        long last = host.Clock.GetTimestamp();
        while (!window.IsCloseRequested && !host.WantsToQuit)
        {
            window.CollectInput();
            long now = host.Clock.GetTimestamp();
            devices.Feed(runtime);
            runtime.Frame((float)host.Clock.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            mixer.Update(runtime);
            bool isDue = presenter.IsDue(runtime);
            if (isDue)
            {
                presenter.Draw(runtime);
                window.TargetFrameRate = runtime.TargetFrameRate;
                // Kept back to be shown by the next frame, unless none follows at once.
                if (runtime.IsLoading || !runtime.HasFocus)
                    window.Show();
                else
                    window.HoldFrame();
                // Painted behind the menu once it shows, so that the first frame of the world need not wait for it.
                mapPainting ??= RasterLevels.Prepare(MapPicture.Raster);
            }
            marks.Follow(runtime, isDue);
            if (!runtime.HasFocus && !runtime.IsLoading)
                Thread.Sleep(IdleFrame);
        }
        runtime.SetFocus(false);
    }
}
