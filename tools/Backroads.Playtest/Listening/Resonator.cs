/*
 * Filters a signal one sample at a time, keeping the last two inputs and outputs in the instance,
 * so a band needs its own filter and its samples in order.
 */
using Backroads.Engine.Audio;

namespace Backroads.Playtest.Listening;

/// <summary>A two-pole band-pass filter that passes its centre at unit gain.</summary>
sealed class Resonator
{
    const double Sharpness = 1.4;

    readonly double b0, b2, a1, a2;
    double x1, x2, y1, y2;

    Resonator(double b0, double b2, double a1, double a2) => (this.b0, this.b2, this.a1, this.a2) = (b0, b2, a1, a2);

    public static Resonator BandPass(double hertz)
    {
        double w = Math.Tau * hertz / SoundClip.SampleRate;
        double alpha = Math.Sin(w) / (2 * Sharpness);
        double a0 = 1 + alpha;
        // The coefficient of x1 is zero and so is left out; dividing by a0 here spares Next the
        // division.
        return new(alpha / a0, -alpha / a0, -2 * Math.Cos(w) / a0, (1 - alpha) / a0);
    }

    public double Next(double x)
    {
        double y = b0 * x + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}
