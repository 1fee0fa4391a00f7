/*
 * Checks what the service stations sell: fuel by the litre at the pumps and health at the repair
 * bay. Each test puts the player in a car at a station, sets tank or health and money to known
 * values, then works the panel through key presses or a helper. Money is compared exactly and fuel
 * within a small tolerance, because fuel flows in over time while the charge is made at once.
 */
using Backroads.Tests.World.Vehicles;
using Backroads.World.Activities.Motoring;

namespace Backroads.Tests.Game.Vehicles;

public sealed class StationTests
{
    /// <summary>
    /// A litre costs 25 and the tank starts at 10. With 1000 a 40 litre tank takes 30 litres for
    /// 750 and leaves 250; with 260 ten whole litres cost 250 and leave 10; with 24 nothing is
    /// sold.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 40, 250)]
    [InlineData(1, 260, 20, 10)]
    [InlineData(0, 24, 10, 24)]
    public void ThePumpSellsAFullTankOrTheWholeLitresThatCanBePaid(int pump, int money, float litres, int change)
    {
        using var game = Drives.InCar(ServiceStations.Pumps[pump]);
        (game.Car.fuelTank, SavedData.PlayerMoney) = (10, money);
        // The saved amount is set along with the live tank because both are compared after
        // refuelling.
        SavedData.SetCarFuel(SavedData.StartingCar, 10);
        game.Refuel();

        Assert.Equal(litres, game.Car.fuelTank, tolerance: 0.2f);
        Assert.Equal(litres, SavedData.GetCarFuel(SavedData.StartingCar), tolerance: 0.2f);
        Assert.Equal(change, SavedData.PlayerMoney);
        Assert.False(AudioManager.Instance.fillCar.IsPlaying);
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void LikeTheRepairBayThePumpCannotBePressedByWhoeverCannotPayForALitre(int money, bool canFill)
    {
        var pump = ServiceStations.Pumps[1];
        using var game = Drives.InCar(pump);
        (game.Car.fuelTank, SavedData.PlayerMoney) = (10, money);
        game.PullIn(pump.Position);

        Assert.Equal(canFill, GasStationPanel.Instance.fillButton.IsInteractable);
        game.Tap(Key.Enter);
        Assert.Equal(canFill ? 0 : money, SavedData.PlayerMoney);
    }

    [Fact]
    public void FuelIsChargedOnceAndWhatIsOwedWaitsForTheCarThatDroveOff()
    {
        var pump = ServiceStations.Pumps[0];
        using var game = Drives.InCar(pump, CarKinds.Goat.Name);
        game.Car.fuelTank = 5;
        game.PullIn(pump.Position);
        foreach (var key in (Key[])[Key.Enter, Key.Escape, Key.F, Key.Enter, Key.Escape])
            game.Tap(key);
        // Filling from 5 to 75 litres is 70 litres at 25, so 1750 of the 3000 is gone. The second
        // Enter must not charge again.
        Assert.Equal(3000 - 70 * 25, SavedData.PlayerMoney);

        game.ParkAt(pump.ToWorld(V(0, 0, -13)));
        game.Wait(1);
        Assert.False(AudioManager.Instance.fillCar.IsPlaying);
        // Some fuel has arrived but the tank is not full, so the flow stopped when the car left
        // the pump.
        Assert.InRange(game.Car.fuelTank, 6, 60);

        var other = CarPool.Instance.GetCarToName(SavedData.StartingCar)!;
        float othersFuel = other.fuelTank;
        other.Node.Show();
        other.PlaceAt(pump);
        var payer = game.Car;
        game.GetOutOfCar();
        game.GetInCar(other);
        game.Wait(1);
        // Another car at the same pump gains nothing: what is owed belongs to the car that paid.
        Assert.InRange(other.fuelTank, 0, othersFuel);
        game.GetOutOfCar();
        game.GetInCar(payer);
        other.Node.Hide();

        game.ParkAt(pump.Position);
        game.WaitUntil(() => game.Car.fuelTank > 74, within: 15);
        // Back at the pump the rest flows in, and the money is still what it was after the single
        // charge.
        Assert.Equal(3000 - 70 * 25, SavedData.PlayerMoney);
    }

    [Theory]
    [InlineData(825, true)]
    [InlineData(824, false)]
    public void RepairIsPricedByTheDrivenCarsOwnHealth(int money, bool isRepaired)
    {
        using var game = Drives.InCar(ServiceStations.RepairBay, CarKinds.Goat.Name);
        var stats = game.Car.Node.Get<CarStats>();
        (stats.carHealth, SavedData.PlayerMoney) = (36.5f, money);
        game.PullIn(ServiceStations.RepairBay.Position);
        game.Tap(Key.Enter);
        game.Tap(Key.Enter);

        // Restoring 36.5 to this car's full 80 costs exactly 825. One less buys no partial repair,
        // so health and money both stay.
        Assert.Equal(isRepaired ? (80, 0) : (36.5f, money), (stats.carHealth, SavedData.PlayerMoney));
    }
}
