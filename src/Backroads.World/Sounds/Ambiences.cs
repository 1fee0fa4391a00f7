using static Backroads.World.Sounds.Foley;

namespace Backroads.World.Sounds;

/// <summary>What is heard when nothing happens. The outdoor loops are long and sparse, so that they wear well.</summary>
public static class Ambiences
{
    const float DaySeconds = 47;
    const float NightSeconds = 24;

    public static readonly SoundClip Day = Synth.Loop("day", DaySeconds, -28, wave => wave
        .Scatter(6, 0, DaySeconds, 0.9f, seed: 11, Finch)
        .Scatter(5, 0, DaySeconds, 0.6f, seed: 25, Tit)
        .Scatter(6, 0, DaySeconds, 0.7f, seed: 38, Warbler)
        .Scatter(40, 0, DaySeconds, 0.22f, seed: 14, Sparrow)
        .Repeat(4, 29, 1.15f, 0.3f, _ => Cuckoo())
        .Reverb(0.6f, 1.4f)
        .Add(Breeze(wave, gusts: 3), 0.3f));

    public static readonly SoundClip Night = Synth.Loop("night", NightSeconds, -32, wave => wave
        .Add(Cricket(wave, 4150, chirps: 49).Throb(2, 0.8f))
        .Add(Cricket(wave, 3700, chirps: 37).Throb(3, 0.7f), 0.6f)
        .Add(Cricket(wave, 4600, chirps: 61).Throb(5, 0.6f), 0.35f)
        .Add(wave.Layer().Noise(5).BandPass(3100, 25).Throb(24 * 31, 0.9f), 0.14f)
        .Add(Owl(), 0.45f, 15)
        .Reverb(0.5f, 1.4f)
        .Add(Breeze(wave, gusts: 2), 0.35f));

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

    static Wave Breeze(Wave loop, int gusts) => loop.Layer().Noise(7)
        .BandPass(t => 420 - 90 * Cos(Tau * gusts * t / loop.Seconds), 0.6f).LowPass(2000)
        .Throb(gusts, 0.3f).Throb(gusts * 2 + 1, 0.2f);

    static Wave Chirp(float from, float to, float seconds) =>
        new Wave(seconds).Glide(from, to, 1, 0.06f).Fade(seconds * 0.3f, seconds * 0.5f);

    /// <summary>A falling trill that ends in a flourish.</summary>
    static Wave Finch(Dice dice)
    {
        float top = dice.Range(3900, 4700);
        int notes = 8 + dice.Index(5);
        return new Wave(1.5f)
            .Repeat(notes, 0, 0.085f, 0.7f, i => Chirp(top - 110 * i, top * 0.72f - 70 * i, 0.055f))
            .Add(Chirp(2300, 4200, 0.09f), 1, notes * 0.085f)
            .Add(Chirp(4000, 2200, 0.16f), 1, notes * 0.085f + 0.1f);
    }

    static Wave Tit(Dice dice)
    {
        float high = dice.Range(3600, 4200);
        int calls = 3 + dice.Index(2);
        return new Wave(1.7f)
            .Repeat(calls, 0, 0.38f, 1, _ => Chirp(high, high * 1.05f, 0.1f))
            .Repeat(calls, 0.15f, 0.38f, 0.9f, _ => Chirp(high * 0.76f, high * 0.72f, 0.15f));
    }

    static Wave Warbler(Dice dice) => new Wave(1.5f).Repeat(5 + dice.Index(4), 0, 0.17f, 1,
        _ => Chirp(dice.Range(1700, 3000), dice.Range(1700, 3200), dice.Range(0.08f, 0.17f)));

    static Wave Sparrow(Dice dice) => new Wave(0.5f).Repeat(1 + dice.Index(3), 0, 0.14f, 1,
        _ => Chirp(dice.Range(4000, 4800), 3000, 0.06f));

    static Wave Cuckoo() => new Wave(0.7f).Add(Chirp(690, 660, 0.17f)).Add(Chirp(550, 535, 0.3f), 0.9f, 0.3f);

    static Wave Owl() => new Wave(2.2f)
        .Add(Chirp(420, 385, 0.5f)).Add(Chirp(410, 370, 0.9f).Throb(9, 0.5f), 0.8f, 1.2f);

    static Wave Cricket(Wave loop, float hertz, int chirps)
    {
        var dice = new Dice(chirps);
        var chirp = new Wave(0.13f).Glide(hertz, hertz * 0.985f).Throb(4, 1).Fade(0.03f, 0.03f);
        var song = loop.Layer();
        for (int i = 0; i < chirps; i++)
            song.Add(chirp, dice.Range(0.7f, 1), (i + dice.Range(0, 0.12f)) * loop.Seconds / chirps);
        return song;
    }
}
