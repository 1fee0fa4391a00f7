using Backroads.World.Map.Routes;

namespace Backroads.World.Activities.Racing;

/// <summary>The five races of the world.</summary>
public static class Courses
{
    /// <summary>Round Poddubnevo by its back lanes, and down the street to the oak.</summary>
    public static readonly Course Village = new(
        0, Phrase.Of("race.village"), RaceTerms.Village, GateSpacing: 66,
        Onwards(PoddubnevoPlan.Loop, V(-567, 0), PoddubnevoPlan.MainStreet.End),
        Between(PoddubnevoPlan.MainStreet, PoddubnevoPlan.MainStreet.End, V(-450, 22)));

    /// <summary>Flat out from Poddubnevo past the city and over the northern bridge to Zarechie.</summary>
    public static readonly Course Ring = new(
        1, Phrase.Of("race.ring"), RaceTerms.Ring, GateSpacing: 150,
        Onwards(Highways.Ring, V(-304, -45), V(612, 30)));

    public static readonly Course Forest = new(
        2, Phrase.Of("race.forest"), RaceTerms.Forest, GateSpacing: 70,
        new Leg(CountryPlan.SprintRoad, 36, CountryPlan.SprintRoad.Length - 90));

    /// <summary>One lap of it.</summary>
    public static readonly Course Airfield = new(
        3, Phrase.Of("race.airfield"), RaceTerms.Airfield, GateSpacing: 95,
        new Leg(AirfieldPlan.Circuit, 0, AirfieldPlan.Circuit.Length));

    /// <summary>From Gosha's street through the wheat to Zarechie. It has no start of its own: his quest brings one.</summary>
    public static readonly Course Gosha = new(
        4, Phrase.Of("race.gosha"), RaceTerms.Gosha, GateSpacing: 90,
        Between(PoddubnevoPlan.MainStreet, V(-424, 20), Highways.Ring.Start),
        new Leg(Highways.FieldRoad, 0, Highways.FieldRoad.Length),
        Between(ZarechiePlan.MainStreet, Highways.FieldRoad.End, V(500, -30)));

    /// <summary>Those that anyone may drive up to and start.</summary>
    public static IReadOnlyList<Course> Free { get; } = [Village, Ring, Forest, Airfield];

    /// <summary>By id.</summary>
    public static IReadOnlyList<Course> All { get; } = [.. Free, Gosha];

    static Leg Between(Road road, Vector2 from, Vector2 to) => Leg.Between(road.Nearest(from), road.Nearest(to));

    /// <summary>Round a loop in its own direction, even if the other way is shorter.</summary>
    static Leg Onwards(Road loop, Vector2 from, Vector2 to)
    {
        float start = loop.Nearest(from).Distance;
        return new Leg(loop, start, loop.Within(loop.Nearest(to).Distance - start));
    }
}
