namespace Backroads.Engine.Audio;

/// <summary>The recipe of a sound. Its length is known at once; its samples are made only for a mixer.</summary>
public sealed class SoundClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>Whether its end runs smoothly into its beginning, rather than fading out.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>Mono samples from -1 to 1. May run on any thread.</summary>
    public float[] Render()
    {
        var samples = new float[(int)(Seconds * SampleRate)];
        synthesise(samples);
        return samples;
    }
}
