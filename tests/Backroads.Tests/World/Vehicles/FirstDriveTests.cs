/*
 * Plays the drives that a new player meets first, and the mishaps beside the road. DriveAsNewcomer
 * returns a log with the hits and whether the car arrived, and a drive passes only with an arrival
 * and no hits. The lift follows the story, so its goals are read from the game as the quest moves
 * on; the other routes run between the two settlements' car spawns.
 */
using Backroads.Kits.Fracture;
using Backroads.World.Map.Routes;
using Backroads.World.Screens;

namespace Backroads.Tests.World.Vehicles;

/// <summary>The drives of a newcomer's first hour, by a driver held to a person's limits, in every car.</summary>
public sealed class FirstDriveTests
{
    /// <summary>
    /// Each route is crossed with each ownable car, so a new car kind is covered with no change
    /// here.
    /// </summary>
    public static TheoryData<string, string> Ways => new(
        from route in (string[])["lift", "to the village", "to the city"]
        from kind in CarKinds.Ownable
        select (route, kind.Name));

    [Theory]
    [MemberData(nameof(Ways))]
    public void ANewcomerDrivesItWithoutAHit(string route, string carName)
    {
        var (village, city) = (PoddubnevoPlan.Settlement.CarSpawn, SvetloiarskPlan.Settlement.CarSpawn);
        // The two plain routes start at the opposite end from their goal. The lift keeps the saved
        // starting place and changes just the car.
        using var game = route switch
        {
            "lift" => Saves.Settled(() => Saves.CurrentCar(carName)).Play(),
            "to the village" => Drives.InCar(city, carName),
            _ => Drives.InCar(village, carName),
        };

        var end = route == "to the city" ? city : village;
        var legs = route == "lift" ? Lift(game) : [game.DriveAsNewcomer(end.Position)];

        Assert.All(legs, leg => Assert.True(leg.HasArrived && leg.Hits.Count == 0, $"{route}, {carName}: {leg}"));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(35)]
    public void ACarThatStraysOffTheStreetSmashesTheBenchByAGateAndIsNotHurt(float kmh)
    {
        var bench = PoddubnevoPlan.MihalychHouse.Bench;
        // In the bench's own frame, about 14.2 m away and some 10 degrees off its X axis. The yaw
        // of -from points the nose at the bench.
        var from = V(14, 0, 2.4f);
        using var game = Drives.InCar(bench.ToWorld(new Pose(from, YawOf(-from))));
        var stats = game.Car.Node.Get<CarStats>();
        var smashed = game.Scene.Root.FindAllInChildren<Prefractured>().Single(IsAt(bench));
        // Gas is given below the wanted speed and cut once the bench breaks, so the car strikes at
        // about kmh and is then braked with S.
        game.FrameBeginning += () => game.SetKey(Key.W, game.Car.speed < kmh && !smashed.IsBroken);
        game.WaitUntil(() => smashed.IsBroken);
        game.Hold(Key.S, 2);

        Assert.Equal((4, stats.maxHealth), (game.Car.WheelsDown, stats.carHealth));
        Assert.InRange(game.Car.Entity.Up.Y, 0.95f, 1);
    }

    [Fact]
    public void ACarCaughtOnAGardenBenchIsFreedByOnePress()
    {
        var bench = PoddubnevoPlan.MihalychHouse.Bench.Position;
        using var game = Drives.InCar(Bot.AstrideBench(PoddubnevoPlan.MihalychHouse));
        game.Wait(2);
        var caught = game.Car.Entity.Position;
        // First proves that the car is really stuck: two seconds of gas move it 1.5 m at most,
        // with no more than two wheels down. Without this, the press below could pass on a car
        // that was free.
        game.Hold(Key.W, 2);
        Assert.InRange(Vector3.Distance(caught, game.Car.Entity.Position), 0, 1.5f);
        Assert.InRange(game.Car.WheelsDown, 0, 2);

        game.Tap(Key.Backspace);
        game.Wait(1);
        Assert.Equal(4, game.Car.WheelsDown);
        Assert.InRange(Vector2.Distance(game.Car.Entity.Position.XZ(), bench.XZ()), 2, 6);
        // From a standstill S drives backwards, and speed still reads positive.
        game.Hold(Key.S, 1.5f);
        Assert.InRange(game.Car.speed, 5, 40);
        Assert.Equal(CarKinds.Six.Health, game.Car.Node.Get<CarStats>().carHealth);
    }

    /// <summary>The maps show one way, from the car to the goal.</summary>
    static void AssertGuided(HeadlessGame game)
    {
        // Lets the maps take up the goal that changed when Mihalych got in.
        game.Wait(0.1f);
        var way = game.Scene.Screen.FindInChildren<WayToGoal>(includeHidden: true)!.Way;
        Assert.Equal(game.Car.Entity.Position.XZ(), way.From);
        Assert.InRange(way.Gap, 0, Itinerary.Spacing * 1.5f);
        Assert.Equal(game.Goal.XZ(), way.Points[^1]);
    }

    /// <summary>
    /// Matches within 0.1 m on the plan and ignores height, close enough for Single to find one
    /// breakable.
    /// </summary>
    static Func<Prefractured, bool> IsAt(Pose pose) =>
        breakable => Vector2.Distance(breakable.Entity.Position.XZ(), pose.Position.XZ()) < 0.1f;

    /// <summary>From the gate where Ivanych gave the keys, to Mihalych's, and on with him to the clinic.</summary>
    static DriveLog[] Lift(HeadlessGame game)
    {
        game.Accept(game.Story.driveMihalychInCity);
        game.GetInCar();
        var toMihalych = game.DriveAsNewcomer(game.Goal);
        // The second leg must wait for the passenger, as game.Goal is read again for it.
        game.WaitUntil(() => game.Story.Mihalych.IsWithin(game.Car.Entity), within: 3);
        AssertGuided(game);
        var toClinic = game.DriveAsNewcomer(game.Goal);
        game.WaitUntil(() => SavedData.QuestProgressCount == 2, within: 3);
        return [toMihalych, toClinic];
    }
}
