using Backroads.World.Models.Racing;

namespace Backroads.World.Activities.Racing;

/// <summary>Puts the races into the world, with their checkpoints and start zones.</summary>
public static class Races
{
    /// <summary>A car is set down a little above the road, to settle on its springs.</summary>
    const float CarDrop = 0.12f;

    /// <summary>A checkpoint also counts a car that runs this far wide of the road.</summary>
    const float GateMargin = 5;
    const float ZoneHeight = 12;
    const float StartZoneLength = 18;

    static readonly Paint Colour = Palette.Danger;

    /// <summary>Where Gosha's sprint is offered, with an arch of its own. His quest adds it and shows it.</summary>
    public static Entity GoshasStart() => StartZone(Courses.Gosha).Holding(RaceDressing.PassingArch(Courses.Gosha));

    internal static void Build(WorldParts world)
    {
        world.Add(new Entity("Races").With(new RaceContainer())
            .Holding(Courses.All.Select(course => course == Courses.Airfield ? LapRace.Build(course) : Sprint(course))));
        foreach (var course in Courses.Free)
        {
            world.AddStartPoint(StartZone(course));
            world.Add(new Entity("Locked race start", course.Start).With(StartArea(course), new LockedRaceStart()));
        }
    }

    internal static Pose Lifted(Pose pose) => pose with { Position = pose.Position + Up * CarDrop };

    /// <summary>A checkpoint at one pose whose gate stands at a distance on the course, usually at the same place.</summary>
    internal static Entity CheckPoint(Course course, float driven, Pose? pose = null)
    {
        var gatePose = course.PoseAt(driven);
        var local = (pose ?? gatePose).ToLocal(gatePose);
        float width = course.WidthAt(driven);
        bool isFinish = driven > course.Length - 1;
        var look = isFinish
            ? RaceGates.Curtain(width)
            : RaceGates.CheckPoint(width, course.TurnBetween(driven, driven + course.GateSpacing));
        var gate = new Entity("Gate", local)
            .With(new ModelView(look) { ViewDistance = 400, CastsShadow = false })
            .Holding(Markers.Waypoint(Icons.Flag, RaceGates.Height + 3.5f, caption: Phrase.Of("race.gate")));
        return new Entity("Checkpoint", pose ?? gatePose)
            .With(Across(local, width + 2 * GateMargin), new RaceCheckPoint())
            .Holding(gate);
    }

    /// <summary>A zone that cars pass through, like a wall across the road.</summary>
    internal static Zone Across(Pose local, float width, float length = 1) =>
        new(new Solid.Box(V(width, ZoneHeight, length)) { Pose = local }) { Mask = Layer.Vehicle };

    static Entity Sprint(Course course)
    {
        var terms = course.Terms;
        var race = new Entity($"Race {course.Id}");
        race.Add(new Entity("Start", Lifted(course.Start)).With(new RaceCheckPoint()));
        race.Holding(course.Gates.Select(driven => CheckPoint(course, driven)));
        return race.With(new SprintRaceController
        {
            raceID = course.Id,
            raceDifficulty = terms.Difficulty,
            raceReward1 = terms.Prize,
            raceReward2 = terms.SecondPrize,
            raceReward3 = terms.ThirdPrize,
            raceTime1 = terms.Gold,
            raceTime2 = terms.Silver,
            raceTime3 = terms.Bronze,
            trackside = race.Add(RaceDressing.Trackside(course)),
        });
    }

    static Zone StartArea(Course course) => Across(Pose.Origin, course.WidthAt(0) + 2, StartZoneLength);

    static Entity StartZone(Course course)
    {
        float width = course.WidthAt(0);
        return new Entity("Race start", course.Start)
            .With(StartArea(course), new StartRaceTrigger { raceID = course.Id })
            .Holding(Spot.Marker(Min(width / 2, 3.4f), Colour))
            .OnMap(Icons.Cup, Colour, Phrase.Of("race.icon"));
    }
}
