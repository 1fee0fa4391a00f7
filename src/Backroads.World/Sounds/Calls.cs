/*
 * Pairs each outdoor call with ready-made takes and the numbers for its use, for Ambiences to list
 * by day and night. Takes seeds the dice of each take with take * 31 plus the length of the name,
 * so a longer or shorter name alters the sound. The clip length passed to it must hold the longest
 * wave that the dice can draw.
 */
namespace Backroads.World.Sounds;

/// <summary>What calls now and then in the outdoor ambiences, and from how far.</summary>
static class Calls
{
    /// <summary>
    /// Ambiences reads this class while setting up its own fields, so its Gust method must keep off
    /// its static fields.
    /// </summary>
    public static readonly CallKind Gust = new(Takes("gust", 10, 6.5f, Ambiences.Gust), 14, (4, 15), 3)
    {
        Volume = 0.6f,
        PitchStray = 0.2f,
    };

    public static readonly CallKind Finch = new(Takes("finch", 6, 1.7f, Birdsong.Finch), 11, (15, 45), 6);

    public static readonly CallKind Tit = new(Takes("tit", 4, 2.2f, Birdsong.Tit), 17, (12, 40), 5);

    public static readonly CallKind Warbler = new(Takes("warbler", 5, 1.6f, Birdsong.Warbler), 14, (10, 35), 2);

    public static readonly CallKind Sparrow = new(Takes("sparrow", 5, 0.7f, Birdsong.Sparrow), 6, (6, 25), 3)
    {
        Volume = 0.6f,
    };

    /// <summary>
    /// Eight calls at the slowest take 8 * 0.95 + 0.8 = 8.4 seconds, which just fits.
    /// </summary>
    public static readonly CallKind Cuckoo = new(Takes("cuckoo", 3, 8.5f, Birdsong.Cuckoo), 80, (70, 120), 10);

    public static readonly CallKind Woodpecker = new(Takes("woodpecker", 3, 1.8f, Birdsong.Woodpecker), 55, (40, 80), 8)
    {
        Volume = 0.7f,
    };

    public static readonly CallKind DayDog = new(Takes("dog", 4, 2.4f, Farmyard.Dog), 65, (70, 150), 0)
    {
        Volume = 0.8f,
    };

    public static readonly CallKind Cockerel = new(Takes("cockerel", 2, 2, Farmyard.Cockerel), 140, (80, 150), 1);

    public static readonly CallKind Owl = new(Takes("owl", 3, 2.6f, Birdsong.Owl), 30, (40, 90), 8);

    /// <summary>
    /// Shares its clips with DayDog and must stay below it, as static fields are set in the order
    /// written.
    /// </summary>
    public static readonly CallKind NightDog = DayDog with { Gap = 50 };

    public static readonly CallKind NearCricket = new(Takes("cricket", 8, 7.5f, Farmyard.NearCricket), 9, (3, 12), 0)
    {
        Volume = 0.35f,
    };

    /// <summary>Different takes of one call, each with its own dice, and with the echo of the open air.</summary>
    static SoundClip[] Takes(string name, int count, float seconds, Func<Dice, Wave> call) =>
    [
        .. Enumerable.Range(1, count).Select(take => Synth.Shot($"{name} {take}", seconds, -24, wave => wave
            .Add(call(new Dice(take * 31 + name.Length))).Reverb(0.25f, 1.1f))),
    ];
}
