namespace Backroads.Engine.Audio.Synthesis;

/// <summary>
/// Samples being worked on. Every operation changes the wave in place and returns it, so a recipe is a chain. A
/// looping wave is a ring: whatever runs over its end comes in at its beginning, and so it has no seam.
/// </summary>
public sealed partial class Wave(float[] samples, bool isLoop = false)
{
    const int Rate = SoundClip.SampleRate;
    const int LoudnessWindow = Rate / 10;

    /// <summary>Silence.</summary>
    public Wave(float seconds) : this(new float[(int)(seconds * Rate)])
    {
    }

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public float Peak => samples.Max(Abs);

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public float Loudness
    {
        get
        {
            double energy = 0;
            double most = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                float leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
                energy += (double)samples[i] * samples[i] - (double)leaving * leaving;
                if (energy > most)
                    most = energy;
            }
            return (float)Math.Sqrt(most / LoudnessWindow);
        }
    }

    public static float FromDecibels(float decibels) => Pow(10, decibels / 20);

    /// <summary>Silence of the same length, looping if this loops.</summary>
    public Wave Layer() => new(new float[samples.Length], isLoop);

    /// <summary>Mixes a part in at a given <see cref="Loudness"/>, however loud it came out of its filters.</summary>
    public Wave Add(Wave part, float level = 1, float at = 0) => Mix(part.Samples, part.GainFor(level), at);

    /// <summary>Spreads parts over a span at uneven moments and levels, without bunching them up.</summary>
    public Wave Scatter(int count, float from, float to, float level, int seed, Func<Dice, Wave> part)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < count; i++)
            Add(part(dice), level * dice.Range(0.5f, 1), float.Lerp(from, to, (i + dice.Next()) / count));
        return this;
    }

    /// <summary>Mixes in parts made from their number, evenly spaced.</summary>
    public Wave Repeat(int count, float from, float every, float level, Func<int, Wave> part)
    {
        for (int i = 0; i < count; i++)
            Add(part(i), level, from + i * every);
        return this;
    }

    public Wave Gain(float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return this;
    }

    /// <summary>Multiplies by an envelope, a function of seconds.</summary>
    public Wave Shape(Func<float, float> envelope)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= envelope((float)i / Rate);
        return this;
    }

    /// <summary>Dies away to about a third in every span given, and to nothing at the end.</summary>
    public Wave Decay(float seconds) => Shape(t => Exp(-t / seconds)).Fade(0.0005f, Seconds / 5);

    public Wave Fade(float attack, float release)
    {
        for (int i = 0; i < Math.Min(attack * Rate, samples.Length); i++)
            samples[i] *= Smooth(0, attack * Rate, i);
        for (int i = 0; i < Math.Min(release * Rate, samples.Length); i++)
            samples[^(i + 1)] *= Smooth(0, release * Rate, i);
        return this;
    }

    /// <summary>Swells and ebbs a whole number of times; at depth 1 it ebbs to silence.</summary>
    public Wave Throb(int times, float depth) =>
        Shape(t => 1 - depth * (0.5f + 0.5f * Cos(Tau * times * t / Seconds)));

    /// <summary>Rounds off the peaks: warm at 1, rasping at 5.</summary>
    public Wave Drive(float amount)
    {
        Gain(amount / Max(Peak, 1e-9f));
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Tanh(samples[i]);
        return this;
    }

    internal float GainFor(float level) => Loudness is > 0 and float loudness ? level / loudness : 0;

    internal Wave Mix(ReadOnlySpan<float> part, float gain, float at)
    {
        int start = Math.Max(0, (int)(at * Rate));
        while (!part.IsEmpty && (isLoop || start < samples.Length))
        {
            var target = samples.AsSpan(start % samples.Length);
            int count = Math.Min(part.Length, target.Length);
            for (int i = 0; i < count; i++)
                target[i] += part[i] * gain;
            part = part[count..];
            start += count;
        }
        return this;
    }
}
