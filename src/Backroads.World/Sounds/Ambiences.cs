using static Backroads.World.Sounds.Birdsong;
using static Backroads.World.Sounds.Foley;

namespace Backroads.World.Sounds;

/// <summary>
/// What is heard when nothing happens. Outdoors a bed of air, leaves or crickets at each side, in loops that are heard
/// in stretches from places drawn anew, and birds, dogs and an owl calling from around at random, so that nothing
/// comes round again.
/// </summary>
public static class Ambiences
{
    const float West = -0.75f;
    const float East = 0.75f;

    public static readonly Ambience Day = new(
        Synth.Loop("day air", 43, -32, wave => wave
            .Add(Breeze(wave, seed: 7, gusts: 3))
            .Add(wave.Layer().Noise(8).LowPass(140).Throb(5, 0.4f), 0.5f)),
        [
            new(Synth.Loop("leaves west", 37, -33, wave => wave.Add(Rustle(wave, seed: 2, gusts: 5))), West),
            new(Synth.Loop("leaves east", 53, -33, wave => wave.Add(Rustle(wave, seed: 3, gusts: 7))), East),
            new(Synth.Loop("far birds", 59, -34, wave => wave
                .Scatter(260, 0, 59, 0.2f, seed: 5, Sparrow)
                .Scatter(24, 0, 59, 0.35f, seed: 6, Finch)
                .LowPass(5200).Reverb(0.9f, 2)), 0),
            new(Synth.Loop("day breeze", 47, -32, wave => wave.Add(Breeze(wave, seed: 4, gusts: 4))), 0),
        ],
        [
            Calls.Gust, Calls.Finch, Calls.Tit, Calls.Warbler, Calls.Sparrow, Calls.Cuckoo, Calls.Woodpecker, Calls.DayDog,
            Calls.Cockerel,
        ]);

    public static readonly Ambience Night = new(
        Synth.Loop("night air", 41, -31, wave => wave
            .Add(Breeze(wave, seed: 7, gusts: 2))
            .Add(wave.Layer().Noise(5).BandPass(3100, 25).Throb(41 * 31, 0.9f), 0.4f)),
        [
            new(Synth.Loop("crickets west", 29, -29, wave => wave
                .Add(Farmyard.Cricket(wave, 4150, every: 0.49f, seed: 49).Throb(2, 0.6f))
                .Reverb(0.4f, 1.2f)), West),
            new(Synth.Loop("crickets east", 37, -29, wave => wave
                .Add(Farmyard.Cricket(wave, 3700, every: 0.65f, seed: 37).Throb(3, 0.6f))
                .Reverb(0.4f, 1.2f)), East),
            new(Synth.Loop("crickets far", 31, -30, wave => wave
                .Add(Farmyard.Cricket(wave, 4600, every: 0.39f, seed: 61).Throb(5, 0.5f))
                .Add(Farmyard.Cricket(wave, 4300, every: 0.57f, seed: 62).Throb(4, 0.5f), 0.7f)
                .Reverb(0.8f, 1.6f)), 0),
            new(Synth.Loop("night breeze", 47, -32, wave => wave.Add(Breeze(wave, seed: 4, gusts: 3))), 0),
        ],
        [Calls.Gust, Calls.Owl, Calls.NightDog, Calls.NearCricket]);

    /// <summary>Refrigerators and a strip light.</summary>
    public static readonly SoundClip Shop = Synth.Loop("shop", 6, -33, wave => wave
        .Add(wave.Layer().Tone(100, 1, 0.5f, 0.3f, 0.1f, 0.12f, 0.04f))
        .Add(wave.Layer().Tone(147, 1, 0.2f).Throb(2, 0.5f), 0.4f)
        .Add(wave.Layer().Noise().LowPass(650), 0.6f)
        .Repeat(6, 0.5f, 1, 0.16f, i => Wood(i % 2 == 0 ? 1250 : 1050)));

    /// <summary>A draughty shed, where something creaks or settles now and then.</summary>
    public static readonly SoundClip Storage = Synth.Loop("storage", 14, -31, wave => wave
        .Scatter(4, 0, 14, 0.5f, seed: 9, dice => Clang(dice.Range(160, 480), 0.12f).LowPass(1200))
        .Reverb(1.2f, 2.2f)
        .Add(wave.Layer().Noise().LowPass(260).Throb(3, 0.3f))
        .Add(wave.Layer().Tone(50, 1, 0.7f, 0.3f, 0.2f), 0.35f));

    static Wave Breeze(Wave loop, int seed, int gusts) => loop.Layer().Noise(seed)
        .BandPass(t => 420 - 90 * Cos(Tau * gusts * t / loop.Seconds), 0.6f).LowPass(2000)
        .Throb(gusts, 0.3f).Throb(gusts * 2 + 1, 0.2f);

    /// <summary>Leaves stirring in gusts that come and go unevenly.</summary>
    static Wave Rustle(Wave loop, int seed, int gusts) => loop.Layer().Noise(seed)
        .BandPass(t => 2600 + 900 * Sin(Tau * (gusts + 2) * t / loop.Seconds), 0.5f).HighPass(900)
        .Throb(gusts, 0.4f).Throb(gusts * 3 + 1, 0.25f).Throb(gusts * 7 + 3, 0.15f);

    /// <summary>A gust that swells through the grass and the trees and passes.</summary>
    public static Wave Gust(Dice dice)
    {
        float seconds = dice.Range(3.5f, 6);
        float low = dice.Range(300, 500);
        return new Wave(seconds).Noise(dice.Index(1000))
            .BandPass(t => low + 1800 * Sin(PI * t / seconds), 0.5f).LowPass(4500)
            .Throb(3 + dice.Index(3), 0.3f).Fade(seconds * 0.45f, seconds * 0.55f);
    }
}
