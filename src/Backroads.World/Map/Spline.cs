/*
 * Turns a few control points into an evenly spaced line in the ground plane. Through joins
 * neighbouring controls with cubic curves, samples each one finely, and hands the samples to
 * Respace, which walks them by length. Cornered works a step earlier: it replaces sharp corners
 * with extra controls, and its result is itself a list of controls. Nothing is kept between calls.
 */
namespace Backroads.World.Map;

/// <summary>Draws a smooth line through control points.</summary>
static class Spline
{
    const int StepsPerSpan = 24;

    /// <summary>Evenly spaced points, about <paramref name="spacing"/> apart. A loop ends on its first point.</summary>
    public static Vector2[] Through(Vector2[] controls, bool isLoop, float spacing)
    {
        List<Vector2> line = [controls[0]];
        int spans = isLoop ? controls.Length : controls.Length - 1;
        for (int i = 0; i < spans; i++)
        {
            var (from, to) = (Control(i), Control(i + 1));
            float third = Vector2.Distance(from, to) / 3;
            // Both handles lie along the heading at their control, which the adjoining span
            // shares, so the line passes through without a kink.
            var (leave, arrive) = (from + Heading(i) * third, to - Heading(i + 1) * third);
            for (int step = 1; step <= StepsPerSpan; step++)
                line.Add(Bezier(from, leave, arrive, to, (float)step / StepsPerSpan));
        }
        return Respace(line, spacing);

        // A loop wraps round, so its controls must not repeat the first at the end. An open line
        // repeats its end controls.
        Vector2 Control(int i) =>
            controls[isLoop ? (i + controls.Length) % controls.Length : Math.Clamp(i, 0, controls.Length - 1)];

        // Averages the directions in and out. At an open end one of them is zero, leaving the
        // other alone.
        Vector2 Heading(int i) =>
            Vector2.Normalize(Direction(Control(i - 1), Control(i)) + Direction(Control(i), Control(i + 1)));
    }

    /// <summary>Controls for straight runs joined by bends that begin <paramref name="reach"/> before each corner.</summary>
    public static Vector2[] Cornered(float reach, params Vector2[] corners)
    {
        const int StepsPerBend = 6;
        // Smaller values pull the bend closer to its corner.
        const float Roundness = 0.45f;
        List<Vector2> controls = [corners[0]];
        for (int i = 1; i < corners.Length - 1; i++)
        {
            var corner = corners[i];
            var (back, on) = (Direction(corner, corners[i - 1]), Direction(corner, corners[i + 1]));
            var (from, to) = (back * reach, on * reach);

            // A control just outside each end keeps the bend from bowing the straights.
            controls.Add(corner + from + back);
            for (float step = 0; step <= StepsPerBend; step++)
                controls.Add(corner + Bezier(from, from * Roundness, to * Roundness, to, step / StepsPerBend));
            controls.Add(corner + to + on);
        }
        return [.. controls, corners[^1]];
    }

    static Vector2 Direction(Vector2 from, Vector2 to) => from == to ? Vector2.Zero : Vector2.Normalize(to - from);

    static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        float s = 1 - t;
        return a * (s * s * s) + b * (3 * s * s * t) + c * (3 * s * t * t) + d * (t * t * t);
    }

    static Vector2[] Respace(List<Vector2> line, float spacing)
    {
        var along = new float[line.Count];
        for (int i = 1; i < line.Count; i++)
            along[i] = along[i - 1] + Vector2.Distance(line[i - 1], line[i]);

        // Rounding up keeps steps within the spacing: 101 metres at 2 gives 51 steps of about
        // 1.98, so 52 points.
        var points = new Vector2[(int)Ceiling(along[^1] / spacing) + 1];
        for (int i = 0, next = 1; i < points.Length; i++)
        {
            float wanted = along[^1] * i / (points.Length - 1);
            // Wanted only grows, so the search never restarts.
            while (next < line.Count - 1 && along[next] < wanted)
                next++;
            float share = (wanted - along[next - 1]) / (along[next] - along[next - 1]);
            points[i] = Vector2.Lerp(line[next - 1], line[next], share);
        }
        return points;
    }
}
