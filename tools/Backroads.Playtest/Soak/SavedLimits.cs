using Backroads.World.Vehicles;

namespace Backroads.Playtest.Soak;

/// <summary>
/// The range of each saved value that the game keeps in bounds, and of the live stats behind them, beside the game's
/// own table of saved ranges. Money goes below 0 only by a very late delivery's pay, so it is held to the int's
/// ends, which every sum stops at, and to the table. The stats are not clamped:
/// the last step of a change may pass a limit by a little, effort drives stamina below 0 and tiredness above 100,
/// crouching lowers tiredness with no floor, and stamina recovers up to 100 less the tiredness, so it has no ceiling
/// either and need only be a number. While the player is dying, health may sink further below 0.
/// </summary>
public static class SavedLimits
{
    const int Businesses = 4;
    const int Languages = 5;

    /// <summary>What one frame's last step may carry a stat past its limit.</summary>
    const double Step = 1;

    const double None = double.PositiveInfinity;

    sealed record Limit(string Name, Func<double> Read, double Least, double Most = None);

    static PlayerLifeStats Stats => PlayerLifeStats.Instance;

    static bool IsDying => DeathTrigger.Instance.IsRunning;

    static readonly Limit[] Limits =
    [
        new("money", () => SavedData.PlayerMoney, int.MinValue, int.MaxValue),
        new("saved health", () => SavedData.PlayerHealth, -Step, SavedData.maxValuePlayerHealth + Step),
        new("saved satiety", () => SavedData.PlayerHunger, -Step, SavedData.maxValuePlayerHunger),
        new("health", () => IsDying ? 0 : Stats.currentHealth, -Step, SavedData.maxValuePlayerHealth + Step),
        new("satiety", () => Stats.currentHunger, -Step, SavedData.maxValuePlayerHunger),
        new("stamina", () => Stats.currentStamina, -None),
        new("tiredness", () => Stats.currentTiredness, -None),
        new("business level", () => SavedData.BusinessLevel, 1),
        new("business experience", () => SavedData.BusinessXP, 0),
        new("village debt paid", () => SavedData.Dept, 0, 1),
        new("quest progress", () => SavedData.QuestProgressCount, 0),
        new("language", () => SavedData.CurrentLanguage, 0, Languages - 1),
        .. Enumerable.Range(0, Businesses).SelectMany<int, Limit>(id =>
        [
            new($"level of business {id}", () => SavedData.GetBusinessLevel(id), 1),
            new($"experience of business {id}", () => SavedData.GetBusinessXP(id), 0),
            new($"profit of business {id}", () => SavedData.GetBusinessProfit(id), 0),
        ]),
        .. CarKinds.All.SelectMany<CarKind, Limit>(kind =>
        [
            new($"fuel of the {kind.Name}", () => SavedData.GetCarFuel(kind.Name), 0, kind.Tank),
            new($"most health of the {kind.Name}", () => SavedData.GetMaxCarHealth(kind.Name), 0),
        ]),
    ];

    /// <summary>Throws for the first value out of its range.</summary>
    public static void Check()
    {
        foreach (var limit in Limits)
        {
            double value = limit.Read();
            if (!(value >= limit.Least && value <= limit.Most))
                throw new SoakFailure($"The {limit.Name} is {value}, outside {limit.Least}..{limit.Most}.");
        }
        // What the game itself holds every saved number to.
        foreach (var (key, value, range) in SaveRanges.Faults(SavedData.Store))
            throw new SoakFailure($"The saved {key} is {value}, outside {range.Min}..{range.Max}.");
    }
}
