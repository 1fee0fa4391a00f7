/*
 * Drives cars through the real world with the test driver, and checks both the cars and the
 * driver. Routes come from Itinerary, from RouteFinder or from the driver's own DriveTo and
 * ParkAt. Handlers on FramePlayed watch the whole drive, so a brief fault on the way is caught as
 * well as a wrong end.
 */
using Backroads.World.Map.Routes;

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
        // EdgeGap is negative on the road, so the widest starts from the lowest float; starting
        // from 0 would fail every lap.
        var (widest, fastest, leastUpright) = (float.MinValue, 0f, 1f);
        game.FramePlayed += () =>
        {
            widest = Max(widest, ring.Nearest(game.Car.Entity.Position.XZ()).EdgeGap);
            fastest = Max(fastest, game.Car.speed);
            leastUpright = Min(leastUpright, game.Car.Entity.Up.Y);
        };

        game.DriveAlong(Itinerary.Along(ring).Points, Pace.Racing);

        Assert.Equal(carName, stats.carName);
        Assert.True(widest < 0, $"It left the road by {widest} m.");
        Assert.InRange(fastest / game.Car.maxSpeed, 0.8f, 1.05f);
        Assert.InRange(leastUpright, 0.95f, 1);
        Assert.Equal(stats.maxHealth, stats.carHealth);
        // Fuel burnt per minute, from a tank that starts at 30: 6 burnt in 480 seconds is 6 / 8 =
        // 0.75.
        Assert.InRange((30 - game.Car.fuelTank) / (Time.Elapsed / 60), 0.6, 1.2);
        game.GetOutOfCar();
        Assert.InRange(Vector3.Distance(game.Feet, ring.PointAt(0)), 0, 6);
    }

    [Fact]
    public void ThePlayerGetsInDrivesIntoAWallAndGetsOut()
    {
        var ring = Highways.Ring;
        using var game = Drives.InCar(ring.PoseAt(0, ring.Lane));
        var stats = game.Car.Node.Get<CarStats>();
        game.AddWall(ring.PoseAt(80));

        game.DriveAlong(Itinerary.Along(ring).Points, until: () => stats.carHealth < stats.maxHealth);
        Assert.Contains(game.VisibleTexts(), text => text.StartsWith('-') && text.EndsWith('%'));
        game.GetOutOfCar();

        Assert.False(game.Car.IsEngineRunning);
        // The wall's near face is at 79.5 m, so this range puts the player on the side the car
        // came from.
        Assert.InRange(ring.Nearest(game.Feet.XZ()).Distance, 70, 79);
    }

    [Fact]
    public void TheFirstCarCanBeDrivenFromHomeToEverySettlementAndBack()
    {
        using var game = Saves.Settled().Play();
        game.GetInCar();
        // Reversed, so the last drive ends at the first settlement of the atlas.
        foreach (var settlement in Atlas.Settlements.Reverse())
        {
            game.DriveTo(settlement.CarSpawn.Position);
            Assert.InRange((game.Car.Entity.Position - settlement.CarSpawn.Position).XZ().Length(), 0, 2.5f);
        }
        Assert.Equal(CarKinds.Six.Health, game.Car.Node.Get<CarStats>().carHealth);
    }

    [Fact]
    public void TheBotFindsAWayRoundTheScenery()
    {
        var oak = PoddubnevoPlan.Oak.Position;
        // A yaw of -PI / 2 faces +X, which puts the oak squarely between the car and its goal 18 m
        // away.
        using var game = Drives.InCar(new Pose(oak + V(-9, 0, 0), -PI / 2));
        game.FramePlayed += () => Assert.False(game.Car.Body.HasContacts);

        game.ParkAt(oak + V(9, 0, 0));

        Assert.InRange(game.Car.Entity.Position.X - oak.X, 6.5f, 11.5f);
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

        // DriveTo is expected to steer round the wall. The bare route leads through it, so there
        // the car must strike it, show a dent and still arrive.
        if (seesIt)
            game.DriveTo(goal);
        else
            game.DriveAlong(RouteFinder.Find(game.Car.Entity.Position, goal).Points);

        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, goal), 0, 2.5f);
        Assert.Equal(!seesIt, game.Car.Node.Get<CarDamage>().IsDented);
    }
}
