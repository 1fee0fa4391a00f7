using System.Diagnostics;
using Backroads.Desktop.Rendering.Gpu;

namespace Backroads.Desktop.Rendering;

/// <summary>
/// What the 3D part of a frame took, shadows included, and if asked what each pass took. Every draw is counted here,
/// so here too the work sent so far is handed on in batches to a renderer that waits to be told.
/// </summary>
public sealed unsafe class FrameStats
{
    readonly double[] passMs = new double[Enum.GetValues<Pass>().Length];
    readonly long[] passPixels = new long[Enum.GetValues<Pass>().Length];
    uint query;
    long passBegan;
    int unsent;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>
    /// Whether each pass is finished before the next begins. A renderer otherwise runs passes side by side and
    /// gives nothing back until the picture is shown, so this alone says which costs what; it slows the frame.
    /// </summary>
    public bool TimesPasses { get; set; }

    /// <summary>Of the latest frame drawn while <see cref="TimesPasses"/>.</summary>
    public double MillisecondsIn(Pass pass) => passMs[(int)pass];

    /// <summary>
    /// Of the latest frame drawn while <see cref="TimesPasses"/>: the pixels (or samples) that passed the depth test
    /// and were shaded. Unlike a time, the machine's other work does not change it.
    /// </summary>
    public long PixelsShadedIn(Pass pass) => passPixels[(int)pass];

    internal void Reset()
    {
        (DrawCalls, Triangles) = (0, 0);
        if (!TimesPasses)
            return;
        Array.Clear(passMs);
        Array.Clear(passPixels);
        Gl.Finish();
        if (query == 0)
        {
            fixed (uint* name = &query)
                Gl.GenQueries(1, name);
        }
        Gl.BeginQuery(Gl.SamplesPassed, query);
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
        passPixels[(int)pass] += Shaded(isLast: pass == Pass.Hud);
        passBegan = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends the counting of the pass before and, unless it ends the frame, begins the next.</summary>
    long Shaded(bool isLast)
    {
        uint pixels;
        Gl.EndQuery(Gl.SamplesPassed);
        Gl.GetQueryObject(query, Gl.QueryResult, &pixels);
        if (!isLast)
            Gl.BeginQuery(Gl.SamplesPassed, query);
        return pixels;
    }

    /// <summary>
    /// Every this many triangles, what was sent is handed on to be shaded, or never if 0. A software renderer shades
    /// nothing until it is handed a batch, and then shades it on other threads while this one sends the next.
    /// </summary>
    public int TrianglesPerBatch { get; set; }

    internal void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
        unsent += triangles;
        if (TrianglesPerBatch > 0 && unsent >= TrianglesPerBatch)
            HandOn();
    }

    /// <summary>Lets the renderer begin on what was sent while more is sent, if it is one that waits to be told.</summary>
    internal void HandOn()
    {
        if (TrianglesPerBatch == 0)
            return;
        Gl.Flush();
        unsent = 0;
    }
}
