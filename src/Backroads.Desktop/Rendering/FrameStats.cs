using System.Diagnostics;
using Backroads.Desktop.Rendering.Gpu;

namespace Backroads.Desktop.Rendering;

/// <summary>What the 3D part of a frame took, shadows included, and if asked what each pass took.</summary>
public sealed unsafe class FrameStats
{
    readonly double[] passMs = new double[Enum.GetValues<Pass>().Length];
    long passBegan;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>
    /// Whether each pass is finished before the next begins. A renderer otherwise runs passes side by side and
    /// gives nothing back until the picture is shown, so this alone says which costs what; it slows the frame.
    /// </summary>
    public bool TimesPasses { get; set; }

    /// <summary>Of the latest frame drawn while <see cref="TimesPasses"/>.</summary>
    public double MillisecondsIn(Pass pass) => passMs[(int)pass];

    internal void Reset()
    {
        (DrawCalls, Triangles) = (0, 0);
        if (!TimesPasses)
            return;
        Array.Clear(passMs);
        Gl.Finish();
        passBegan = Stopwatch.GetTimestamp();
    }

    /// <summary>Charges the work sent since the pass before to this one.</summary>
    internal void End(Pass pass)
    {
        if (!TimesPasses)
            return;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Gl.Finish();
        long now = Stopwatch.GetTimestamp();
        passMs[(int)pass] += Stopwatch.GetElapsedTime(passBegan, now).TotalMilliseconds;
        passBegan = now;
    }

    internal void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
