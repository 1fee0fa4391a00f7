/*
 * Works out where signs belong along the ring and the roads that join it. Each helper picks a
 * distance and a driving direction and hands them to Signpost, which backs up in steps of 5 until
 * it finds room and gives up after twelve tries. Since Signpost also reserves ground, signs put up
 * earlier in Build win a contested spot. Subtracting direction times a length always means "before
 * the spot" for that driver.
 */
using Backroads.World.Map.Routes;
using Backroads.World.Models.Country;

namespace Backroads.World.Landscape.Dressing;

/// <summary>Puts up the signs that the roads call for: places, turnings, bridges and kilometres.</summary>
static class RoadSigns
{
    const float BoardGap = 5;
    const float Notice = 45;
    const float Kilometre = 1000;

    /// <summary>The ring road is part of a longer one, and counts on from where that left off.</summary>
    const int FirstKilometre = 41;

    static readonly Road Ring = Highways.Ring;

    public static void Build(Site site)
    {
        foreach (var settlement in Atlas.Settlements)
            Entrances(site, settlement);
        // Here is the spot on the ring and There the one on the other road, so the sign goes on
        // the joining road.
        foreach (var junction in Junction.All.Where(junction => junction.Here.Road == Ring))
            GiveWay(site, junction.There);
        // Grouping compares mouths exactly, so only roads that share the very same point share a
        // board.
        foreach (var turnings in Turnings().GroupBy(turning => turning.Mouth))
            Announce(site, Ring.Nearest(turnings.Key).Distance, [.. turnings]);
        foreach (var bridge in Bridge.All)
            Approach(site, bridge);
        for (int i = 0; i * Kilometre < Ring.Length; i++)
        {
            // The first posts read 41 and stand near 140 m, the next read 42 near 1140 m.
            foreach (int direction in BothSides)
                site.Signpost(TrafficSigns.Kilometre(FirstKilometre + i), Ring, (i + 0.14f) * Kilometre, direction);
        }
    }

    static IEnumerable<Turning> Turnings() =>
    [
        .. Atlas.Settlements.Select(place => Turning.Into(place.Streets[0], place.SignName)),
        Turning.Into(Highways.FieldRoad, ZarechiePlan.Settlement.SignName),
        Turning.Into(Highways.AirfieldRoad, "АЭРОДРОМ"),
        Turning.Into(Highways.ForestRoad, "ЛЕСНИЧЕСТВО"),
    ];

    static void Entrances(Site site, Settlement settlement)
    {
        const float Outskirts = 125;
        var sign = TrafficSigns.Place(settlement.SignName);
        float mouth = Ring.Nearest(Turning.Into(settlement.Streets[0], settlement.SignName).Mouth).Distance;
        foreach (int direction in BothSides)
            site.Signpost(sign, Ring, mouth - direction * Outskirts, direction, BoardGap);

        var lane = Highways.FieldRoad;
        // Only a settlement whose first street starts exactly where the field road ends gets this
        // third sign, for those driving towards that end.
        if (settlement.Streets[0].Start == lane.End)
            site.Signpost(sign, lane, lane.Length - 20, 1, BoardGap);
    }

    static void GiveWay(Site site, RoadSpot mouth)
    {
        // A mouth in the first half of the road is reached by driving down the distances. On a 300
        // m road, a mouth at 0 puts the sign at 11 and one at 300 puts it at 289.
        int direction = mouth.Distance < mouth.Road.Length / 2 ? -1 : 1;
        site.Signpost(TrafficSigns.GiveWay, mouth.Road, mouth.Distance - direction * 11, direction);
    }

    static void Announce(Site site, float distance, Turning[] turnings)
    {
        foreach (int direction in BothSides)
        {
            // Right is turned round for the opposite direction, so the same turning gets a right
            // arrow one way and a left arrow the other.
            var right = Ring.PoseAt(distance).Right.XZ() * direction;
            var lines = turnings.Select(each => Vector2.Dot(each.Way, right) > 0 ? $"{each.Name} →" : $"← {each.Name}");
            site.Signpost(TrafficSigns.Directions([.. lines]), Ring, distance - direction * Notice, direction, BoardGap);
            site.Signpost(TrafficSigns.Crossroads, Ring, distance - direction * Notice * 2, direction);
        }
    }

    static void Approach(Site site, Bridge bridge)
    {
        // From is met by drivers going up the distances and To by those coming down, so From must
        // be the smaller.
        foreach (var (end, direction) in new[] { (bridge.From, 1), (bridge.To, -1) })
        {
            site.Signpost(TrafficSigns.Directions("р. ТИХАЯ"), bridge.Road, end - direction * 22, direction, BoardGap);
            var warning = bridge.Road == Ring ? TrafficSigns.SpeedLimit(70) : TrafficSigns.Narrows;
            site.Signpost(warning, bridge.Road, end - direction * Notice, direction);
        }
    }

    /// <summary>A road that leaves the ring at its <paramref name="Mouth"/>, going that <paramref name="Way"/>.</summary>
    readonly record struct Turning(string Name, Vector2 Mouth, Vector2 Way)
    {
        /// <summary>
        /// A negative gap means the road starts on the ring. Otherwise its end is taken as the
        /// mouth and the heading is reversed, so that Way points away from the ring in both cases.
        /// </summary>
        public static Turning Into(Road road, string name) => Ring.Nearest(road.Start).EdgeGap < 0
            ? new(name, road.Start, road.HeadingAt(0).XZ())
            : new(name, road.End, -road.HeadingAt(road.Length).XZ());
    }
}
