namespace Backroads.World.Balance;

/// <summary>One business: what it asks of its buyer, and what it pays.</summary>
/// <param name="DailyProfit">A multiple of the seconds in a day, as profit grows by whole rubles a second.</param>
public sealed record BusinessKind(int Id, WordIDs Name, int Price, int Level, int DailyProfit, int ShiftPay, int ShiftXP);
