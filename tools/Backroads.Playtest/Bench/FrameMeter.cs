using System.Diagnostics;
using Backroads.Desktop.Rendering;
using Backroads.Desktop.Windowing;

namespace Backroads.Playtest.Bench;

/// <summary>Draws a game while a bot plays it, and times both. The bot's own thinking is left out.</summary>
sealed class FrameMeter(HeadlessGame game, Presenter presenter, Window window)
{
    /// <summary>The game is played at 60 Hz and drawn at 30, about the pace of a software renderer.</summary>
    const int StepsPerPicture = 2;

    Samples samples = new();
    long startedAt;
    long allocatedBefore;

    /// <returns>Milliseconds spent in showing the picture, which is timed only with the passes.</returns>
    public double Draw()
    {
        presenter.Draw(game.Runtime);
        long shown = Stopwatch.GetTimestamp();
        // As in play, the picture is shown by the next one, unless each part of the frame is to be timed apart.
        if (presenter.Stats.TimesPasses)
            window.Show();
        else
            window.HoldFrame();
        window.CollectInput();
        return Stopwatch.GetElapsedTime(shown).TotalMilliseconds;
    }

    /// <summary>Begins with the jump to where the play begins, which counts like any other picture.</summary>
    public Samples Measure(Action play)
    {
        samples = new Samples();
        startedAt = Stopwatch.GetTimestamp();
        AddPicture(Draw(), earlierSteps: 0);
        game.FrameBeginning += BeginStep;
        game.FramePlayed += EndStep;
        play();
        game.FrameBeginning -= BeginStep;
        game.FramePlayed -= EndStep;
        return samples;
    }

    void BeginStep() => (allocatedBefore, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    void EndStep()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        samples.SimMs.Add(Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);
        samples.SimBytes.Add(allocated);
        if (samples.SimMs.Count % StepsPerPicture == 0)
            AddPicture(Draw(), samples.SimMs[^StepsPerPicture..^1].Sum());
    }

    void AddPicture(double swapMs, double earlierSteps)
    {
        samples.FrameMs.Add(earlierSteps + Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);
        samples.DrawCalls.Add(presenter.Stats.DrawCalls);
        samples.Triangles.Add(presenter.Stats.Triangles);
        samples.SwapMs.Add(swapMs);
        samples.OpaqueKilopixels.Add(presenter.Stats.PixelsShadedIn(Pass.Opaque) / 1000.0);
        foreach (var pass in Enum.GetValues<Pass>())
            samples.PassMs[(int)pass].Add(presenter.Stats.MillisecondsIn(pass));
    }
}
