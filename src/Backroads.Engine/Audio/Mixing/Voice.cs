namespace Backroads.Engine.Audio.Mixing;

/// <summary>One playing of a source's clip. It glides to every new gain and pitch, since a jump would click.</summary>
sealed class Voice(SoundSource source, Task<short[]> render, Vector2 startGain)
{
    const float ShortestFade = 0.01f;
    const float Glide = 1 / (0.015f * SoundClip.SampleRate);
    const float Inaudible = 1e-5f;

    /// <summary>
    /// How far behind the spread half runs, 17 ms: long enough to sound apart, too short to be heard as an echo. It is a
    /// whole number of samples, since reading between two would dull it.
    /// </summary>
    const int SpreadDelay = 750;

    readonly int take = source.Take;
    readonly bool loops = source.Loop;
    readonly float fadeStep = 1 / (Max(source.FadeSeconds, ShortestFade) * SoundClip.SampleRate);
    readonly float spread = Clamp01(source.Spread);

    // Sum and difference of the clip and its delayed self: wide in stereo, and the plain clip again in mono.
    readonly float spreadLevel = 1 / Sqrt(1 + Square(Clamp01(source.Spread)));

    // A one-shot begins from silence by itself, and fading it in would blunt its attack.
    float fade = source.Loop || source.FadeSeconds > 0 ? 0 : 1;
    Vector2 gain = startGain;
    Vector2 wantedGain = startGain;
    float pitch = source.Pitch;
    float wantedPitch = source.Pitch;
    double position;
    bool isReleased;

    public SoundSource Source => source;

    /// <summary>Whether its source was neither stopped nor started again since.</summary>
    public bool IsCurrent => take == source.Take;

    public bool HasEnded { get; private set; }

    public Exception? Fault => render.Exception;

    public void Steer(Vector2 newGain) => (wantedGain, wantedPitch) = (newGain, source.Pitch);

    public void Release()
    {
        isReleased = true;
        HasEnded |= position == 0;
    }

    public void End() => HasEnded = true;

    /// <summary>Adds itself to the frames. Until its clip is rendered it waits at the beginning.</summary>
    public void MixInto(Span<Vector2> frames)
    {
        if (HasEnded || !render.IsCompletedSuccessfully)
            return;
        short[] samples = render.Result;
        if (wantedGain == Vector2.Zero && gain.Length() < Inaudible)
            gain = Vector2.Zero;
        for (int i = 0; i < frames.Length && !HasEnded; i++)
        {
            gain += (wantedGain - gain) * Glide;
            pitch += (wantedPitch - pitch) * Glide;
            fade = MoveTowards(fade, isReleased ? 0 : 1, fadeStep);
            float sample = Read(samples, position) * fade;
            if (spread > 0)
            {
                float behind = Read(samples, position - SpreadDelay) * fade * spread;
                frames[i] += gain * V(sample + behind, sample - behind) * spreadLevel;
            }
            else
            {
                frames[i] += gain * sample;
            }
            Advance(samples.Length);
        }
    }

    float Read(short[] samples, double at)
    {
        if (at < 0)
        {
            if (!loops)
                return 0;
            at += samples.Length;
        }
        int index = (int)at;
        int next = index + 1 == samples.Length ? 0 : index + 1;
        return float.Lerp(samples[index], samples[next], (float)(at - index)) / short.MaxValue;
    }

    static float Square(float x) => x * x;

    void Advance(int length)
    {
        position += pitch;
        HasEnded = (isReleased && fade == 0) || (!loops && position >= length);
        if (position >= length)
            position %= length;
    }
}
