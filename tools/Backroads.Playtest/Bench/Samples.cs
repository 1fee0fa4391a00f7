using Backroads.Desktop.Rendering;

namespace Backroads.Playtest.Bench;

/// <summary>What was measured, frame by frame.</summary>
sealed class Samples
{
    public List<double> FrameMs { get; } = [];

    public List<double> SimMs { get; } = [];

    public List<double> SimBytes { get; } = [];

    public List<double> DrawCalls { get; } = [];

    public List<double> Triangles { get; } = [];

    /// <summary>Putting the picture in the window.</summary>
    public List<double> SwapMs { get; } = [];

    /// <summary>By <see cref="Pass"/>; zeros unless the passes were timed.</summary>
    public List<double>[] PassMs { get; } = [.. Enum.GetValues<Pass>().Select(_ => new List<double>())];

    /// <summary>Thousands of pixels shaded by the opaque pass; zeros unless the passes were timed.</summary>
    public List<double> OpaqueKilopixels { get; } = [];

    /// <summary>Of all threads, over the whole of the play.</summary>
    public double CpuMs { get; set; }

    /// <summary>Of the thread that plays and draws, where the system tells it.</summary>
    public double? MainCpuMs { get; set; }

    IEnumerable<List<double>> All => [FrameMs, SimMs, SimBytes, DrawCalls, Triangles, SwapMs, OpaqueKilopixels, .. PassMs];

    public void Add(Samples other)
    {
        foreach (var (mine, theirs) in All.Zip(other.All))
            mine.AddRange(theirs);
    }

    public override string ToString() =>
        $"frame {FrameMs.Median():0.0} ms, p95 {FrameMs.Percentile(95):0.0} ms, {Triangles.Median()} triangles, "
        + $"{DrawCalls.Median()} draw calls, simulation {SimMs.Median():0.00} ms and {SimBytes.Average():0} bytes";
}
