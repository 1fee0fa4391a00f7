/*
 * Holds the prices, required levels and pay of the four businesses as shared immutable records,
 * with Ids from 0 to 3 in order of price.
 */
namespace Backroads.World.Balance;

/// <summary>The four businesses.</summary>
public static class BusinessKinds
{
    public const int XPPerPlayerLevel = 300;
    public const int XPPerBusinessLevel = 200;

    /// <summary>
    /// Daily profit doubles from one business to the next, 2,880 to 5,760, 11,520 and 23,040, so
    /// they all stay multiples of whatever divides the first.
    /// </summary>
    public static readonly BusinessKind ScrapYard =
        new(0, WordIDs.businessScrapMetal, Price: 8_000, Level: 1, DailyProfit: 2_880, ShiftPay: 400, ShiftXP: 40);

    public static readonly BusinessKind Bakery =
        new(1, WordIDs.businessBakery, Price: 20_000, Level: 2, DailyProfit: 5_760, ShiftPay: 700, ShiftXP: 60);

    public static readonly BusinessKind Shop =
        new(2, WordIDs.businessShop, Price: 45_000, Level: 3, DailyProfit: 11_520, ShiftPay: 1_100, ShiftXP: 90);

    /// <summary>Its shift pays for each container.</summary>
    public static readonly BusinessKind GarbageDepot =
        new(3, WordIDs.businessGarbage, Price: 90_000, Level: 5, DailyProfit: 23_040, ShiftPay: 450, ShiftXP: 35);
}
