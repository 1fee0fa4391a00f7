using static Backroads.Game.Shell.KeysForSave;

namespace Backroads.Game.Shell;

/// <summary>
/// Every saved number that has a range, in one table: what play can make of it. Opening a scene brings what lies
/// outside back into it, so a damaged save cannot start the game at level -7 or with a stat no evening's play could
/// reach; the setters of <see cref="SavedData"/> that clamp keep to it.
/// </summary>
public static class SaveRanges
{
    /// <summary>A level beyond reach in many lifetimes. The sums that grow with levels stay small up to it.</summary>
    public const int HighestLevel = 1000;

    const float StatMaximum = 100;

    /// <summary>
    /// How far the last step of a frame, or a death that drains on, may carry health past its ends or satiety below 0;
    /// far more than either does.
    /// </summary>
    const float StatSlack = 10;

    /// <summary>
    /// Effort drives tiredness up and stamina down, and crouching lowers tiredness, all with no bound; this is some
    /// 35 hours of sprinting, or a thousand crouches, so beyond it a value comes from a damaged file, not from play.
    /// </summary>
    const float EffortReach = 10_000;
    const float HoursInDay = 24;
    const int LastLanguage = 4;
    const int LastControlScheme = 2;
    const int LastRacePlace = 4;

    /// <summary>What a load gives for a value that the store cannot use, which it reports itself.</summary>
    static readonly object Unusable = new();

    /// <summary>
    /// A very late delivery's pay takes money below zero. What is held in a save past the int's ends comes back to
    /// the nearer end, and every sum stops there rather than wrapping.
    /// </summary>
    public static readonly SavedRange Money = new(playerMoney, int.MinValue, int.MaxValue);

    /// <summary>At 0 or below the player dies again on opening: so does one who quit while dying.</summary>
    public static readonly SavedRange Health = new(playerHealth, -StatSlack, StatMaximum + StatSlack);

    /// <summary>
    /// Sprint held drains stamina with no floor, six a second, and crouching lifts its ceiling with tiredness's
    /// floor: a hundred times the reach of tiredness is a day of holding Shift.
    /// </summary>
    public static readonly SavedRange Stamina = new(playerStamina, -100 * EffortReach, 100 * EffortReach);

    /// <summary>Food stops at 100, but the developer's snack key does not.</summary>
    public static readonly SavedRange Hunger = new(playerHunger, -StatSlack, EffortReach);

    public static readonly SavedRange Tiredness = new(playerTiredness, -EffortReach, EffortReach);

    public static readonly SavedRange PlayerXP = new(playerBusinessXP, 0, int.MaxValue);

    public static readonly SavedRange PlayerLevel = new(playerBusinessLevel, 1, HighestLevel);

    public static readonly SavedRange Profit = new(businessProfit, 0, int.MaxValue, IsPrefix: true);

    public static readonly SavedRange Level = new(businessLevel, 1, HighestLevel, IsPrefix: true);

    public static readonly SavedRange XP = new(businessXP, 0, int.MaxValue, IsPrefix: true);

    /// <summary>The whole table.</summary>
    public static IReadOnlyList<SavedRange> All { get; } =
    [
        Money, Health, Stamina, Hunger, Tiredness, PlayerXP, PlayerLevel, Profit, Level, XP,
        new(musicVolume, 0, 1),
        // The readers of these two take a value that names nothing for the first of the list.
        new(currentLanguage, 0, LastLanguage, Fallback: 0),
        new(mobileControl, 0, LastControlScheme, Fallback: 0),
        new(currentGameTime, 0, HoursInDay),
        new(questProgressCount, 0, int.MaxValue),
        new(gettingCar, 0, int.MaxValue),
        new(carFuel, 0, float.MaxValue, IsPrefix: true),
        new(carMaxHealth, 1, float.MaxValue, IsPrefix: true),
        new(bestRaceTime, 0, float.MaxValue, IsPrefix: true),
        new(bestRacePlace, 1, LastRacePlace, IsPrefix: true),
    ];

    /// <summary>The range of a saved key, if it has one.</summary>
    public static SavedRange? For(string key)
    {
        foreach (var range in All)
        {
            if (range.Covers(key))
                return range;
        }
        return null;
    }

    /// <summary>Each stored number that lies outside its range, with that range.</summary>
    public static IEnumerable<(string Key, object Value, SavedRange Range)> Faults(SaveStore store)
    {
        foreach (string key in store.Keys.ToList())
        {
            if (For(key) is { } range && store.Load(key, Unusable) is var value && IsOutside(value, range))
                yield return (key, value, range);
        }
    }

    /// <summary>Brings every stored number into its range, with a line in the log for each that was not.</summary>
    public static void Repair(SaveStore store)
    {
        foreach (var (key, value, range) in Faults(store).ToList())
        {
            object repaired = range.Clamp(value);
            Log.Warning($"The saved {key} was {value}, outside {range.Min} to {range.Max}, so it is now {repaired}.");
            Save(store, key, repaired);
        }
    }

    static bool IsOutside(object value, SavedRange range) => value switch
    {
        int number => !range.Holds(number),
        long number => !range.Holds(number),
        float number => !range.Holds(number),
        _ => false,
    };

    static void Save(SaveStore store, string key, object value)
    {
        if (value is int number)
            store.Save(key, number);
        else
            store.Save(key, (float)value);
    }
}
