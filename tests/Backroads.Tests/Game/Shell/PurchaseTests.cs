/*
 * Checks that a purchase stays whole when the interface fails in the middle of it. Purchase
 * describes one of four purchases, and the test attaches a listener that throws to a panel shown
 * along the way. A second game on the same host then reads the save, where payment and ownership
 * must both be present.
 */
using Backroads.Game.Business;
using Backroads.World.Activities.Businesses;
using Backroads.World.Activities.Property;

namespace Backroads.Tests.Game.Shell;

public sealed class PurchaseTests
{
    /// <summary>A purchase: where it is made, how, its price, whether it is owned, and a panel on the way.</summary>
    static (Vector3 Spot, Action<HeadlessGame> Buy, int Price, Func<bool> IsOwned, Func<Widget> Panel) Purchase(
        string what)
    {
        // The canvas is looked up only when asked for, because Purchase runs before any game is
        // started. IsOwned and Panel are functions for the same reason, and IsOwned is called in
        // the second game.
        var hud = () => CharacterCanvas.Instance;
        switch (what)
        {
            case "house":
                var home = Home.All[1];
                return (home.Doorstep.Position, Press(Key.Enter), home.Price,
                    () => SavedData.GetBuyingHouses(home.Id) > 0, () => hud().garageTutor);
            case "business":
                var premises = Premises.Bakery;
                return (premises.Doorstep.Position, Press(Key.Enter), premises.Kind.Price,
                    () => BusinessManager.IsOwned(premises.Kind.Id), () => hud().congratsForBuyBusinessPanel);
            case "car":
                var car = CarKinds.Chisel;
                return (SvetloiarskPlan.Showroom.Front, game => game.BuyCar(car), car.Price,
                    () => SavedData.LoadPlayerCars(car.Name) > 0, () => hud().congratsForBuyCarPanel);
            // Serves the hotel room, bought with two keys in turn: F, then 2.
            default:
                return (Hotels.All[0].Door, Press(Key.F, Key.Digit2), PropertyTerms.Rents[0].ForGood,
                    () => SavedData.GetBuyingHotelRoom(0) > 0, () => hud().sleepPanel);
        }
    }

    [Theory]
    [InlineData("house")]
    [InlineData("business")]
    [InlineData("car")]
    [InlineData("hotel room")]
    public void APanelThatFailsMidPurchaseLeavesThePaymentAndThePurchaseSavedTogether(string what)
    {
        var (spot, buy, price, isOwned, panel) = Purchase(what);
        // The player holds exactly the price, so a completed payment leaves 0.
        var host = Saves.Settled(() =>
        {
            // Any level will do: the purchase is the point.
            (SavedData.PlayerMoney, SavedData.BusinessLevel) = (price, SaveRanges.HighestLevel);
            Saves.PlayerAt(spot + Up * 0.1f);
        });
        using (var game = host.Play())
        {
            game.WalkTo(spot);
            // Attached only after the walk, so that the fault strikes during the purchase itself.
            panel().Attach(new FaultyListener());
            // Throws accepts this exact exception type alone, so no other failure can pass for the
            // planned one. It also proves that the panel was reached.
            Assert.Throws<PanelFault>(() => buy(game));
        }

        using var later = host.Play();
        // Compared as a pair: money gone without the goods, or goods without payment, fails.
        Assert.Equal((0, true), (SavedData.PlayerMoney, isOwned()));
    }

    /// <summary>
    /// Returns an action and taps nothing yet, since no game exists when the purchase is described.
    /// </summary>
    static Action<HeadlessGame> Press(params Key[] keys) => game =>
    {
        foreach (var key in keys)
            game.Tap(key);
    };

    sealed class PanelFault : Exception;

    sealed class FaultyListener : Component
    {
        protected override void OnShow() => throw new PanelFault();
    }
}
