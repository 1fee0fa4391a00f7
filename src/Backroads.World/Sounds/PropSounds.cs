using static Backroads.World.Sounds.Foley;

namespace Backroads.World.Sounds;

/// <summary>Things that bounce, fall, burst and break.</summary>
public static class PropSounds
{
    public static readonly SoundClip BallBounce = Synth.Shot("ball bounce", 0.3f, -19, wave => wave
        .Add(Thump(120, 0.03f))
        .Add(new Wave(0.3f).Strike(840, 0.05f, 1, 1.6f, 2.15f), 0.18f)
        .Add(Burst(1200, 0.005f), 0.2f));

    public static readonly SoundClip ItemThud = Synth.Shot("item thud", 0.25f, -21, wave => wave
        .Add(Thump(90, 0.03f)).Add(Wood(210), 0.6f).Add(Burst(600, 0.015f), 0.3f));

    public static readonly SoundClip Splash = Synth.Shot("splash", 1.5f, -17, wave => wave
        .Add(Thump(75, 0.07f), 0.6f)
        .Add(new Wave(1.4f).Noise().BandPass(t => 900 + 1800 * Exp(-t / 0.2f), 0.7f).Decay(0.28f).Fade(0.02f, 0))
        .Scatter(30, 0.12f, 1.2f, 0.16f, seed: 5, Bubble)
        .LowPass(6000));

    public static readonly SoundClip BalloonPop = Synth.Shot("balloon pop", 0.4f, -18, wave => wave
        .Add(Burst(1500, 0.012f)).Add(Thump(210, 0.012f), 0.8f).Drive(3).Reverb(0.3f, 0.4f));

    public static readonly SoundClip[] WoodCracks = [WoodCrack(1), WoodCrack(2), WoodCrack(3)];

    public static readonly SoundClip[] MetalFalls = [MetalFall(1, 310), MetalFall(2, 430), MetalFall(3, 225)];

    public static readonly SoundClip[] ObstacleCrashes = [ObstacleCrash(1), ObstacleCrash(2), ObstacleCrash(3)];

    public static readonly SoundClip[] Punches = [Punch(1), Punch(2), Punch(3)];

    static SoundClip Punch(int seed) => Synth.Shot($"punch {seed}", 0.35f, -17, wave => wave
        .Add(Thump(70 + 14 * seed, 0.05f)).Add(Burst(500 + 150 * seed, 0.025f, seed), 0.6f).Drive(2));

    static SoundClip WoodCrack(int seed) => Synth.Shot($"wood crack {seed}", 0.8f, -17, wave => wave
        .Add(Wood(130 + 25 * seed))
        .Scatter(16, 0, 0.13f, 0.45f, seed, dice => Grain(dice, 900, 3500))
        .Scatter(5, 0.2f, 0.55f, 0.35f, seed, dice => Wood(dice.Range(220, 520)))
        .Drive(1.5f));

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
