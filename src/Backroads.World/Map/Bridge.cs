namespace Backroads.World.Map;

/// <summary>The stretch of a road, between two distances along it, that is carried over water.</summary>
public sealed record Bridge(Road Road, float From, float To)
{
    /// <summary>How far from the shore the deck begins: beyond the bank, however askew the road meets it.</summary>
    const float Abutment = 16;

    /// <summary>The length over which the deck takes over from the ground.</summary>
    const float Approach = 4;

    public static IReadOnlyList<Bridge> All { get; } = [.. Highways.All.SelectMany(Along)];

    public float Length => To - From;

    /// <summary>What a wheel rolls on at a point of a road: the ground, or a bridge's deck.</summary>
    public static Vector3 Surface(Road road, float distance, float side = 0)
    {
        var point = road.PointAt(distance, side);
        float ground = Terrain.Height(point.XZ());
        if (At(road, distance) is not { } bridge)
            return point with { Y = ground };
        float carried = Smooth(0, Approach, Min(distance - bridge.From, bridge.To - distance));
        return point with { Y = Max(ground, float.Lerp(ground, point.Y, carried)) };
    }

    public static Bridge? At(Road road, float distance)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].Road == road && distance >= All[i].From && distance <= All[i].To)
                return All[i];
        }
        return null;
    }

    static IEnumerable<Bridge> Along(Road road)
    {
        for (int i = 0; i < road.Points.Count; i++)
        {
            int first = i;
            while (i < road.Points.Count && Waters.ShoreGap(road.Points[i].XZ()) < Abutment)
                i++;
            if (i > first)
                yield return new Bridge(road, (first - 1) * road.Spacing, i * road.Spacing);
        }
    }
}
