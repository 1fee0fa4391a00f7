namespace Backroads.World.Balance;

/// <summary>What homes, hotel rooms and the village's affairs cost.</summary>
public static class PropertyTerms
{
    public const int VillageDebt = 250_000;
    public const int SportsHallRestoration = 75_000;

    /// <summary>By the id of the house. The first is inherited.</summary>
    public static IReadOnlyList<int> HousePrices { get; } = [0, 30_000, 120_000, 15_000, 180_000];

    /// <summary>By the id of the hotel.</summary>
    public static IReadOnlyList<(int Once, int ForGood)> Rents { get; } = [(200, 4_000), (500, 10_000), (1_200, 25_000)];
}
