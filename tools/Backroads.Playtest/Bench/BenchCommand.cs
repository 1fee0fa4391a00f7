/*
 * Plays a route of legs in a window and boils the samples down to named figures, printed as padded
 * text or as JSON. Run first calls MeasureInWindow, which times the launch before any other play
 * because that time counts from the start of the process. PlayRoute then goes over the route
 * twice: plainly for frame, simulation and processor times, and again with Stats.TimesPasses set
 * for the times of the single passes. HeadlessSpeedup comes last and plays the visits without
 * drawing.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Backroads.Desktop.Painting;
using Backroads.Desktop.Rendering;
using Backroads.Desktop.Windowing;

namespace Backroads.Playtest.Bench;

/// <summary>Measures the game on a fixed walk and drive through the four settlements.</summary>
sealed class BenchCommand : Command
{
    const double Megabyte = 1024 * 1024;

    /// <summary>
    /// Real time, not game time; past it MeasureStart throws instead of looping on.
    /// </summary>
    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    readonly Option<bool> json = new("--json") { Description = "Prints the figures as one JSON object." };
    readonly Option<bool> verbose = new("--verbose") { Description = "Also reports each settlement, on standard error." };
    readonly Option<Quality> quality = new("--quality") { DefaultValueFactory = _ => Quality.Low };
    readonly Option<WindowSize> size = CommandOptions.Size();
    readonly Option<string> only = new("--only") { Description = "Only the parts of the route whose names begin so." };

    public BenchCommand() : base("bench", "Measures a fixed walk and drive through the settlements, an errand and the menu.")
    {
        foreach (var option in new Option[] { json, verbose, quality, size, only })
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Game seconds played per real second, without drawing: 600 frames of 1/60 s played in half a
    /// second give 20. It goes through all visits, whatever --only chose.
    /// </summary>
    static double HeadlessSpeedup()
    {
        int frames = 0;
        var watch = new Stopwatch();
        foreach (var visit in Visit.All)
        {
            using var game = visit.Host().Play();
            visit.Prepare(game);
            // Subscribed after Prepare, and the watch runs only around Play, so neither the frames
            // nor the time of the setup count.
            game.FramePlayed += () => frames++;
            watch.Start();
            visit.Play(game);
            watch.Stop();
        }
        return frames * HeadlessGame.FrameSeconds / watch.Elapsed.TotalSeconds;
    }

    /// <returns>From the launch to the menu's first picture, and from Start to having the controls.</returns>
    static (TimeSpan Menu, TimeSpan World) MeasureStart(Presenter presenter, Window window, Process process)
    {
        using var game = HeadlessGame.Open(Content.Menu, Visit.All[0].Host());
        var meter = new FrameMeter(game, presenter, window);
        meter.Draw();
        // Taken from the wall clock, since the process began before any stopwatch here could run.
        var menu = TimeProvider.System.GetLocalNow() - process.StartTime;
        // As in the game, the map's picture is painted while the menu shows.
        _ = RasterLevels.Prepare(World.Landscape.MapPicture.Raster);

        // As in the real loop, each frame lasts as long as the one before took.
        var watch = Stopwatch.StartNew();
        game.Tap(Key.Enter);
        // The first step covers the tap, and a picture's drawing time goes into the step after it,
        // so the steps handed to the game add up to the watch's time.
        for (var last = TimeSpan.Zero; ChangeController.Existing is not { HasStarted: true };)
        {
            var now = watch.Elapsed;
            if (now > LongestStart)
                throw new TimeoutException("Start did not lead into the world.");
            game.Frame((float)(now - last).TotalSeconds);
            last = now;
            if (presenter.IsDue(game.Runtime))
                meter.Draw();
        }
        return (menu, watch.Elapsed);
    }

    void Run(ParseResult given)
    {
        var details = given.GetValue(verbose) ? Console.Error : TextWriter.Null;
        var route = ILeg.Route.Where(leg => leg.Name.StartsWith(given.GetValue(only) ?? "")).ToList();
        var figures = MeasureInWindow(given.GetValue(quality), given.GetValue(size), route, details);
        figures["headless_speedup"] = HeadlessSpeedup();
        var rounded = figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
        Console.WriteLine(given.GetValue(json)
            ? JsonSerializer.Serialize(rounded)
            : string.Join('\n', rounded.Select(figure => $"{figure.Key,-20} {figure.Value}")));
    }

    /// <summary>
    /// The route needs at least one leg, since the median of no samples throws.
    /// </summary>
    static OrderedDictionary<string, double> MeasureInWindow(
        Quality quality, WindowSize size, List<ILeg> route, TextWriter details)
    {
        using var process = Process.GetCurrentProcess();
        // As in the game, the map is laid out while the window opens.
        var scenery = Presenter.Foresee(() => WorldScenery.Shared);
        using var window = Window.Open(size, isPaced: false);
        using var presenter = new Presenter(window, quality);
        scenery.Wait();
        var (menu, world) = MeasureStart(presenter, window, process);
        var all = PlayRoute(presenter, window, route, details);
        // Process keeps the values it has read until it is refreshed. Read here, the peak covers
        // the launch and the first play of the route, but not the timed one.
        process.Refresh();
        var peak = process.PeakWorkingSet64 / Megabyte;
        // Apart, since finishing each pass before the next slows the whole.
        presenter.Stats.TimesPasses = true;
        var timed = PlayRoute(presenter, window, route, TextWriter.Null);
        presenter.Stats.TimesPasses = false;
        OrderedDictionary<string, double> figures = new()
        {
            ["frame_ms_median"] = all.FrameMs.Median(),
            ["frame_ms_p95"] = all.FrameMs.Percentile(95),
            ["sim_ms_median"] = all.SimMs.Median(),
            ["sim_bytes_per_frame"] = all.SimBytes.Average(),
            ["draw_calls"] = all.DrawCalls.Median(),
            ["triangles"] = all.Triangles.Median(),
            ["menu_s"] = menu.TotalSeconds,
            ["world_s"] = world.TotalSeconds,
            ["peak_mb"] = peak,
            // All threads' time, which the machine's other work changes less than the time passed.
            ["cpu_ms_per_frame"] = all.CpuMs / all.FrameMs.Count,
            ["timed_frame_ms_median"] = timed.FrameMs.Median(),
        };
        // Null off Linux, where the key is left out rather than shown as zero.
        if (all.MainCpuMs is { } main)
            figures["main_cpu_ms_per_frame"] = main / all.FrameMs.Count;
        // PassMs is indexed by the enum's value, so the values of Pass must run from zero without
        // gaps. Pass.Opaque gives pass_opaque_ms.
        foreach (var pass in Enum.GetValues<Pass>())
            figures[$"pass_{pass.ToString().ToLowerInvariant()}_ms"] = timed.PassMs[(int)pass].Median();
        figures["pass_swap_ms"] = timed.SwapMs.Median();
        // Pixels shaded and then hidden again show as more than the picture holds.
        figures["opaque_kilopixels"] = timed.OpaqueKilopixels.Median();
        return figures;
    }

    /// <summary>
    /// The processor times span the whole loop, with the opening and preparing of each leg, while
    /// the samples cover only the play. The caller divides them by pictures drawn, not steps
    /// simulated: 900 ms over 300 pictures give 3.
    /// </summary>
    static Samples PlayRoute(Presenter presenter, Window window, List<ILeg> route, TextWriter details)
    {
        Samples all = new();
        using var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        double? mainBefore = ThreadClock.Now();
        foreach (var leg in route)
        {
            using var game = leg.Open();
            leg.Prepare(game);
            presenter.Cut();
            var samples = new FrameMeter(game, presenter, window).Measure(() => leg.Play(game));
            details.WriteLine($"{leg.Name,-14} {samples}");
            all.Add(samples);
        }
        process.Refresh();
        all.CpuMs = (process.TotalProcessorTime - cpuBefore).TotalMilliseconds;
        // A null reading stays null through the subtraction. Both readings must come from the same
        // thread, as the clock is the calling thread's own.
        all.MainCpuMs = ThreadClock.Now() - mainBefore;
        return all;
    }
}
