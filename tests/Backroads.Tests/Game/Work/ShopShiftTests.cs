/*
 * Plays shifts at the shop in a headless game and checks the sales, the pay, a restart and an
 * interruption. The constructor starts the shift, and xUnit builds a new instance for every test
 * case, so each begins with a fresh game that Dispose ends. Tests advance the shift with
 * FollowShiftMarker or WorkUntil to a chosen state and then read the shelves and orders from the
 * scene under the shift's node.
 */
using Backroads.Game.Work;
using Backroads.World.Activities.Businesses;

namespace Backroads.Tests.Game.Work;

public sealed class ShopShiftTests : IDisposable
{
    public enum Stage { Waiting, HalfSold, Done }

    static readonly Premises Shop = Premises.Shop;

    readonly HeadlessGame game = Saves.Settled(Shop.SeedOwner).Play();
    readonly ProductShop shift;

    public ShopShiftTests()
    {
        // Zeroed before the shift starts, so that the first test can assert the pay as an absolute
        // sum.
        SavedData.PlayerMoney = 0;
        game.StartShift(Shop);
        shift = (ProductShop)game.Shift!;
    }

    static PickableObject? Held => PlayerObjectHolder.Instance.pickableObject;

    List<ShopItem> OnShelves => shift.Node.FindAllInChildren<ShopItem>();

    /// <summary>
    /// Hidden orders count too, so a check over them does not depend on which one is showing.
    /// </summary>
    List<OrderItem> Orders => shift.Node.FindAllInChildren<OrderItem>(includeHidden: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThreeCustomersPayForARunAndARestartFillsTheShelves()
    {
        int stock = OnShelves.Count;
        // Waits for the order as well as the customer number, because the lines below read the
        // order.
        game.FollowShiftMarker(until: () => shift.currentCustomer == 2 && shift.currentOrder is not null);
        Assert.True(game.Shows("2/3"));
        // Each name is followed by two spaces and all are joined, so the screen must show them as
        // one run of text in the order's own sequence.
        var wanted = shift.currentOrder!.productsName.Select(kind => $"{Phrase.Of(kind.uniqueName)}  ");
        Assert.True(game.Shows(string.Concat(wanted)));
        Assert.Single(shift.customers, customer => customer.IsLive);
        game.WorkIndoorShift();
        Assert.Equal((1100, 90), (SavedData.PlayerMoney, SavedData.GetBusinessXP(2)));

        game.RestartShift();
        Assert.Equal(stock, OnShelves.Count);
        game.WorkIndoorShift();
        game.LeaveShift();
        // The restart keeps the 1100 already earned, and the second run adds another 1100.
        Assert.Equal(2200, SavedData.PlayerMoney);
        Assert.True(Vector3.Distance(PositionsManager.Instance.playerPosition, Shop.Exit.Position) < 0.5f);
        // Two runs are worked, yet the finish is expected once, after the restart.
        Assert.Equal(
            ["start_work _2", "restart_work _2", "finish_work _2"], game.Host.Events.Where(name => name.Contains("_work")));
    }

    [Fact]
    public void TheShelvesOutlastAnyOrderThreeTimesOverAndNothingIsSoldTwice()
    {
        // Each kind that any order names needs at least one item on the shelves for every
        // customer.
        Assert.All(Orders.SelectMany(order => order.productsName), kind =>
            Assert.True(OnShelves.Count(item => item.objectData == kind) >= ProductShop.maxCustomers));

        WorkUntil(Stage.HalfSold);
        var order = shift.currentOrder!;
        string sold = order.products.Single(line => line.isSale).objectName;
        var unwanted = OnShelves.First(item => !order.productsName.Contains(item.objectData));
        // Tries a second item of the kind already sold, then one the order never named. Both must
        // stay in hand and leave the count of sold lines at one.
        foreach (var item in new[] { OnShelves.First(item => item.objectData.uniqueName == sold), unwanted })
        {
            game.Use(item.Entity.Position);
            game.Use(order.Entity.Position);
            Assert.True(item.IsHeld);
            Assert.Single(order.products, line => line.isSale);
        }
    }

    [Fact]
    public void GoodsThrownAboutTheShopCanStillBeSold()
    {
        game.FollowShiftMarker(until: () => Held is not null);
        var dice = new Dice(1);
        foreach (var item in OnShelves)
        {
            item.Take();
            game.Wait(0.2f);
            game.LookAt(game.Player.Eye.Position + dice.Scatter() + Up * 0.4f);
            game.Tap(Key.R);
        }
        // Gives the thrown goods time to land before the shift is worked from wherever they lie.
        game.Wait(3);
        game.WorkIndoorShift();
        Assert.Equal(1100, SavedData.PlayerMoney);
    }

    [Theory]
    [InlineData(Stage.Waiting, false)]
    [InlineData(Stage.HalfSold, false)]
    [InlineData(Stage.HalfSold, true)]
    [InlineData(Stage.Done, true)]
    public void LeavingOrDyingClearsTheCounterAndTheShiftCanBeWorkedAgain(Stage stage, bool dies)
    {
        WorkUntil(stage);
        // Goes on until something is in hand, so that the interruption has an item to take away.
        if (stage == Stage.HalfSold)
            game.FollowShiftMarker(until: () => Held is not null);
        game.Interrupt(dies);
        // Read after the interruption, so pay already earned at Done is part of the baseline and
        // only the new run's 1100 is added.
        int money = SavedData.PlayerMoney;

        Assert.Null(Held);
        Assert.False(game.IsShiftDone || game.Shows(WordIDs.workLeave.Text()) || MissionManager.Instance.isMissionActive);
        Assert.DoesNotContain(Orders.SelectMany(order => order.products), line => line.isSale);
        game.Player.Entity.Pose = Shop.Exit;
        game.StartShift(Shop);
        // The field still holds the shift from the constructor, so this also expects that same
        // object to serve the second run.
        Assert.True(game.Shows("0/3") && shift.NextGoal() is null);
        game.WorkIndoorShift();
        Assert.Equal(money + 1100, SavedData.PlayerMoney);
    }

    /// <summary>
    /// Waiting stops at once. HalfSold compares with true so that a missing order counts as not yet
    /// sold, and the last arm serves Done.
    /// </summary>
    void WorkUntil(Stage stage) => game.FollowShiftMarker(until: () => stage switch
    {
        Stage.Waiting => true,
        Stage.HalfSold => shift.currentOrder?.products.Any(line => line.isSale) == true,
        _ => game.IsShiftDone,
    });
}
