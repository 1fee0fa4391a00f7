using System.Globalization;

namespace Backroads.Engine.Localization;

/// <summary>Numbers and times as the game writes them in every language.</summary>
public static class Format
{
    /// <summary>Rounded to a whole number, and never "-0".</summary>
    public static string Whole(float value) =>
        ((long)Round(value, MidpointRounding.AwayFromZero)).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>Minutes, seconds and hundredths.</summary>
    public static string Stopwatch(float seconds) => Span(seconds).ToString(@"mm\:ss\:ff");

    public static string Minutes(float seconds) => Span(seconds).ToString(@"mm\:ss");

    // Unrounded, 599.99f would read 09:59:98.
    static TimeSpan Span(float seconds) => TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
}
