namespace Backroads.World.Sounds;

/// <summary>The songs of the birds of a summer's day, and of the owl at night. Each is drawn anew by its dice.</summary>
static class Birdsong
{
    /// <summary>A falling trill that ends in a flourish.</summary>
    public static Wave Finch(Dice dice)
    {
        float top = dice.Range(3900, 4700);
        int notes = 8 + dice.Index(5);
        float every = dice.Range(0.075f, 0.095f);
        return new Wave(1.7f)
            .Repeat(notes, 0, every, 0.7f, i => Chirp(top - 110 * i, top * 0.72f - 70 * i, 0.055f))
            .Add(Chirp(2300, 4200, 0.09f), 1, notes * every)
            .Add(Chirp(4000, 2200, 0.16f), 1, notes * every + 0.1f);
    }

    /// <summary>A great tit's see-saw, "tea-cher, tea-cher".</summary>
    public static Wave Tit(Dice dice)
    {
        float high = dice.Range(3600, 4200);
        int calls = 3 + dice.Index(3);
        float every = dice.Range(0.33f, 0.42f);
        return new Wave(2.2f)
            .Repeat(calls, 0, every, 1, _ => Chirp(high, high * 1.05f, 0.1f))
            .Repeat(calls, 0.15f, every, 0.9f, _ => Chirp(high * 0.76f, high * 0.72f, 0.15f));
    }

    public static Wave Warbler(Dice dice) => new Wave(1.6f).Repeat(5 + dice.Index(4), 0, 0.17f, 1,
        _ => Chirp(dice.Range(1700, 3000), dice.Range(1700, 3200), dice.Range(0.08f, 0.17f)));

    public static Wave Sparrow(Dice dice) => new Wave(0.7f).Repeat(1 + dice.Index(4), 0, dice.Range(0.11f, 0.17f), 1,
        _ => Chirp(dice.Range(4000, 4800), dice.Range(2800, 3300), 0.06f));

    /// <summary>A few cuckoos from far off, each pair a little lower than the last as the bird tires.</summary>
    public static Wave Cuckoo(Dice dice)
    {
        int calls = 3 + dice.Index(6);
        float high = dice.Range(650, 720);
        float every = dice.Range(0.75f, 0.95f);
        return new Wave(calls * every + 0.8f).Repeat(calls, 0, every, 1, i =>
        {
            float pitch = high * (1 - 0.004f * i);
            return new Wave(0.7f).Add(Chirp(pitch, pitch * 0.96f, 0.17f))
                .Add(Chirp(pitch * 0.8f, pitch * 0.78f, 0.3f), 0.9f, 0.3f);
        });
    }

    /// <summary>A woodpecker drumming on a dry branch: quick, and dying away.</summary>
    public static Wave Woodpecker(Dice dice)
    {
        int knocks = 12 + dice.Index(10);
        float every = 1 / dice.Range(14, 19);
        float wood = dice.Range(900, 1400);
        return new Wave(knocks * every + 0.3f).Repeat(knocks, 0, every, 1, i =>
            Foley.Wood(wood).Gain(1 - 0.6f * i / knocks));
    }

    public static Wave Owl(Dice dice)
    {
        float low = dice.Range(360, 420);
        return new Wave(2.6f)
            .Add(Chirp(low * 1.08f, low, 0.5f))
            .Add(Chirp(low * 1.05f, low * 0.95f, dice.Range(0.7f, 1.1f)).Throb(9, 0.5f), 0.8f, 1.2f);
    }

    public static Wave Chirp(float from, float to, float seconds) =>
        new Wave(seconds).Glide(from, to, 1, 0.06f).Fade(seconds * 0.3f, seconds * 0.5f);
}
