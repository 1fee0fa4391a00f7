namespace Backroads.World.Activities.Racing;

/// <summary>The race on the airfield: its grid, its way points and its three rivals.</summary>
static class LapRace
{
    /// <summary>How far from the centre line the rivals may drive.</summary>
    const float Leeway = 5;
    const int WayPoints = 20;

    /// <summary>The zone of way point 1 lies this far before the line, behind the whole grid.</summary>
    const float BehindGrid = 34;

    /// <summary>A way point lies this far past its zone, so that it is ahead of every car until the next zone.</summary>
    const float WayPointLead = 80;
    const float WayPointWidth = 56;

    /// <summary>In the order of the grid. The player starts behind them.</summary>
    static readonly Rival[] Rivals =
    [
        new(CarKinds.Chisel, Palette.Yellow, Outfits.Sportswoman, Kmh: 90, Daring: 0.5f, Lane: 2),
        new(CarKinds.Six, Palette.Blue, Outfits.Businessman, Kmh: 92, Daring: 0.52f, Lane: -1),
        new(CarKinds.Goat, Palette.Orange, Outfits.Fisherman, Kmh: 86, Daring: 0.47f, Lane: 1),
    ];

    /// <summary>Two abreast and staggered, pole position first.</summary>
    public static Pose GridPlace(Course course, int index) => course.PoseAt(-5 - 4.5f * index, index % 2 == 0 ? 3 : -3);

    public static IEnumerable<Pose> Grid(Course course) =>
        Enumerable.Range(0, Rivals.Length + 1).Select(i => GridPlace(course, i));

    public static Entity Build(Course course)
    {
        var terms = course.Terms;
        var race = new Entity($"Race {course.Id}");
        var controller = race.Attach(new LapsRaceController
        {
            raceID = course.Id,
            raceDifficulty = terms.Difficulty,
            raceReward1 = terms.Prize,
            raceReward2 = terms.SecondPrize,
            raceReward3 = terms.ThirdPrize,
            lapsNumber = RaceTerms.Laps,
            trackside = race.Add(RaceDressing.Trackside(course)),
        });

        // The first checkpoint is the player's place on the grid, but later laps ask for it after the line.
        var start = Races.Lifted(GridPlace(course, Rivals.Length));
        var line = course.Lap();
        return race
            .Holding(course.Gates.Select((driven, index) => Races.CheckPoint(course, driven, index == 0 ? start : null)))
            .Holding(Enumerable.Range(0, WayPoints).Select(index => WayPoint(course, index)))
            .Holding(Rivals.Select((rival, index) => Car(rival, Races.Lifted(GridPlace(course, index)), line, controller.racers)));
    }

    static Entity WayPoint(Course course, int index)
    {
        float driven = (index - 1) * course.Length / WayPoints - BehindGrid;
        var pose = course.PoseAt(driven + WayPointLead);
        return new Entity("Way point", pose)
            .With(Races.Across(pose.ToLocal(course.PoseAt(driven)), WayPointWidth), new LapsWayPoint());
    }

    static Entity Car(Rival rival, Pose grid, Route line, IReadOnlyList<CarController> racers)
    {
        var pilot = new RacePilot(line, racers)
        {
            TopKmh = rival.Kmh,
            Daring = rival.Daring,
            Leeway = Leeway,
            FavouriteLane = rival.Lane,
        };
        return CarFactory.Rival(rival.Kind, grid, rival.Colour, rival.Driver).Entity
            .With(new AIRacerPosition { Grid = grid, Pilot = pilot })
            .With(new Marshal(pilot.Autopilot, racers) { HeightAt = Terrain.Height })
            .OnMap(Icons.Car, rival.Colour, Phrase.Of("race.rival"));
    }

    sealed record Rival(CarKind Kind, Paint Colour, Outfit Driver, float Kmh, float Daring, float Lane);
}
