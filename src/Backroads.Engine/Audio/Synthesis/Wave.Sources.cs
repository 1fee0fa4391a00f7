namespace Backroads.Engine.Audio.Synthesis;

// What makes a sound. Each adds to what the wave already holds.
public sealed partial class Wave
{
    const int CycleLength = 1024;
    const float HighestPartial = 12000;

    /// <summary>After this many decay times a ringing is too faint to hear.</summary>
    const float DecaysToSilence = 9;

    public Wave Noise(int seed = 1)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += dice.Range(-1, 1);
        return this;
    }

    /// <param name="harmonics">The strengths of the fundamental and its overtones. None gives a sine.</param>
    public Wave Tone(float hertz, params ReadOnlySpan<float> harmonics) => Tone(_ => hertz, harmonics);

    /// <summary>A tone that slides from one pitch to another over the whole wave.</summary>
    public Wave Glide(float from, float to, params ReadOnlySpan<float> harmonics) =>
        Tone(t => from * Pow(to / from, t / Seconds), harmonics);

    /// <summary>A tone whose pitch is a function of seconds.</summary>
    public Wave Tone(Func<float, float> hertz, params ReadOnlySpan<float> harmonics)
    {
        float[] cycle = Cycle(harmonics.IsEmpty ? [1] : harmonics, hertz(0));
        double step = (isLoop ? WholeCycleTuning(hertz) : 1) * CycleLength / Rate;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            int index = (int)phase;
            samples[i] += float.Lerp(cycle[index], cycle[index + 1], (float)(phase - index));
            phase += hertz((float)i / Rate) * step;
            if (phase >= CycleLength)
                phase -= CycleLength;
        }
        return this;
    }

    /// <summary>One mode of a struck body: a sine that dies to about a third in every <paramref name="decay"/>.</summary>
    public Wave Ring(float hertz, float decay, float strength = 1)
    {
        if (hertz > HighestPartial)
            return this;
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * Rate)), Math.Tau * hertz / Rate);
        Complex phasor = strength;
        int count = Math.Min(samples.Length, (int)(decay * DecaysToSilence * Rate));
        for (int i = 0; i < count; i++)
        {
            samples[i] += (float)phasor.Imaginary;
            phasor *= turn;
        }
        return this;
    }

    /// <summary>A bell, bar or plate, told by the ratios of its modes. The higher ones are weaker and shorter.</summary>
    public Wave Strike(float hertz, float decay, params ReadOnlySpan<float> modes)
    {
        for (int i = 0; i < modes.Length; i++)
            Ring(hertz * modes[i], decay / Sqrt(modes[i]), 1f / (i + 1));
        return Fade(0.0005f, Seconds / 4);
    }

    /// <summary>A string plucked near its bridge: at brightness 0 by a thumb, at 1 by a nail.</summary>
    public Wave Pluck(float hertz, float decay, float brightness)
    {
        const int Partials = 18;
        const float PluckedAt = 0.17f;
        for (int n = 1; n <= Partials; n++)
            Ring(hertz * n, decay / (0.7f + 0.3f * n), Sin(PI * n * PluckedAt) / Pow(n, 2 - brightness));
        return Fade(0.001f, Min(0.05f, Seconds / 3));
    }

    static float[] Cycle(ReadOnlySpan<float> harmonics, float hertz)
    {
        var cycle = new float[CycleLength + 1];
        for (int n = 1; n <= harmonics.Length && n * hertz < HighestPartial; n++)
        {
            for (int i = 0; i < cycle.Length; i++)
                cycle[i] += harmonics[n - 1] * Sin(Tau * n * i / CycleLength);
        }
        return cycle;
    }

    /// <summary>The slight detuning that makes a tone end just where it began.</summary>
    double WholeCycleTuning(Func<float, float> hertz)
    {
        double cycles = 0;
        for (int i = 0; i < samples.Length; i++)
            cycles += (double)hertz((float)i / Rate) / Rate;
        return Math.Round(cycles) / cycles;
    }
}
