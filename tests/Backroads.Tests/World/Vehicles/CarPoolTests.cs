/*
 * Checks what a restart keeps of the player's cars. A save is seeded through Saves, a headless
 * game is played from it, and CarPool and the car's CarStats are read back. The second test plays
 * one host twice, so what the first game saves is what the second one loads.
 */
namespace Backroads.Tests.World.Vehicles;

public sealed class CarPoolTests
{
    /// <summary>
    /// Hovercraft matches no car, so its row expects the fallback, Vaz2106.
    /// </summary>
    [Theory]
    [InlineData("Vaz2108", "Vaz2108")]
    [InlineData("Hovercraft", "Vaz2106")]
    public void OnlyTheSavedCurrentCarIsOnTheRoad(string saved, string expected)
    {
        using var game = Saves.Settled(() => Saves.CurrentCar(saved)).Play();
        var pool = CarPool.Instance;

        Assert.Equal(expected, Assert.Single(pool.playerCars, car => car.Node.IsLive).Node.Get<CarStats>().carName);
        Assert.Same(game.Car, pool.GetCarToName(expected));
        Assert.NotNull(pool.GetCarToName(CarKinds.Six.Name));
        Assert.Null(pool.GetCarToName(CarKinds.Twelve.Name));
    }

    [Fact]
    public void PlaceFuelAndFullHealthOutliveARestartButDamageDoesNot()
    {
        var host = Saves.Settled(() => SavedData.SetMaxCarHealth(CarKinds.Six.Name, 70));
        Pose parked;
        float fuel;
        using (var game = host.Play())
        {
            game.GetInCar();
            game.DriveTo(Highways.Ring.PointAt(100));
            var stats = game.Car.Node.Get<CarStats>();
            stats.Damage(3);
            stats.SaveCarStats();
            PositionsManager.Instance.SavePlayerAndCarPosition();
            (parked, fuel) = (game.Car.Entity.Pose, game.Car.fuelTank);
        }

        using var again = host.Play();
        Assert.InRange(Vector3.Distance(again.Car.Entity.Position, parked.Position), 0, 0.1f);
        Assert.InRange(Vector3.Distance(again.Feet, parked.Position), 1, 2.5f);
        Assert.Equal((fuel, 70), (again.Car.fuelTank, again.Car.Node.Get<CarStats>().carHealth));
        // Some of the starting 30 was burnt, so the equal fuel above cannot be just a tank filled
        // afresh.
        Assert.True(fuel < 30);
    }
}
