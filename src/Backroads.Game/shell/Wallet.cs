namespace Backroads.Game.Shell;

/// <summary>
/// The one way that money comes and goes, for every pay, prize, fine and price. A sum past either end of the int
/// stops there instead of wrapping, and nothing is sold for more than is held; only a pay below zero, such as a very
/// late delivery's, takes money into debt.
/// </summary>
public static class Wallet
{
    public static int Money => SavedData.PlayerMoney;

    /// <summary>Pays the player. A negative sum, such as a very late delivery's, is taken, below zero too.</summary>
    public static void Credit(int sum) => SavedData.PlayerMoney = SaveRanges.Money.Clamp(Money + (long)sum);

    /// <summary>Takes a fine.</summary>
    public static void Fine(int sum) => SavedData.PlayerMoney = SaveRanges.Money.Clamp(Money - (long)sum);

    /// <summary>Whether the money covers the whole price.</summary>
    public static bool CanPay(int price) => price >= 0 && price <= Money;

    /// <summary>Takes the price if it can be paid in full.</summary>
    public static bool TryPay(int price) => TryBuy(price, static () => { });

    /// <summary>
    /// Takes the price and records what it bought in one step, with nothing between them that could fail, so that
    /// a fault in the panels, sounds or tutorials that follow can never keep the payment without the purchase.
    /// </summary>
    /// <param name="record">Saves what was bought. It writes saved values only.</param>
    public static bool TryBuy(int price, Action record)
    {
        if (!CanPay(price))
            return false;
        SavedData.SaveMoneyQuietly(Money - price);
        record();
        SavedData.PlayerMoney = Money;
        return true;
    }
}
