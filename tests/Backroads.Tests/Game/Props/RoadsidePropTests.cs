using Backroads.Kits.Fracture;
using Backroads.Tests.World.Vehicles;
using Backroads.World.Models.Props;
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.City;
using Backroads.World.Models.Village;

namespace Backroads.Tests.Game.Props;

/// <summary>A car driven off the road into a bush or a bench, by the keys, in the real world.</summary>
public class RoadsidePropTests
{
    const float RunUp = 10;

    /// <summary>So much of what is drawn may meet the car's solid, which stands a little proud of its body.</summary>
    const float Slack = 0.06f;

    /// <summary>For so long a bench may be seen whole inside the car that is breaking it.</summary>
    const float Blow = 0.1f;

    /// <summary>A car stopped by a prop stands no farther from what is drawn of it.</summary>
    const float Against = 0.3f;

    [Theory]
    [InlineData("ringside bush", 20)]
    [InlineData("ringside bush", 40)]
    [InlineData("field road bush", 25)]
    [InlineData("bus stop bush", 15)]
    [InlineData("green bench, backed into", 13)]
    [InlineData("green bench, backed into", 19)]
    [InlineData("green bench", 25)]
    [InlineData("Zarechie bench", 20)]
    [InlineData("bus stop bench", 10)]
    [InlineData("shop bench", 15)]
    public void ACarIsStoppedByABushOrBenchOrBreaksItAndIsNeverInsideIt(string prop, float kmh)
    {
        var (drawn, start, isReversing) = Approach(prop);
        using var game = Drives.InCar(start);
        var breakable = game.Scene.Root.FindAllInChildren<Prefractured>()
            .SingleOrDefault(each => Vector2.Distance(each.Entity.Position.XZ(), drawn.Position.XZ()) < 0.1f);
        var outline = Outline(drawn, -Slack);
        var (clock, inside, brokenAt) = (0f, new List<float>(), float.MaxValue);
        game.FrameBeginning += () => game.SetKey(isReversing ? Key.S : Key.W, game.Car.speed < kmh);
        game.FramePlayed += () =>
        {
            clock += HeadlessGame.FrameSeconds;
            if (breakable?.IsBroken == true)
                brokenAt = Min(brokenAt, clock);
            else if (game.Scene.Physics.Overlaps(outline, Pose.Origin, Layer.Vehicle))
                inside.Add(clock);
        };

        game.Wait(6);

        Assert.Empty(inside.Where(time => time < brokenAt - Blow).Select(time => $"Drawn inside the car at {time:0.00} s"));
        if (breakable is not null)
            Assert.True(breakable.IsBroken, $"The car stands at {game.Car.Entity.Position}, the bench whole");
        else
            Assert.True(game.Car.speed < 1 && game.Scene.Physics.Overlaps(Outline(drawn, Against), Pose.Origin, Layer.Vehicle),
                $"The car stands at {game.Car.Entity.Position} at {game.Car.speed:0} km/h, not against the {prop}");
    }

    /// <summary>What is drawn of the prop near by, and where the car starts, looking at it or backing on to it.</summary>
    static (Placement Drawn, Pose Start, bool IsReversing) Approach(string prop)
    {
        var busStop = PoddubnevoPlan.BusStop;
        var (drawn, isReversing) = prop switch
        {
            "ringside bush" => (Bot.BushNear(Bot.RingsideBush), false),
            "field road bush" => (Bot.BushNear(V(-285.5f, 9)), false),
            "bus stop bush" => (Bot.BushNear(busStop.Point(5, -1).XZ()), false),
            "green bench, backed into" => (Bench(PoddubnevoPlan.Benches[3], YardProps.Bench), true),
            "green bench" => (Bench(PoddubnevoPlan.Benches[2], YardProps.Bench), false),
            "Zarechie bench" => (Bench(ZarechiePlan.Benches[0], YardProps.Bench), false),
            "bus stop bench" => (Bench(busStop.Place(VillageBusStop.Benches[1]), YardProps.Bench), false),
            "shop bench" => (Bench(SvetloiarskPlan.Shop.Place(Grocery.Bench), Seating.ParkBench), false),
            _ => throw new ArgumentException(prop),
        };
        var front = new Pose(drawn.Position, drawn.Yaw);
        var start = prop.Contains("bush") ? Bot.FromRoadTowards(drawn.Position.XZ()) : Bot.Before(front, RunUp, isReversing);
        return (drawn, start, isReversing);
    }

    static Placement Bench(Pose pose, Model model) => new(model, Terrain.At(pose.Position.XZ()), pose.Yaw);

    /// <summary>The hull of what is drawn above the ground, grown outwards from its middle by so much, or drawn in.</summary>
    static Solid Outline(Placement drawn, float growth)
    {
        var builder = new MeshBuilder(DetailLevel.Near);
        drawn.AddTo(builder);
        var corners = builder.Vertices.Select(corner => corner.Position).Where(point => point.Y > drawn.Position.Y).ToArray();
        var middle = corners.Aggregate(Vector3.Add) / corners.Length;
        return new Solid.Hull([.. corners.Select(point => point - middle + Unit(point - middle) * growth)]) { Pose = new(middle) };
    }
}
