/*
 * Mixes the sounds of the work shifts, from machines and bells to coins and tools, once, into
 * static clips. Loops build their parts on separate layers, so that a filter or throb shapes one
 * part before it joins the mix; one-shots place short noises along a timeline. Fixed seeds make
 * the scattered parts come out the same on each run.
 */
using static Backroads.World.Sounds.Foley;

namespace Backroads.World.Sounds;

/// <summary>The machines and tools of the shifts, and the money that they bring.</summary>
public static class WorkSounds
{
    public static readonly SoundClip PushButton = Synth.Shot("push button", 0.25f, -23, wave => wave
        .Add(Wood(520)).Add(Clang(1300, 0.008f), 0.5f, 0.09f));

    public static readonly SoundClip Oven = Synth.Loop("oven", 4, -26, wave => wave
        .Add(wave.Layer().Noise().LowPass(330).Throb(9, 0.25f))
        .Add(wave.Layer().Tone(100, 1, 0.3f), 0.25f)
        .Scatter(36, 0, 4, 0.16f, seed: 3, dice => Grain(dice, 1500, 4500)));

    public static readonly SoundClip OvenBell = Synth.Shot("oven bell", 1.8f, -21, wave => wave
        .Add(Bell(1760, 0.4f)));

    /// <summary>
    /// The motor's pitch sways between 114 and 122 twice a second. That is four whole sways in the
    /// two-second loop, so the pitch meets itself at the join; a new length or rate should keep the
    /// count whole.
    /// </summary>
    public static readonly SoundClip DoughMixer = Synth.Loop("dough mixer", 2, -22, wave => wave
        .Add(wave.Layer().Motor(t => 118 + 4 * Sin(Tau * 2 * t)))
        .Add(wave.Layer().Noise().BandPass(480, 1.5f).Throb(4, 0.9f), 0.7f));

    /// <summary>
    /// Throb follows the scatter, so it swells and thins the whole rustle rather than single
    /// grains.
    /// </summary>
    public static readonly SoundClip PlasticBag = Synth.Shot("plastic bag", 0.7f, -26, wave => wave
        .Scatter(90, 0, 0.6f, 1, seed: 8, dice => Grain(dice, 2200, 7000)).Throb(2, 0.7f));

    public static readonly SoundClip Scanner = Synth.Shot("scanner", 0.2f, -24, wave => wave
        .Add(Beep(1976, 0.13f)));

    /// <summary>
    /// Two pitches take turns at 0, 0.1, 0.23 and 0.38 seconds, with widening gaps and falling
    /// levels, as a swinging bell comes to rest.
    /// </summary>
    public static readonly SoundClip ShopBell = Synth.Shot("shop bell", 1.5f, -22, wave => wave
        .Add(Bell(2093, 0.25f))
        .Add(Bell(2637, 0.22f), 0.8f, 0.1f)
        .Add(Bell(2093, 0.25f), 0.55f, 0.23f)
        .Add(Bell(2637, 0.22f), 0.3f, 0.38f));

    /// <summary>
    /// The parts follow the machine: ratchet, a knock at 0.13 seconds, the bell at 0.17, then coins
    /// from 0.2.
    /// </summary>
    public static readonly SoundClip Till = Synth.Shot("till", 1.4f, -20, wave => wave
        .Add(Ratchet(4, 0.03f), 0.5f)
        .Add(Wood(240), 0.7f, 0.13f)
        .Add(Bell(2093, 0.25f), 1, 0.17f)
        .Scatter(5, 0.2f, 0.45f, 0.3f, seed: 2, Coin));

    /// <summary>
    /// The single coin at the start makes the sound begin at once; the scattered ones come only
    /// from 0.04 seconds.
    /// </summary>
    public static readonly SoundClip Coins = Synth.Shot("coins", 0.9f, -23, wave => wave
        .Add(Coin(new Dice(1))).Scatter(13, 0.04f, 0.55f, 0.8f, seed: 6, Coin));

    /// <summary>
    /// The motor climbs from 130 to 200 in its first half second, then holds. It runs for 1.9
    /// seconds and fades over the last 0.2, so the closing clang at 1.8 falls within the fade and
    /// covers the stop.
    /// </summary>
    public static readonly SoundClip Hook = Synth.Shot("hook", 2.3f, -20, wave => wave
        .Add(Clang(260, 0.05f), 0.8f)
        .Add(new Wave(1.9f).Motor(t => 130 + 70 * Smooth(0, 0.5f, t)).Fade(0.15f, 0.2f), 0.7f)
        .Add(Whoosh(1.8f, 1800, 2600), 0.2f)
        .Add(Clang(190, 0.08f), 1, 1.8f));

    /// <summary>
    /// Different seeds keep the thumps, clangs and grit from falling in step with one another.
    /// </summary>
    public static readonly SoundClip GarbageUnload = Synth.Shot("garbage unload", 2.4f, -18, wave => wave
        .Add(new Wave(2.2f).Noise().LowPass(420).Fade(0.2f, 1.2f))
        .Scatter(14, 0.1f, 1.7f, 0.6f, seed: 1, dice => Thump(dice.Range(60, 130), 0.04f))
        .Scatter(14, 0.1f, 1.9f, 0.35f, seed: 2, dice => Clang(dice.Range(350, 1300), 0.04f))
        .Scatter(90, 0, 1.8f, 0.12f, seed: 3, dice => Grain(dice, 1200, 5000)));

    /// <summary>
    /// Ratchets start at 0, 0.36 and 0.72 seconds and a whirr follows each by 0.19. The top of the
    /// whirr rises by 120 from one turn to the next, as if the screw were tightening.
    /// </summary>
    public static readonly SoundClip Screwdriver = Synth.Shot("screwdriver", 1.2f, -24, wave => wave
        .Repeat(3, 0, 0.36f, 1, _ => Ratchet(6, 0.028f))
        .Repeat(3, 0.19f, 0.36f, 0.4f, i => new Wave(0.11f).Glide(1100, 1400 + 120 * i, 1, 0.4f).Fade(0.04f, 0.05f)));
}
