namespace Backroads.Playtest.Bench;

/// <summary>What was measured, frame by frame.</summary>
sealed class Samples
{
    public List<double> FrameMs { get; } = [];

    public List<double> SimMs { get; } = [];

    public List<double> SimBytes { get; } = [];

    public List<double> DrawCalls { get; } = [];

    public List<double> Triangles { get; } = [];

    public void Add(Samples other)
    {
        FrameMs.AddRange(other.FrameMs);
        SimMs.AddRange(other.SimMs);
        SimBytes.AddRange(other.SimBytes);
        DrawCalls.AddRange(other.DrawCalls);
        Triangles.AddRange(other.Triangles);
    }

    public override string ToString() =>
        $"frame {FrameMs.Median():0.0} ms, p95 {FrameMs.Percentile(95):0.0} ms, {Triangles.Median()} triangles, "
        + $"{DrawCalls.Median()} draw calls, simulation {SimMs.Median():0.00} ms and {SimBytes.Average():0} bytes";
}
