using Backroads.Game.Vehicles;
using Backroads.World.Balance;
using Backroads.World.Map;
using Backroads.World.Map.Routes;
using Route = Backroads.World.Map.Routes.Route;

namespace Backroads.Tests.World.Vehicles;

public sealed class DrivingTests
{
    public static TheoryData<string> OwnableCars => [.. CarKinds.Ownable.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(OwnableCars))]
    public void EachCarRacesRoundTheRingRoadWithoutLeavingIt(string carName)
    {
        var ring = Highways.Ring;
        using var game = Drives.InCar(ring.PoseAt(0, ring.Lane), carName);
        var stats = game.Car.Node.Get<CarStats>();
        var (widest, fastest, leastUpright) = (float.MinValue, 0f, 1f);
        game.FramePlayed += () =>
        {
            widest = Max(widest, ring.Nearest(game.Car.Entity.Position.XZ()).EdgeGap);
            fastest = Max(fastest, game.Car.speed);
            leastUpright = Min(leastUpright, game.Car.Entity.Up.Y);
        };

        game.DriveAlong(Route.Along(ring).Points, Pace.Racing);
        Console.WriteLine($"DBG {carName} widest {widest} fastest {fastest} up {leastUpright} t {Time.Elapsed} fuel {game.Car.fuelTank}");

        Assert.Equal(carName, stats.carName);
        Assert.True(widest < 0, $"It left the road by {widest} m.");
        Assert.InRange(fastest / game.Car.maxSpeed, 0.8f, 1.05f);
        Assert.InRange(leastUpright, 0.95f, 1);
        Assert.Equal(stats.maxHealth, stats.carHealth);
        Assert.InRange((30 - game.Car.fuelTank) / (Time.Elapsed / 60), 0.6, 1.2);
        game.GetOutOfCar();
        Assert.InRange(Vector3.Distance(game.Feet, ring.PointAt(0)), 0, 6);
    }

    [Fact]
    public void TheFirstCarCanBeDrivenFromHomeToEverySettlementAndBack()
    {
        using var game = Saves.Settled().Play();
        game.GetInCar();
        foreach (var settlement in Atlas.Settlements.Reverse())
        {
            game.DriveTo(settlement.CarSpawn.Position);
            Console.WriteLine($"DBG {settlement.Name} t {Time.Elapsed}");
            Assert.InRange((game.Car.Entity.Position - settlement.CarSpawn.Position).XZ().Length(), 0, 2.5f);
        }
        Assert.Equal(CarKinds.Six.Health, game.Car.Node.Get<CarStats>().carHealth);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBotGetsPastAWallAcrossItsLane(bool seesIt)
    {
        var ring = Highways.Ring;
        using var game = Drives.InCar(ring.PoseAt(100, ring.Lane));
        game.AddWall(ring.PoseAt(160, ring.Lane), width: 5);
        var goal = ring.PointAt(260, ring.Lane);

        if (seesIt)
            game.DriveTo(goal);
        else
            game.DriveAlong(RouteFinder.Find(game.Car.Entity.Position, goal).Points);

        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, goal), 0, 2.5f);
        Assert.Equal(!seesIt, game.Car.Node.Get<CarDamage>().IsDented);
    }

    [Fact]
    public void Fuzz()
    {
        var dice = new Dice(3);
        using var game = Saves.Settled().Play();
        var car = Backroads.World.Vehicles.CarFactory.Lent(Environment.GetEnvironmentVariable("TRUCK") is null ? CarKinds.Six : CarKinds.GarbageTruck, Highways.Ring.PoseAt(50));
        game.Scene.Root.Add(car.Entity);
        VehicleRegistry.Instance.activePlayerVehicle = car;
        ChangeController.Instance.PlayerInCar();
        for (int i = 0; i < 25; i++)
        {
            var road = Atlas.Roads[(int)dice.Range(0, Atlas.Roads.Count)];
            var goal = road.PointAt(dice.Range(0, road.Length), dice.Range(-3, 3));
            car.fuelTank = 30;
            var st = car.Node.Get<CarStats>(); st.Repair();
            double t = Time.Elapsed; var from = car.Entity.Position;
            string r = "ok";
            try { game.DriveTo(goal); } catch (Exception e) { r = e.Message; }
            Console.WriteLine($"DBG {from:0}->{goal:0} road {RouteFinder.Find(from, goal).Length:0} t {Time.Elapsed - t:0} off {(car.Entity.Position - goal).XZ().Length():0.0} lost {st.maxHealth - st.carHealth:0} {r}");
        }
    }
}
