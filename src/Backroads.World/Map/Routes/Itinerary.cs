namespace Backroads.World.Map.Routes;

/// <summary>A line to drive along: points on the road's surface, on the right-hand lane, rounded at junctions.</summary>
public sealed class Itinerary
{
    /// <summary>The most metres between points, near enough.</summary>
    public const float Spacing = 4;

    /// <summary>A turn begins this far before a junction and ends as far after it.</summary>
    const float TurnReach = 7;

    const int TurnSteps = 5;

    readonly List<Vector3> points = [];

    public Itinerary(params IReadOnlyList<Leg> legs)
    {
        for (int i = 0; i < legs.Count; i++)
        {
            var leg = legs[i];
            float reach = Min(TurnReach, leg.Length / 3);
            var (from, to) = (i == 0 ? 0 : reach, i == legs.Count - 1 ? leg.Length : leg.Length - reach);
            if (i > 0)
                AddTurn((legs[i - 1].LaneAt(legs[i - 1].Length) + leg.LaneAt(0)) / 2, leg.LaneAt(from));
            int steps = Math.Max(1, (int)Ceiling((to - from) / Spacing));
            for (int step = 0; step <= steps; step++)
                points.Add(leg.LaneAt(float.Lerp(from, to, (float)step / steps)));
        }
        Length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
    }

    public IReadOnlyList<Vector3> Points => points;

    public float Length { get; }

    /// <summary>All of a road from its start, which for a loop is one lap.</summary>
    public static Itinerary Along(Road road) => new(new Leg(road, 0, road.Length));

    void AddTurn(Vector3 corner, Vector3 exit)
    {
        var entry = points[^1];
        for (int step = 1; step < TurnSteps; step++)
        {
            float share = (float)step / TurnSteps;
            var point = Vector3.Lerp(Vector3.Lerp(entry, corner, share), Vector3.Lerp(corner, exit, share), share);
            points.Add(Terrain.At(point.XZ()));
        }
    }
}
