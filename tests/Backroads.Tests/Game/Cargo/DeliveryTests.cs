/*
 * Checks a cargo delivery from taking the order to its payment, fines, rating and failure. Each
 * test starts in a car at the station with 3000 in money; Take picks an order, Deliver drives it
 * to its destination, and the test compares the money and the words shown. The expected sums are
 * built from the order's own payment and allowed time and the measured delivery time, so they hold
 * for different distances.
 */
using Backroads.Tests.World.Vehicles;
using Backroads.World.Activities.Motoring;

namespace Backroads.Tests.Game.Cargo;

public sealed class DeliveryTests : IDisposable
{
    const WordIDs NextDoor = WordIDs.destinationNizhnieLiapki;

    readonly HeadlessGame game = Drives.InCar(Haulage.Station);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(NextDoor)]
    [InlineData(WordIDs.destinationPoddubnevo)]
    [InlineData(WordIDs.destinationZarechie)]
    [InlineData(WordIDs.destinationSvetloiarsk)]
    public void ACarefulDriveIsOnTimeAndPaysWhatTheCardSaid(WordIDs destination)
    {
        var order = Take(destination);
        game.Deliver();
        // The allowed time must exceed a careful drive by 15 to 60 percent: enough to be on time,
        // without making the limit meaningless.
        Assert.InRange(order.SecondsAllowed / game.Delivery.deliveryTime, 1.15f, 1.6f);
        Assert.True(game.Shows(WordIDs.deliveryRaitingPerfect.Text()));

        game.Tap(Key.Enter);
        game.Wait(0.2f);
        Assert.Equal(3000 + order.Payment, SavedData.PlayerMoney);
        Assert.False(MissionManager.Instance.isMissionActive);
        Assert.Equal(["delivery_mission_start", "delivery_mission_finish"], game.Host.Events);
        // Taking the same order again shows that the finished delivery has released the station.
        Take(destination);
    }

    [Fact]
    public void HitsAndLatenessAreFinedButTheClockStopsOnFoot()
    {
        var order = Take(NextDoor);
        // Damage of a tenth of the cargo's health is fined as 50 times costForPercent, and each
        // late second costs 2.
        game.Car.Node.Get<CarStats>().Damage(order.Cargo.itemHealth / 10);
        // Using up the whole allowance before setting off makes sure that the drive ends late.
        game.Wait(order.SecondsAllowed);
        game.GetOutOfCar();
        float driven = game.Delivery.deliveryTime;
        game.Wait(5);
        Assert.Equal(driven, game.Delivery.deliveryTime);

        game.GetInCar();
        game.Deliver();
        float late = game.Delivery.deliveryTime - order.SecondsAllowed;
        // The delivery time is a fraction while money is whole, hence the tolerance of 1.
        Assert.Equal(3000 + order.Payment - 50 * order.Cargo.costForPercent - 2 * late, SavedData.PlayerMoney, tolerance: 1);
        Assert.True(game.Shows(WordIDs.deliveryRaitingNormal.Text()));
    }

    [Fact]
    public void AVeryLateDeliveryPaysLessThanNothingAndTakesMoneyBelowZero()
    {
        var order = Take(NextDoor);
        // At 2 a second, Payment / 2 seconds of lateness eat up the payment and 60 more cost about
        // 120. With 100 in hand the balance ends below zero, at about -20 or less once the drive
        // is added.
        game.Wait(order.SecondsAllowed + order.Payment / 2 + 60);
        SavedData.PlayerMoney = 100;
        game.Deliver();
        float late = game.Delivery.deliveryTime - order.SecondsAllowed;

        Assert.True(order.Payment - 2 * late < -100);
        Assert.Equal(100 + order.Payment - 2 * late, SavedData.PlayerMoney, tolerance: 1);
        Assert.True(game.Shows(SavedData.PlayerMoney + " ₽"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AbortingOrDyingAtTheDestinationPaysNothingAndLeavesNoButton(bool dies)
    {
        var zone = Take(NextDoor).Destination.destinationTrigger;
        // Driving into the zone without handing over the cargo brings up its button, which must
        // then disappear along with the order.
        game.DriveTo(zone.Position);
        if (dies)
        {
            DeathTrigger.Instance.DeathByAnyReason();
            game.WaitForGameOver();
            Assert.True(game.Shows(WordIDs.deliveryFailed.Text()));
            game.Respawn();
        }
        else
        {
            game.Tap(Key.G);
        }

        // The balance may drop but not pass the starting 3000, which would mean that something had
        // been paid.
        Assert.InRange(SavedData.PlayerMoney, 0, 3000);
        Assert.False(zone.IsShown || MissionManager.Instance.isMissionActive || CarCanvas.Instance.carTriggersButton.IsShown);
    }

    [Fact]
    public void NoOrderIsDealtUnderAnotherActivitysLock()
    {
        MissionManager.Instance.StartMission();
        game.PullIn(Haulage.Station.Position);
        // The key would choose an order if any were dealt; under the lock the station shows its
        // panel for a delivery in progress instead.
        game.Tap(Key.Digit1);
        Assert.True(CargoStationPanel.Instance.deliveryInProgressPanel.IsLive);
        Assert.Null(game.Delivery.Order);
    }

    /// <summary>
    /// Zero seconds left still counts as on time, and being late costs one grade: 0 percent falls
    /// from bad to terrible, 100 percent from perfect to good. The lower bound belongs to its band,
    /// so 74.9 is good and 75 perfect.
    /// </summary>
    [Theory]
    [InlineData(0, -1, WordIDs.deliveryRaitingTerrible)]
    [InlineData(0, 0, WordIDs.deliveryRaitingBad)]
    [InlineData(25, 5, WordIDs.deliveryRaitingNormal)]
    [InlineData(74.9f, 5, WordIDs.deliveryRaitingGood)]
    [InlineData(75, 0, WordIDs.deliveryRaitingPerfect)]
    [InlineData(100, -1, WordIDs.deliveryRaitingGood)]
    public void TheRatingGoesByQuarters(float percent, float secondsLeft, WordIDs rating) =>
        Assert.Equal(rating, CargoOrder.CalculateRaiting(percent, secondsLeft));

    /// <summary>
    /// Fixing the cargo as well as the destination keeps the cargo's health and fines the same from
    /// run to run.
    /// </summary>
    CargoOrder Take(WordIDs destination) => game.TakeOrder(order =>
        order.Destination.destinationNameID == destination.ToString() && order.Cargo.nameID == nameof(WordIDs.cargonameCloth));
}
