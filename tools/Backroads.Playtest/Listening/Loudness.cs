namespace Backroads.Playtest.Listening;

/// <summary>Levels of a stretch of stereo, in decibels below full scale.</summary>
public readonly record struct Loudness(double Rms, double Mid, double Side)
{
    const double Silence = -120;

    /// <summary>How far the side (left minus right) lies under the middle: 0 is as wide as can be, mono is far below.</summary>
    public double Width => Side - Mid;

    public static Loudness Of(ReadOnlySpan<Vector2> frames)
    {
        double power = 0;
        double mid = 0;
        double side = 0;
        foreach (var frame in frames)
        {
            power += (frame.X * frame.X + frame.Y * frame.Y) / 2;
            mid += Square((frame.X + frame.Y) / 2);
            side += Square((frame.X - frame.Y) / 2);
        }
        int count = Math.Max(frames.Length, 1);
        return new(Decibels(power / count), Decibels(mid / count), Decibels(side / count));
    }

    public override string ToString() => $"rms {Rms,6:0.0} dBFS   L-R {Side,6:0.0} dBFS   width {Width,6:0.0} dB";

    static double Square(double value) => value * value;

    static double Decibels(double power) => power > 0 ? Math.Max(10 * Math.Log10(power), Silence) : Silence;
}
