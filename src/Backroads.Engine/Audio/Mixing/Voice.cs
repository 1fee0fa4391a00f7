namespace Backroads.Engine.Audio.Mixing;

/// <summary>One playing of a source's clip. It glides to every new gain and pitch, since a jump would click.</summary>
sealed class Voice(SoundSource source, Task<short[]> render, Vector2 startGain, int seed)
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

    readonly Shuffle? shuffle = source is { Loop: true, ShuffleSeconds: > 0 } ? new(source.ShuffleSeconds, seed) : null;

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
            float sample = Heard(samples, 0) * fade;
            if (spread > 0)
            {
                float behind = Heard(samples, SpreadDelay) * fade * spread;
                frames[i] += gain * V(sample + behind, sample - behind) * spreadLevel;
            }
            else
            {
                frames[i] += gain * sample;
            }
            Advance(samples.Length);
        }
    }

    /// <summary>The clip a number of samples back, blended into the next stretch while a shuffled loop moves on.</summary>
    float Heard(short[] samples, int back) => shuffle is { IsBlending: true } blend
        ? blend.Mix(Read(samples, position - back), Read(samples, blend.Next - back))
        : Read(samples, position - back);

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
        if (shuffle is not null)
            position = shuffle.Advance(position, pitch, length);
    }

    /// <summary>
    /// Where a shuffled loop goes next: after a stretch of uneven length it blends, at equal power, into a place drawn
    /// at random and well away from the one it leaves, which would otherwise sound as a flutter.
    /// </summary>
    sealed class Shuffle(float seconds, int seed)
    {
        const float BlendShare = 0.4f;
        const float NearestJumpShare = 0.25f;

        readonly Dice dice = new(seed);
        readonly float blendStep = 1 / (BlendShare * seconds * SoundClip.SampleRate);
        double untilBlend = Stretch(seconds, 0.5f);
        float blended = -1;

        public bool IsBlending => blended >= 0;

        public double Next { get; private set; }

        public float Mix(float leaving, float coming)
        {
            float angle = blended * PI / 2;
            return leaving * Cos(angle) + coming * Sin(angle);
        }

        public double Advance(double position, float pitch, int length)
        {
            if (IsBlending)
            {
                Next = (Next + pitch) % length;
                blended += blendStep;
                if (blended < 1)
                    return position;
                blended = -1;
                untilBlend = Stretch(seconds, dice.Range(0.5f, 1.5f));
                return Next;
            }
            untilBlend -= pitch;
            if (untilBlend <= 0)
            {
                // By whole samples, since reading between two would dull it.
                float nearest = NearestJumpShare * length;
                Next = (position + Math.Round(dice.Range(nearest, length - nearest))) % length;
                blended = 0;
            }
            return position;
        }

        static double Stretch(float seconds, float share) => seconds * share * SoundClip.SampleRate;
    }
}
