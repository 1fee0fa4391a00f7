namespace Backroads.Engine.Audio.Synthesis;

// What colours a sound.
public sealed partial class Wave
{
    const float Flat = 0.707f;

    /// <summary>How many samples a moving filter keeps one tuning for.</summary>
    const int RetuneEvery = 32;

    /// <summary>A ring is run through once unheard, so that a filter meets its beginning still sounding its end.</summary>
    int Passes => isLoop ? 2 : 1;

    public Wave LowPass(float hertz, float resonance = Flat) => LowPass(_ => hertz, resonance);

    public Wave LowPass(Func<float, float> hertz, float resonance = Flat) => Filter(Vector3.UnitX, hertz, resonance);

    public Wave BandPass(float hertz, float resonance = 1) => BandPass(_ => hertz, resonance);

    public Wave BandPass(Func<float, float> hertz, float resonance = 1) => Filter(Vector3.UnitY, hertz, resonance);

    public Wave HighPass(float hertz) => Filter(Vector3.UnitZ, _ => hertz, Flat);

    /// <summary>Adds the echoes of a room, which take <paramref name="seconds"/> to die away.</summary>
    public Wave Reverb(float amount, float seconds)
    {
        var room = new Room(seconds);
        for (int passesLeft = Passes; passesLeft > 0; passesLeft--)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                float echo = room.Echo(samples[i]);
                if (passesLeft == 1)
                    samples[i] += echo * amount;
            }
        }
        return this;
    }

    /// <summary>A state-variable filter, which stays stable while it is swept.</summary>
    /// <param name="blend">The shares of its low, band and high outputs.</param>
    Wave Filter(Vector3 blend, Func<float, float> hertz, float resonance)
    {
        float damping = 1 / resonance;
        float tuning = 0;
        float scale = 0;
        float bandState = 0;
        float lowState = 0;
        for (int passesLeft = Passes; passesLeft > 0; passesLeft--)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                if (i % RetuneEvery == 0)
                {
                    tuning = Tan(PI * hertz((float)i / Rate) / Rate);
                    scale = 1 / (1 + tuning * (tuning + damping));
                }
                float high = (samples[i] + Room.Dust - (damping + tuning) * bandState - lowState) * scale;
                float band = tuning * high + bandState;
                float low = tuning * band + lowState;
                bandState = tuning * high + band;
                lowState = tuning * band + low;
                if (passesLeft == 1)
                    samples[i] = blend.X * low + blend.Y * band + blend.Z * high;
            }
        }
        return this;
    }
}
