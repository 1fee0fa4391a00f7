using Backroads.Engine.Audio;

namespace Backroads.Playtest.Listening;

/// <summary>
/// How loud each band of the sound is every twentieth of a second, taken down as the sound goes by, so that ten
/// minutes of it need not be kept: the bass and the air, the leaves and the crickets, and the birds.
/// </summary>
public sealed class Bands
{
    public const double HopSeconds = 0.05;

    const int Hop = (int)(HopSeconds * SoundClip.SampleRate);
    const double Quietest = 1e-12;

    public static readonly (string Name, double Lowest, double Highest)[] All =
        [("0-1.5 kHz", 0, 1500), ("1.5-5 kHz", 1500, 5000), ("5 kHz+", 5000, 0)];

    readonly Biquad[][] filters = [.. All.Select(band => Edges(band.Lowest, band.Highest))];
    readonly double[] energy = new double[All.Length];
    readonly double[] total = new double[All.Length];
    readonly List<float>[] levels = [.. All.Select(_ => new List<float>())];
    int heard;

    /// <summary>Each band's level in decibels, a hop at a time.</summary>
    public IReadOnlyList<float> Levels(int band) => levels[band];

    /// <summary>Each band's mean level over all that was heard, in decibels below full scale.</summary>
    public double Rms(int band) => 10 * Math.Log10(total[band] / Math.Max(levels[band].Count * Hop, 1) + Quietest);

    public void Hear(ReadOnlySpan<Vector2> frames)
    {
        foreach (var frame in frames)
        {
            double sample = (frame.X + frame.Y) / 2;
            for (int band = 0; band < filters.Length; band++)
            {
                double value = sample;
                foreach (var filter in filters[band])
                    value = filter.Next(value);
                energy[band] += value * value;
            }
            if (++heard < Hop)
                continue;
            for (int band = 0; band < filters.Length; band++)
            {
                levels[band].Add((float)(10 * Math.Log10(energy[band] / Hop + Quietest)));
                total[band] += energy[band];
                energy[band] = 0;
            }
            heard = 0;
        }
    }

    static Biquad[] Edges(double lowest, double highest) =>
    [
        .. lowest > 0 ? Biquad.Edge(lowest, keepsBelow: false) : [],
        .. highest > 0 ? Biquad.Edge(highest, keepsBelow: true) : [],
    ];
}
