namespace Backroads.Playtest.Listening;

/// <summary>
/// A wait after which a stretch of sound came again, how alike the two were from 0 to 1, and when the first began.
/// </summary>
public readonly record struct Repeat(double Seconds, double Match, double At, bool IsHeard)
{
    public override string ToString() => (IsHeard ? "repeats" : "no repeat; closest")
        + $" after {Seconds:0.0} s (match {Match:0.00}, from {At:0.0} s)";
}
