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

    /// <summary>The first wait after which a stretch matches <see cref="Alike"/>, or the closest match there is.</summary>
    public static Repeat Find(IReadOnlyList<Vector2> frames)
    {
        var colours = Colours(frames);
        int stretch = (int)(StretchSeconds / HopSeconds);
        var likeness = new float[colours.Length];
        var closest = new Repeat(0, 0, IsHeard: false);
        for (int lag = (int)(ShortestWait / HopSeconds); lag + stretch < colours.Length; lag++)
        {
            int count = colours.Length - lag;
            for (int t = 0; t < count; t++)
                likeness[t] = Dot(colours[t], colours[t + lag]);
            double match = BestStretch(likeness.AsSpan(0, count), stretch);
            if (match >= Alike)
                return new Repeat(lag * HopSeconds, match, IsHeard: true);
            if (match > closest.Match)
                closest = new Repeat(lag * HopSeconds, match, IsHeard: false);
        }
        return closest;
    }

    /// <summary>The best mean likeness of any stretch of moments.</summary>
    static double BestStretch(ReadOnlySpan<float> likeness, int stretch)
    {
        double sum = 0;
        double best = 0;
        for (int t = 0; t < likeness.Length; t++)
        {
            sum += likeness[t];
            if (t >= stretch)
                sum -= likeness[t - stretch];
            if (t >= stretch - 1)
                best = Math.Max(best, sum / stretch);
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

    /// <summary>Each moment's loudness in each band, against that band's usual, scaled to a length of 1.</summary>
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
            float mean = colours.Average(colour => colour[band]);
            foreach (var colour in colours)
                colour[band] -= mean;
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
