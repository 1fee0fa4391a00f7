namespace Backroads.World.Sounds;

/// <summary>The village heard from afar: dogs, a cockerel and the crickets in the grass.</summary>
static class Farmyard
{
    /// <summary>Two to four barks of a dog somewhere down the street.</summary>
    public static Wave Dog(Dice dice)
    {
        float voice = dice.Range(380, 560);
        int barks = 2 + dice.Index(3);
        float every = dice.Range(0.3f, 0.5f);
        return new Wave(barks * every + 0.4f).Repeat(barks, 0, every, 1, i => Bark(voice * (1 - 0.03f * i), i));
    }

    /// <summary>A cockerel's crow: two short notes, a rise and a long fall.</summary>
    public static Wave Cockerel(Dice dice)
    {
        float voice = dice.Range(560, 700);
        return new Wave(2)
            .Add(Crow(voice, voice * 1.15f, 0.14f))
            .Add(Crow(voice * 1.1f, voice * 1.05f, 0.14f), 1, 0.2f)
            .Add(Crow(voice * 1.2f, voice * 1.3f, 0.22f), 1, 0.42f)
            .Add(Crow(voice * 1.3f, voice * 0.85f, dice.Range(0.6f, 0.9f)).Throb(11, 0.3f), 1, 0.7f);
    }

    /// <summary>One cricket's chirps, evenly spaced but never quite, over the length of a loop.</summary>
    public static Wave Cricket(Wave loop, float hertz, float every, int seed)
    {
        var dice = new Dice(seed);
        var song = loop.Layer();
        int chirps = (int)(loop.Seconds / every);
        for (int i = 0; i < chirps; i++)
            song.Add(Chirp(hertz, dice), dice.Range(0.6f, 1), (i + dice.Range(0, 0.15f)) * loop.Seconds / chirps);
        return song;
    }

    /// <summary>A cricket close by that chirps a while and falls silent.</summary>
    public static Wave NearCricket(Dice dice)
    {
        float hertz = dice.Range(3800, 4700);
        int chirps = 5 + dice.Index(8);
        float every = dice.Range(0.35f, 0.6f);
        return new Wave(chirps * every + 0.2f).Repeat(chirps, 0, every, 1, _ => Chirp(hertz, dice));
    }

    static Wave Chirp(float hertz, Dice dice) =>
        new Wave(0.13f).Glide(hertz, hertz * 0.985f).Throb(3 + dice.Index(3), 1).Fade(0.03f, 0.03f);

    static Wave Bark(float voice, int seed) => new Wave(0.3f)
        .Add(new Wave(0.3f).Tone(t => voice * (1.2f - 0.8f * t), 1, 0.8f, 0.6f, 0.5f, 0.3f, 0.2f).Decay(0.06f))
        .Add(Foley.Burst(1200, 0.04f, seed), 0.6f)
        .BandPass(1000, 0.8f);

    static Wave Crow(float from, float to, float seconds) => new Wave(seconds)
        .Glide(from, to, 1, 0.7f, 0.5f, 0.35f, 0.2f, 0.1f).BandPass(1400, 0.7f).Fade(0.03f, seconds * 0.3f);
}
