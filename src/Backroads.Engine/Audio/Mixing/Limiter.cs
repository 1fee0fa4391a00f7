namespace Backroads.Engine.Audio.Mixing;

/// <summary>Turns the mix down while it is too loud, and rounds off whatever comes too suddenly for that.</summary>
sealed class Limiter
{
    const float Threshold = 0.8f;
    const float Headroom = 0.19f;
    const float Attack = 1 / (0.001f * SoundClip.SampleRate);
    const float Recovery = 1 / (0.25f * SoundClip.SampleRate);

    float level = Threshold;

    public Vector2 Limit(Vector2 frame)
    {
        float peak = Max(Threshold, Max(Abs(frame.X), Abs(frame.Y)));
        level += (peak - level) * (peak > level ? Attack : Recovery);
        frame *= Threshold / level;
        return V(Soften(frame.X), Soften(frame.Y));
    }

    static float Soften(float sample) => Abs(sample) <= Threshold
        ? sample
        : CopySign(Threshold + Headroom * Tanh((Abs(sample) - Threshold) / Headroom), sample);
}
