namespace Backroads.Playtest.Listening;

/// <summary>A wait after which a stretch of sound came again, and how alike the two were, from 0 to 1.</summary>
public readonly record struct Repeat(double Seconds, double Match, bool IsHeard)
{
    public override string ToString() => IsHeard
        ? $"repeats after {Seconds:0.0} s (match {Match:0.00})"
        : $"no repeat; closest after {Seconds:0.0} s (match {Match:0.00})";
}
