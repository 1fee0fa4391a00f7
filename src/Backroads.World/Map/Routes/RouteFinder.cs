namespace Backroads.World.Map.Routes;

/// <summary>Finds the quickest way over the roads.</summary>
public static class RouteFinder
{
    /// <summary>What a turn costs, in metres of highway.</summary>
    const float TurnCost = 10;

    /// <summary>Legs shorter than this only lead across a crossroads.</summary>
    const float ShortestLeg = 3;

    /// <summary>From the road nearest to the first point, past the roads nearest to the others in turn.</summary>
    public static Itinerary Find(params IReadOnlyList<Vector2> stops)
    {
        var spots = stops.Select(Atlas.NearestRoad).ToList();
        var legs = spots.Zip(spots.Skip(1), Search).SelectMany(part => part).ToList();
        var driven = legs.FindAll(leg => leg.Length >= ShortestLeg);
        return new Itinerary(driven.Count > 0 ? driven : [legs[0]]);
    }

    public static Itinerary Find(Vector3 from, Vector3 to) => Find(from.XZ(), to.XZ());

    static Leg[] Search(RoadSpot start, RoadSpot goal)
    {
        var open = new PriorityQueue<(RoadSpot Spot, Leg[] Legs), float>([((start, []), 0)]);
        var settled = new HashSet<RoadSpot>();
        while (open.TryDequeue(out var way, out float cost))
        {
            if (way.Spot == goal && way.Legs.Length > 0)
                return way.Legs;
            if (!settled.Add(way.Spot))
                continue;
            foreach (var junction in Junction.All.Append(new Junction(goal, goal)))
            {
                if (junction.Here.Road != way.Spot.Road)
                    continue;
                var leg = Leg.Between(way.Spot, junction.Here);
                open.Enqueue((junction.There, [.. way.Legs, leg]), cost + TurnCost + leg.Length * Slowness(leg.Road.Kind));
            }
        }
        throw new InvalidOperationException($"No road leads from {start.Position} to {goal.Position}.");
    }

    static float Slowness(RoadKind kind) => kind switch
    {
        RoadKind.Highway => 1,
        RoadKind.Dirt => 1.4f,
        _ => 1.2f,
    };
}
