namespace Backroads.Playtest.Listening;

/// <summary>
/// The strongest likeness of a band's flicker to itself some wait later, from 0 (none) to 1 (the same sound again),
/// and the wait.
/// </summary>
public readonly record struct BandRepeat(string Band, double Seconds, double Match, double Rms)
{
    public bool IsHeard => Match >= BandRepeats.Alike;

    public override string ToString() => $"{Band,-10} rms {Rms,6:0.0} dBFS   "
        + (IsHeard ? "repeats" : "no repeat; closest") + $" after {Seconds,5:0.0} s (r {Match:0.00})";
}

/// <summary>
/// Looks for a band that comes round again: the correlation of its level, moment by moment, with its level a wait
/// later, at every wait from a few seconds to ten minutes. A loop of noise matches itself whole; two stretches of
/// noise that merely sound alike hardly at all.
/// </summary>
public static class BandRepeats
{
    /// <summary>
    /// Above the likeness that a bed which never repeats reaches by chance, up to about 0.3, and below that of one
    /// that loops every 30 to 60 s, 0.37 to 0.6.
    /// </summary>
    public const double Alike = 0.35;

    const double ShortestWait = 5;
    const double LongestWait = 600;

    /// <summary>The least of the sound compared at one wait, lest a chance likeness of two short stretches count.</summary>
    const double LeastCompared = 120;

    /// <summary>Swells slower than this are taken away: the whole band loud for a while is no repeat.</summary>
    const double SlowestSwell = 10;

    public static BandRepeat[] Find(Bands bands) =>
        [.. Bands.All.Select((band, i) => Strongest(band.Name, bands.Levels(i), bands.Rms(i)))];

    static BandRepeat Strongest(string band, IReadOnlyList<float> levels, double rms)
    {
        var flicker = Flickering(levels);
        int count = flicker.Length;
        var sums = new double[count + 1];
        var squares = new double[count + 1];
        for (int t = 0; t < count; t++)
            (sums[t + 1], squares[t + 1]) = (sums[t] + flicker[t], squares[t] + flicker[t] * flicker[t]);
        var strongest = new BandRepeat(band, 0, 0, rms);
        int longest = Math.Min(Hops(LongestWait), count - Hops(LeastCompared));
        for (int lag = Hops(ShortestWait); lag <= longest; lag++)
        {
            int compared = count - lag;
            double products = 0;
            for (int t = 0; t < compared; t++)
                products += flicker[t] * flicker[t + lag];
            double early = sums[compared] / compared;
            double late = (sums[count] - sums[lag]) / compared;
            double earlySpread = squares[compared] / compared - early * early;
            double lateSpread = (squares[count] - squares[lag]) / compared - late * late;
            double match = (products / compared - early * late) / Math.Sqrt(Math.Max(earlySpread * lateSpread, 1e-18));
            if (match > strongest.Match)
                strongest = strongest with { Seconds = lag * Bands.HopSeconds, Match = match };
        }
        return strongest;
    }

    /// <summary>Each level less the mean of those round it.</summary>
    static double[] Flickering(IReadOnlyList<float> levels)
    {
        int around = Hops(SlowestSwell / 2);
        var sums = new double[levels.Count + 1];
        for (int t = 0; t < levels.Count; t++)
            sums[t + 1] = sums[t] + levels[t];
        var flicker = new double[levels.Count];
        for (int t = 0; t < levels.Count; t++)
        {
            int from = Math.Max(t - around, 0);
            int to = Math.Min(t + around + 1, levels.Count);
            flicker[t] = levels[t] - (sums[to] - sums[from]) / (to - from);
        }
        return flicker;
    }

    static int Hops(double seconds) => (int)Math.Round(seconds / Bands.HopSeconds);
}
