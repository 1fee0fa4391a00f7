namespace Backroads.World.Sounds;

/// <summary>The small noises that the effects are put together from.</summary>
static class Foley
{
    /// <summary>Something heavy and dull: a tone that drops as it dies.</summary>
    public static Wave Thump(float hertz, float decay) =>
        new Wave(decay * 6).Tone(t => hertz * (1 + Exp(-t / 0.015f)), 1, 0.25f, 0.1f).Decay(decay);

    /// <summary>A burst of noise round one pitch: a tick if short, a crunch or a puff if longer.</summary>
    public static Wave Burst(float hertz, float decay, int seed = 1) =>
        new Wave(decay * 6).Noise(seed).BandPass(hertz, 1.2f).Decay(decay);

    /// <summary>One of the many ticks that make up gravel, splinters or a rustle.</summary>
    public static Wave Grain(Dice dice, float low, float high) =>
        Burst(dice.Range(low, high), dice.Range(0.002f, 0.008f), dice.Index(1000));

    public static Wave Whoosh(float seconds, float from, float to) => new Wave(seconds).Noise(3)
        .BandPass(t => float.Lerp(from, to, t / seconds), 1.6f).LowPass(3500).Fade(seconds * 0.4f, seconds * 0.6f);

    public static Wave Wood(float hertz) =>
        new Wave(0.2f).Strike(hertz, 0.03f, 1, 1.6f, 2.7f, 4.1f).Add(Burst(hertz * 4, 0.004f), 0.08f);

    /// <summary>Sheet metal or a length of pipe.</summary>
    public static Wave Clang(float hertz, float decay) => new Wave(decay * 5)
        .Strike(hertz, decay, 1, 2.32f, 1.47f, 3.61f, 4.25f, 5.93f, 6.81f, 8.37f, 10.7f)
        .Add(Burst(2500, 0.008f), 0.15f);

    public static Wave Bell(float hertz, float decay) =>
        new Wave(decay * 5).Strike(hertz, decay, 1, 2.76f, 1.004f, 5.4f);

    public static Wave Coin(Dice dice) =>
        new Wave(0.3f).Strike(dice.Range(2600, 3900), dice.Range(0.03f, 0.08f), 1, 1.68f, 2.31f);

    public static Wave Bubble(Dice dice)
    {
        float hertz = dice.Range(350, 1100);
        return new Wave(0.07f).Glide(hertz, hertz * 1.7f).Decay(0.02f);
    }

    public static Wave Beep(float hertz, float seconds) =>
        new Wave(seconds).Tone(hertz, 1, 0.1f, 0.15f).Fade(0.005f, seconds / 3);

    public static Wave Ratchet(int clicks, float every) => new Wave(clicks * every + 0.05f)
        .Repeat(clicks, 0, every, 1, i => Burst(2800, 0.003f, i).Ring(1900, 0.003f, 0.5f));

    /// <summary>Fills a wave with the whine of an electric motor, whose pitch is a function of seconds.</summary>
    public static Wave Motor(this Wave wave, Func<float, float> hertz) =>
        wave.Tone(hertz, 1, 0.8f, 0.5f, 0.6f, 0.25f, 0.35f, 0.1f, 0.2f, 0.05f, 0.1f, 0, 0.15f);
}
