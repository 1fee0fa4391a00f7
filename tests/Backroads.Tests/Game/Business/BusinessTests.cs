/*
 * Checks buying a business, gathering and collecting its profit, and how other activities lock its
 * door. Saves.Settled prepares a host whose save is filled by the given action before play begins;
 * Play then starts the game, and the test walks to the door, presses keys and compares money,
 * levels and words on the screen. Playing the same host twice acts as closing the game and
 * starting it again.
 */
using Backroads.Game.Business;
using Backroads.Game.Work;
using Backroads.World.Activities.Businesses;

namespace Backroads.Tests.Game.Business;

public sealed class BusinessTests
{
    static readonly Premises Yard = Premises.ScrapYard;

    /// <summary>
    /// Looked up afresh on each use, because the manager belongs to the game now running. It needs
    /// a started game.
    /// </summary>
    static BusinessEntranceTrigger YardEntrance => BusinessManager.Instance.currentBusiness(Yard.Kind.Id)!;

    /// <summary>
    /// The id is both the index in Premises.All and the end of the event's name. Money equal to the
    /// price must be enough and leave 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ExactlyThePriceAndTheLevelBuyABusinessWhoseEntranceOpensOnTheSpot(int id)
    {
        var premises = Premises.All[id];
        using var game = Visit(premises, premises.Kind.Price, premises.Kind.Level);

        game.BuyBusiness(premises);

        Assert.Equal(0, SavedData.PlayerMoney);
        Assert.Contains("buy_business_" + id, game.Host.Events);
        Assert.True(game.Shows(WordIDs.buyBusinessCongrats.Text()));
        Assert.True(game.Shows(WordIDs.businessWork.Text()));
        Assert.False(game.Shows(WordIDs.businessForSale.Text()));
        Assert.Empty(game.TextFaults());
    }

    /// <summary>
    /// The level is too low in both rows, and the money is one short in the first. There the money
    /// alone is mentioned; with 20,000 the complaint turns to the level.
    /// </summary>
    [Theory]
    [InlineData(19_999, WordIDs.notEnoughMoney, WordIDs.notEnoughLevel)]
    [InlineData(20_000, WordIDs.notEnoughLevel, WordIDs.notEnoughMoney)]
    public void MoneyIsAskedForBeforeTheLevelAndARefusalCostsNothing(int money, WordIDs told, WordIDs untold)
    {
        using var game = Visit(Premises.Bakery, money, level: 1);

        game.WalkToDoorOf(Premises.Bakery);
        game.Tap(Key.Enter);

        Assert.True(game.Shows(told.Text()));
        Assert.False(game.Shows(untold.Text()));
        Assert.Equal(money, SavedData.PlayerMoney);
        Assert.False(BusinessManager.IsOwned(Premises.Bakery.Kind.Id));
    }

    /// <summary>
    /// Profit grows by 2 a second: 500 + 100 * 2 = 700. A clock set back leaves the 500 alone, and
    /// two thousand million seconds, whose profit would not fit in an int, must still end at the
    /// cap of 2,880.
    /// </summary>
    [Theory]
    [InlineData(100, 700)]
    [InlineData(-5_000, 500)]
    [InlineData(2_000_000_000, 2_880)]
    public void ProfitGrowsWhileTheGameIsClosedButNeverShrinksOrPassesTheCap(int secondsClosed, int expected)
    {
        var host = Saves.Settled(() =>
        {
            OwnYardWith(500);
            SavedData.Store.Save(KeysForSave.currentTime, Time.Now.AddSeconds(-secondsClosed));
        });
        using var game = host.Play();

        // Starting the game may take long enough for one more payment of 2, but the cap holds for
        // that as well.
        Assert.InRange(YardEntrance.currentProfit, expected, Math.Min(expected + 2, YardEntrance.maxProfit));
    }

    [Fact]
    public void ProfitGatheredInPlayComesBackAtTheNextStartWithThatOfTheTimeBetween()
    {
        var host = Saves.Settled(() => OwnYardWith(0));
        using (var game = host.Play())
            game.WaitUntil(() => YardEntrance.currentProfit == 10);
        // The first game is closed by now, so this minute counts as time away: 10 + 60 * 2 = 130,
        // with room for one payment more.
        host.Clock.Advance(TimeSpan.FromMinutes(1));

        using var later = host.Play();

        Assert.InRange(YardEntrance.currentProfit, 130, 132);
    }

    [Fact]
    public void CollectingAtTheDoorPaysOnceAndBringsOneLevelAtATime()
    {
        using var game = Saves.Settled(() =>
        {
            OwnYardWith(Yard.Kind.DailyProfit);
            (SavedData.PlayerMoney, SavedData.BusinessXP) = (0, 700);
        }).Play();
        game.WalkToDoorOf(Yard);

        game.Tap(Key.F);
        // The player has 688 points left after reaching level 2, enough for level 3 as well, but
        // one collection brings one level. The yard rises on its own count, and its cap grows by a
        // tenth, from 2,880 to 3,168.
        Assert.Equal((2, 688), (SavedData.BusinessLevel, SavedData.BusinessXP));
        Assert.Equal((2, 88, 3_168), (YardEntrance.businessLevel, YardEntrance.businessXP, YardEntrance.maxProfit));
        Assert.True(game.Shows("88/400"));

        game.Tap(Key.F);
        // The second press finds no profit to pay, so the money stays the same, yet it brings the
        // level that was still due.
        Assert.Equal(2_880, SavedData.PlayerMoney);
        Assert.True(game.Shows(WordIDs.playerLevel.Text() + ": 3"));
    }

    [Fact]
    public void TheListShowsOwnedBusinessesAndCollectsOnlyForAWatchedAdvert()
    {
        using var game = Saves.Settled(() =>
        {
            OwnYardWith(Yard.Kind.DailyProfit);
            SavedData.PlayerMoney = 0;
        }).Play();
        game.Tap(Key.B);
        Assert.False(game.Shows(WordIDs.businessBakery.Text()));

        game.Click(WordIDs.businessGetProfit.Text());
        // Closing the advert early pays nothing and leaves the profit in place for the second try.
        game.CloseAdvert();
        Assert.Equal(0, SavedData.PlayerMoney);

        game.Click(WordIDs.businessGetProfit.Text());
        game.WatchAdvert();
        Assert.True(game.Shows("₽ 2880"));
        Assert.True(game.Shows(WordIDs.businessLevel.Text() + " 2"));
        Assert.Single(game.Host.Events, "reward_for_business_profit");
    }

    [Fact]
    public void AnotherActivityWithdrawsTheOfferAndTheShiftUntilItEnds()
    {
        using var game = Visit(Yard, Yard.Kind.Price, level: 1);
        game.WalkToDoorOf(Yard);
        // The player is already at the door, so the offer has to vanish and come back without a
        // new approach.
        MissionManager.Instance.StartMission();
        Assert.False(game.Shows(WordIDs.businessForSale.Text()));
        MissionManager.Instance.FinishMission();
        game.BuyBusiness(Yard);
        // Stepping away first makes the next walk to the door a fresh arrival, this time under the
        // lock.
        game.WalkTo(Yard.Exit.Position);

        MissionManager.Instance.StartMission();
        game.WalkToDoorOf(Yard);
        game.Tap(Key.Enter);
        Assert.Null(BusinessWorkManager.Instance.currentWork);

        MissionManager.Instance.FinishMission();
        game.StartShift(Yard);
    }

    /// <summary>
    /// The save is filled before Play, so the game starts with this money and level instead of
    /// having them changed underneath it.
    /// </summary>
    static HeadlessGame Visit(Premises premises, int money, int level) => Saves.Settled(() =>
    {
        premises.SeedVisitor();
        (SavedData.PlayerMoney, SavedData.BusinessLevel) = (money, level);
    }).Play();

    static void OwnYardWith(int profit)
    {
        Yard.SeedOwner();
        SavedData.SetBusinessProfit(Yard.Kind.Id, profit);
    }
}
