using static Backroads.World.Sounds.Foley;

namespace Backroads.World.Sounds.Music;

/// <summary>The instruments. Each sounds one note of a pitch and a length.</summary>
static class Band
{
    const float TremoloStroke = 0.078f;

    static readonly float[] Reed = [1, 0.55f, 0.65f, 0.3f, 0.38f, 0.2f, 0.2f, 0.1f, 0.1f, 0.05f, 0.05f, 0.03f];
    static readonly float[] Saw = [.. Enumerable.Range(1, 24).Select(n => 1f / n)];

    /// <summary>A button accordion: two reeds to a note, tuned slightly apart so that they shimmer.</summary>
    public static Wave Accordion(float hertz, float seconds) => new Wave(seconds + 0.02f)
        .Tone(hertz * 1.004f, Reed).Gain(0.45f).Tone(hertz * 0.999f, Reed)
        .LowPass(3200).Shape(t => 0.85f + 0.15f * Sin(PI * t / seconds)).Fade(0.022f, 0.06f);

    /// <summary>Short notes are plucked once and long ones are held by a tremolo.</summary>
    public static Wave Balalaika(float hertz, float seconds)
    {
        if (seconds < 4 * TremoloStroke)
            return new Wave(seconds + 0.12f).Pluck(hertz, 0.22f, 0.9f);
        // Strokes a whole number of cycles apart stay in phase; any others smear the pitch.
        float stroke = Round(TremoloStroke * hertz) / hertz;
        var down = new Wave(stroke + 0.04f).Pluck(hertz, 0.14f, 0.85f);
        var up = new Wave(stroke + 0.04f).Pluck(hertz, 0.1f, 0.65f);
        return new Wave(seconds + 0.1f)
            .Repeat((int)(seconds / stroke), 0, stroke, 1, i => i % 2 == 0 ? down : up)
            .Shape(t => 1 - 0.25f * t / seconds);
    }

    public static Wave Guitar(float hertz, float seconds) => new Wave(seconds + 0.1f).Pluck(hertz, 0.7f, 0.6f);

    /// <summary>A guitar whose strings are left to ring into each other.</summary>
    public static Wave OpenGuitar(float hertz, float seconds) =>
        new Wave(seconds + 0.8f).Pluck(hertz, 0.7f, 0.55f).Fade(0, 0.6f);

    public static Wave Bass(float hertz, float seconds) =>
        new Wave(seconds + 0.02f).Pluck(hertz, 0.55f, 0.5f).LowPass(1100);

    public static Wave Flute(float hertz, float seconds) => new Wave(seconds + 0.05f)
        .Tone(Vibrato(hertz), 1, 0.3f, 0.14f, 0.04f, 0.02f)
        .Add(new Wave(seconds).Noise().BandPass(hertz * 2, 5), 0.03f)
        .Shape(t => 1 - 0.25f * t / seconds).Fade(0.05f, 0.12f);

    public static Wave Organ(float hertz, float seconds) => new Wave(seconds + 0.02f)
        .Tone(Vibrato(hertz), 1, 0.6f, 0.4f, 0.25f, 0, 0.12f, 0, 0.08f).Fade(0.008f, 0.05f);

    public static Wave Strings(float hertz, float seconds) => new Wave(seconds + 0.15f)
        .Tone(hertz * 0.997f, Saw).Gain(0.6f).Tone(hertz * 1.002f, Saw).LowPass(1500).Fade(0.2f, 0.3f);

    public static Wave Chime(float hertz, float seconds) => new Wave(seconds + 0.7f).Strike(hertz, 0.3f, 1, 2, 4);

    public static Wave Lead(float hertz, float seconds) => new Wave(seconds + 0.02f)
        .Tone(hertz * 1.005f, Saw).Gain(0.4f).Tone(Vibrato(hertz), Saw)
        .LowPass(t => 2200 + 2200 * Exp(-t / 0.12f)).Fade(0.006f, 0.05f);

    public static Wave SynthBass(float hertz, float seconds) => new Wave(seconds)
        .Tone(hertz, Saw).LowPass(t => 320 + 1300 * Exp(-t / 0.05f), 1.2f).Fade(0.004f, 0.04f);

    public static Wave Kick(float hertz, float seconds) => Thump(56, 0.06f).Add(Burst(2000, 0.003f), 0.04f);

    public static Wave Snare(float hertz, float seconds) =>
        Burst(2600, 0.05f).Add(Thump(180, 0.025f), 0.08f).Drive(2);

    public static Wave Brush(float hertz, float seconds) => Burst(4200, 0.045f).Fade(0.008f, 0);

    public static Wave Hat(float hertz, float seconds) => Burst(8500, 0.018f).HighPass(6000);

    public static Wave Cymbal(float hertz, float seconds) => Burst(6500, 0.35f).HighPass(3500);

    public static Wave Spoons(float hertz, float seconds) => Wood(1150);

    /// <summary>As a player does it: only once the note has been held for a moment.</summary>
    static Func<float, float> Vibrato(float hertz) =>
        t => hertz * (1 + 0.005f * Smooth(0.12f, 0.45f, t) * Sin(Tau * 5.3f * t));
}
