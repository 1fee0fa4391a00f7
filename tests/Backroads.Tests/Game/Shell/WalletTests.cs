/*
 * Checks how money behaves at its limits: in debt, at both ends of the int and when a business
 * till is collected with little or no room left. The first two tests call Wallet directly in an
 * empty game, while the others collect the scrap yard's till as a player would.
 */
using Backroads.World.Activities.Businesses;

namespace Backroads.Tests.Game.Shell;

public sealed class WalletTests
{
    static readonly Premises Yard = Premises.ScrapYard;

    /// <summary>
    /// 100 less 162 leaves a debt of -62, and 500 on top of that gives 438. Five below the top, a
    /// pay of 10 stops at the top and does not wrap round to a negative sum.
    /// </summary>
    [Theory]
    [InlineData(100, -162, -62)]
    [InlineData(-62, 500, 438)]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(int.MinValue + 5, -10, int.MinValue)]
    public void PayBelowZeroIsTakenIntoDebtAndEverySumStopsAtTheEndsOfTheInt(int held, int pay, int left)
    {
        using var game = HeadlessGame.Empty();
        SavedData.PlayerMoney = held;
        Wallet.Credit(pay);
        Assert.Equal(left, SavedData.PlayerMoney);

        SavedData.PlayerMoney = held;
        // A fine is given as a positive loss, so a fine of -pay must end where a credit of pay
        // does, whatever the sign.
        Wallet.Fine(-pay);
        Assert.Equal(left, SavedData.PlayerMoney);
    }

    [Fact]
    public void InDebtNothingIsSold()
    {
        using var game = HeadlessGame.Empty();
        SavedData.PlayerMoney = -62;
        // Even a price of 1 is refused, and the callback that would hand over the house must not
        // run.
        Assert.False(Wallet.TryBuy(1, () => SavedData.SetBuyingHouses(1, 1)));
        Assert.Equal((-62, 0), (SavedData.PlayerMoney, SavedData.GetBuyingHouses(1)));
    }

    [Fact]
    public void ATillCollectedNearTheLargestAmountPaysWhatTheMoneyCanHoldAndKeepsTheRest()
    {
        int till = Yard.Kind.DailyProfit;
        var host = Saves.Settled(() =>
        {
            Yard.SeedOwner();
            SavedData.SetBusinessProfit(Yard.Kind.Id, till);
            // Leaves room for 1000 only, so the till must keep all but that 1000.
            SavedData.PlayerMoney = int.MaxValue - 1000;
        });
        using (var game = host.Play())
        {
            game.WalkToDoorOf(Yard);
            game.Tap(Key.F);
            Assert.True(game.Shows(int.MaxValue + " ₽"));
            Assert.Equal(till - 1000, SavedData.GetBusinessProfit(Yard.Kind.Id));
        }

        using var later = host.Play();
        Assert.Equal(int.MaxValue, SavedData.PlayerMoney);
    }

    [Fact]
    public void AtTheCeilingTheListRedrawsAfterACollectThatPaysNothing()
    {
        int till = Yard.Kind.DailyProfit;
        using var game = Saves.Settled(() =>
        {
            Yard.SeedOwner();
            SavedData.SetBusinessProfit(Yard.Kind.Id, till);
            // Enough for the next level already, so that even a collection of nothing brings it.
            SavedData.SetBusinessXP(Yard.Kind.Id, 100_000);
            // With no room left the collection pays nothing and the till stays full. The level
            // still rises from 1 to 2, which shows whether the open list was redrawn.
            SavedData.PlayerMoney = int.MaxValue;
        }).Play();
        game.Tap(Key.B);
        Assert.True(game.Shows(WordIDs.businessLevel.Text() + " 1"));

        game.Click(WordIDs.businessGetProfit.Text());
        game.WatchAdvert();

        Assert.True(game.Shows(WordIDs.businessLevel.Text() + " 2"));
        Assert.Equal((int.MaxValue, till), (SavedData.PlayerMoney, SavedData.GetBusinessProfit(Yard.Kind.Id)));
    }
}
