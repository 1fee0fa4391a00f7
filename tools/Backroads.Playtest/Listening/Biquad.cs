using Backroads.Engine.Audio;

namespace Backroads.Playtest.Listening;

/// <summary>A two-pole low- or high-pass filter; two in a row, at the right sharpness, cut a band's edge cleanly.</summary>
sealed class Biquad
{
    /// <summary>The sharpnesses of two filters in a row that together fall as steeply as can be without a bump.</summary>
    static readonly double[] Flattest = [0.5412, 1.3066];

    readonly double b0, b1, b2, a1, a2;
    double x1, x2, y1, y2;

    Biquad(double b0, double b1, double b2, double a1, double a2) =>
        (this.b0, this.b1, this.b2, this.a1, this.a2) = (b0, b1, b2, a1, a2);

    /// <summary>Two filters in a row that keep what lies under, or over, the given frequency.</summary>
    public static Biquad[] Edge(double hertz, bool keepsBelow) =>
        [.. Flattest.Select(sharpness => Pass(hertz, sharpness, keepsBelow))];

    public double Next(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }

    static Biquad Pass(double hertz, double sharpness, bool keepsBelow)
    {
        double w = Math.Tau * hertz / SoundClip.SampleRate;
        double alpha = Math.Sin(w) / (2 * sharpness);
        double cos = Math.Cos(w);
        double a0 = 1 + alpha;
        double edge = keepsBelow ? (1 - cos) / 2 : (1 + cos) / 2;
        double middle = keepsBelow ? 1 - cos : -(1 + cos);
        return new(edge / a0, middle / a0, edge / a0, -2 * cos / a0, (1 - alpha) / a0);
    }
}
