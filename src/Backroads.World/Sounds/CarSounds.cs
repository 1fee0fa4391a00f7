/*
 * Builds the clips of a car once, as static fields, by layering Foley noises on a wave. Loops are
 * made so that their slow swings and ticks come out whole over the clip's length, and shots so
 * that their parts end within it. The order of a chain matters, since a filter, drive or echo
 * works on what was added before it.
 */
using static Backroads.World.Sounds.Foley;

namespace Backroads.World.Sounds;

/// <summary>A car but for its engine: tyres, wind, crashes, the pump and the repair bay.</summary>
public static class CarSounds
{
    /// <summary>
    /// The motor whirs for 0.7 seconds over five slow thumps, and from 0.6 seven quick ones take
    /// over as the engine catches. The last starts at 0.816 and lasts 0.072, just inside the clip.
    /// </summary>
    public static readonly SoundClip Starter = Synth.Shot("starter", 0.9f, -19, wave => wave
        .Add(Clang(700, 0.015f), 0.4f)
        .Add(new Wave(0.7f).Motor(t => 150 + 60 * t + 28 * Sin(Tau * 9 * t)).Throb(6, 0.6f).Fade(0.03f, 0.1f), 0.6f)
        .Repeat(5, 0.08f, 0.11f, 0.5f, _ => Thump(70, 0.025f))
        .Repeat(7, 0.6f, 0.036f, 0.55f, _ => Thump(95, 0.012f)));

    /// <summary>
    /// The two wobbles make 7 and 46 whole cycles in the 2 seconds, so the pitch meets itself at
    /// the seam.
    /// </summary>
    public static readonly SoundClip TyreSqueal = Synth.Loop("tyre squeal", 2, -20, wave => wave
        .Add(wave.Layer().Tone(t => 880 + 22 * Sin(Tau * 3.5f * t) + 14 * Sin(Tau * 23 * t), 1, 0.4f, 0.15f), 0.5f)
        .Add(wave.Layer().Noise(1).BandPass(930, 30), 0.8f)
        .Add(wave.Layer().Noise(2).BandPass(1390, 30), 0.45f)
        .Add(wave.Layer().Noise(3).BandPass(600), 0.3f)
        .LowPass(3500));

    /// <summary>
    /// About 233 grains a second, each 0.012 to 0.048 seconds long, overlap into a steady crunch.
    /// </summary>
    public static readonly SoundClip Gravel = Synth.Loop("gravel", 3, -22, wave => wave
        .Scatter(700, 0, 3, 0.2f, seed: 1, dice => Grain(dice, 500, 2800))
        .Add(wave.Layer().Noise().LowPass(220), 0.8f)
        .LowPass(4500));

    /// <summary>
    /// The 4 in the sine is the loop's length: the band sways between 430 and 610 once a round and
    /// ends where it began.
    /// </summary>
    public static readonly SoundClip Wind = Synth.Loop("wind", 4, -22, wave => wave
        .Add(wave.Layer().Noise(1).BandPass(t => 520 + 90 * Sin(Tau * t / 4), 0.8f).LowPass(1800))
        .Add(wave.Layer().Noise(2).LowPass(160).Throb(7, 0.3f), 0.8f));

    /// <summary>A knock that leaves no more than a scratch.</summary>
    public static readonly SoundClip Bump = Synth.Shot("bump", 0.45f, -17, wave => wave
        .Add(Thump(65, 0.06f)).Add(Clang(170, 0.04f), 0.6f).Add(Burst(700, 0.025f), 0.35f));

    public static readonly SoundClip[] Crashes = [Crash(1, 130), Crash(2, 165), Crash(3, 105)];

    /// <summary>
    /// The low-pass drops from 3610 towards 110 and is near 1400 after 0.16 seconds. Debris is
    /// scattered after the drive, which thus leaves it alone.
    /// </summary>
    public static readonly SoundClip Explosion = Synth.Shot("explosion", 3, -11, wave => wave
        .Add(new Wave(3).Noise().LowPass(t => 110 + 3500 * Exp(-t / 0.16f)).Decay(0.8f))
        .Add(Thump(42, 0.3f), 0.9f)
        .Drive(2.5f)
        .Scatter(9, 0.6f, 2, 0.035f, seed: 4, dice => Clang(dice.Range(300, 1100), 0.06f))
        .Reverb(0.4f, 1.8f));

    public static readonly SoundClip Door = Synth.Shot("car door", 0.35f, -19, wave => wave
        .Add(Burst(1800, 0.004f), 0.2f).Add(Thump(80, 0.04f), 1, 0.03f).Add(Clang(240, 0.025f), 0.5f, 0.03f));

    /// <summary>
    /// Eight ticks 0.25 seconds apart fill the 2 seconds exactly, so the beat runs on evenly across
    /// the seam.
    /// </summary>
    public static readonly SoundClip FuelPump = Synth.Loop("fuel pump", 2, -23, wave => wave
        .Add(wave.Layer().Motor(_ => 98).Throb(12, 0.3f), 0.5f)
        .Add(wave.Layer().Noise().BandPass(1100).LowPass(3000), 0.5f)
        .Scatter(45, 0, 2, 0.35f, seed: 2, Bubble)
        .Repeat(8, 0, 0.25f, 0.2f, _ => Burst(2400, 0.003f)));

    /// <summary>
    /// Each ratchet lasts 7 * 0.032 + 0.05 = 0.274 seconds, which leaves a short gap before the
    /// next at 0.34.
    /// </summary>
    public static readonly SoundClip Repair = Synth.Shot("repair", 1.8f, -19, wave => wave
        .Repeat(2, 0, 0.34f, 0.6f, _ => Ratchet(7, 0.032f))
        .Repeat(3, 0.8f, 0.22f, 1, i => Clang(520 + 25 * i, 0.07f))
        .Reverb(0.3f, 0.7f));

    /// <summary>
    /// The seed picks the noise and both scatters, while the panel sets the clang's pitch: 130
    /// gives 130 to 390.
    /// </summary>
    static SoundClip Crash(int seed, float panel) => Synth.Shot($"crash {seed}", 1.1f, -13, wave => wave
        .Add(Thump(55, 0.09f))
        .Add(Burst(900, 0.08f, seed), 0.7f)
        .Scatter(6, 0, 0.14f, 0.45f, seed, dice => Clang(panel * dice.Range(1, 3), 0.07f))
        .Drive(2)
        .Scatter(12, 0.1f, 0.6f, 0.025f, seed, Coin));
}
