/*
 * Makes the thuds, cracks, clangs and punches of things being hit, mostly in sets of three takes.
 * A small method per set turns a seed into a clip, and the seed shifts the scattered details and,
 * in most sets, the pitch too. Soundscape passes the wood, metal and obstacle sets on as arrays,
 * beside sources that start without a clip.
 */
using static Backroads.World.Sounds.Foley;

namespace Backroads.World.Sounds;

/// <summary>Things that fall and break.</summary>
public static class PropSounds
{
    public static readonly SoundClip ItemThud = Synth.Shot("item thud", 0.25f, -21, wave => wave
        .Add(Thump(90, 0.03f)).Add(Wood(210), 0.6f).Add(Burst(600, 0.015f), 0.3f));

    public static readonly SoundClip[] WoodCracks = [WoodCrack(1), WoodCrack(2), WoodCrack(3)];

    /// <summary>
    /// Pitch is given apart from the seed here, so the three pieces can be tuned freely.
    /// </summary>
    public static readonly SoundClip[] MetalFalls = [MetalFall(1, 310), MetalFall(2, 430), MetalFall(3, 225)];

    public static readonly SoundClip[] ObstacleCrashes = [ObstacleCrash(1), ObstacleCrash(2), ObstacleCrash(3)];

    public static readonly SoundClip[] Punches = [Punch(1), Punch(2), Punch(3)];

    /// <summary>
    /// Seeds 1 to 3 give thumps of 84, 98 and 112. Drive comes last so that it works on the whole
    /// mix, not on the thump alone.
    /// </summary>
    static SoundClip Punch(int seed) => Synth.Shot($"punch {seed}", 0.35f, -17, wave => wave
        .Add(Thump(70 + 14 * seed, 0.05f)).Add(Burst(500 + 150 * seed, 0.025f, seed), 0.6f).Drive(2));

    /// <summary>
    /// One crack at the start, a spray of fine grains with it, then five looser knocks from 0.2
    /// seconds on.
    /// </summary>
    static SoundClip WoodCrack(int seed) => Synth.Shot($"wood crack {seed}", 0.8f, -17, wave => wave
        .Add(Wood(130 + 25 * seed))
        .Scatter(16, 0, 0.13f, 0.45f, seed, dice => Grain(dice, 900, 3500))
        .Scatter(5, 0.2f, 0.55f, 0.35f, seed, dice => Wood(dice.Range(220, 520)))
        .Drive(1.5f));

    /// <summary>
    /// The second clang, 0.19 seconds later, is 2% higher and half as loud, like a bounce; the last
    /// four range up to 2.2 times the base, so 310 reaches at most 682.
    /// </summary>
    static SoundClip MetalFall(int seed, float hertz) => Synth.Shot($"metal fall {seed}", 1.2f, -18, wave => wave
        .Add(Thump(85, 0.03f), 0.6f)
        .Add(Clang(hertz, 0.16f))
        .Add(Clang(hertz * 1.02f, 0.11f), 0.5f, 0.19f)
        .Scatter(4, 0.3f, 0.52f, 0.2f, seed, dice => Clang(hertz * dice.Range(1, 2.2f), 0.07f)));

    static SoundClip ObstacleCrash(int seed) => Synth.Shot($"obstacle crash {seed}", 0.9f, -15, wave => wave
        .Add(Thump(62 + 8 * seed, 0.07f))
        .Add(Burst(800, 0.05f, seed), 0.7f)
        .Scatter(9, 0.02f, 0.5f, 0.4f, seed, dice => Wood(dice.Range(140, 420)))
        .Drive(1.5f));
}
