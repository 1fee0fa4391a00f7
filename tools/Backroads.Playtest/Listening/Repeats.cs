using Backroads.Engine.Audio;

namespace Backroads.Playtest.Listening;

/// <summary>
/// Finds the shortest wait after which a stretch of sound comes again: the colour of every twentieth of a second, in
/// bands from bass to birdsong, is compared with the colour as long later, over a stretch long enough to be noticed.
/// </summary>
public static class Repeats
{
    /// <summary>A stretch that matches this well is heard as the same again.</summary>
    public const double Alike = 0.9;

    const int Hop = SoundClip.SampleRate / 20;
    const double HopSeconds = (double)Hop / SoundClip.SampleRate;
    const double StretchSeconds = 4;
    const double ShortestWait = 2;
    const double LowestBand = 120;
    const int Bands = 10;
    const double BandSpan = 1.5;
    const double Quietest = 1e-12;
    const double FlatteningSeconds = 0.5;

    /// <summary>The first wait after which a stretch matches <see cref="Alike"/>, or the closest match there is.</summary>
    public static Repeat Find(IReadOnlyList<Vector2> frames)
    {
        var colours = Colours(frames);
        int stretch = (int)(StretchSeconds / HopSeconds);
        var likeness = new float[colours.Length];
        var closest = new Repeat(0, 0, 0, IsHeard: false);
        for (int lag = (int)(ShortestWait / HopSeconds); lag + stretch < colours.Length; lag++)
        {
            int count = colours.Length - lag;
            for (int t = 0; t < count; t++)
                likeness[t] = Dot(colours[t], colours[t + lag]);
            var (match, at) = BestStretch(likeness.AsSpan(0, count), stretch);
            var repeat = new Repeat(lag * HopSeconds, match, at * HopSeconds, IsHeard: match >= Alike);
            if (repeat.IsHeard)
                return repeat;
            if (match > closest.Match)
                closest = repeat;
        }
        return closest;
    }

    /// <summary>The best mean likeness of any stretch of moments, and where that stretch begins.</summary>
    static (double Match, int At) BestStretch(ReadOnlySpan<float> likeness, int stretch)
    {
        double sum = 0;
        var best = (Match: 0.0, At: 0);
        for (int t = 0; t < likeness.Length; t++)
        {
            sum += likeness[t];
            if (t >= stretch)
                sum -= likeness[t - stretch];
            if (t >= stretch - 1 && sum / stretch > best.Match)
                best = (sum / stretch, t - stretch + 1);
        }
        return best;
    }

    static float Dot(float[] a, float[] b)
    {
        float sum = 0;
        for (int i = 0; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }

    /// <summary>
    /// Takes away the band's loudness of the moments round each: two quiet spells are alike in that, but only the same
    /// sound twice flickers the same way.
    /// </summary>
    static void Flatten(float[][] colours, int band)
    {
        int around = (int)(FlatteningSeconds / HopSeconds);
        var sums = new double[colours.Length + 1];
        for (int t = 0; t < colours.Length; t++)
            sums[t + 1] = sums[t] + colours[t][band];
        for (int t = 0; t < colours.Length; t++)
        {
            int from = Math.Max(t - around, 0);
            int to = Math.Min(t + around + 1, colours.Length);
            colours[t][band] -= (float)((sums[to] - sums[from]) / (to - from));
        }
    }

    /// <summary>Each moment's loudness in each band, against that of the moments round it, scaled to a length of 1.</summary>
    static float[][] Colours(IReadOnlyList<Vector2> frames)
    {
        int moments = frames.Count / Hop;
        var colours = new float[moments][];
        for (int t = 0; t < moments; t++)
            colours[t] = new float[Bands];
        for (int band = 0; band < Bands; band++)
        {
            var filter = Resonator.BandPass(LowestBand * Math.Pow(BandSpan, band));
            for (int t = 0; t < moments; t++)
            {
                double energy = 0;
                for (int i = t * Hop; i < (t + 1) * Hop; i++)
                    energy += Math.Pow(filter.Next((frames[i].X + frames[i].Y) / 2), 2);
                colours[t][band] = (float)Math.Log10(energy / Hop + Quietest);
            }
            Flatten(colours, band);
        }
        foreach (var colour in colours)
        {
            float length = Sqrt(Dot(colour, colour));
            for (int band = 0; band < Bands && length > 0; band++)
                colour[band] /= length;
        }
        return colours;
    }
}
