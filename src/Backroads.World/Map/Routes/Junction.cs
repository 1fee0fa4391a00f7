namespace Backroads.World.Map.Routes;

/// <summary>Where a road meets another: <paramref name="Here"/> on the one and <paramref name="There"/> on the other.</summary>
public readonly record struct Junction(RoadSpot Here, RoadSpot There)
{
    /// <summary>A road that ends this close to another's edge joins it.</summary>
    const float Slack = 1.5f;

    /// <summary>Every junction of the map, once from each of its roads.</summary>
    public static IReadOnlyList<Junction> All { get; } =
    [
        .. Atlas.Roads
            .SelectMany((road, index) => Atlas.Roads.Take(index).SelectMany(other => Between(road, other)))
            .SelectMany(junction => new[] { junction, new Junction(junction.There, junction.Here) }),
    ];

    /// <summary>One for each time that the roads touch, where they are closest.</summary>
    static IEnumerable<Junction> Between(Road road, Road other)
    {
        float touching = Max(road.Width, other.Width) / 2 + Slack;
        RoadSpot? closest = null;
        for (float distance = 0; distance <= road.Length + road.Spacing; distance += road.Spacing / 2)
        {
            var spot = other.Nearest(road.PointAt(distance).XZ());
            if (spot.Gap < (closest?.Gap ?? touching))
                closest = spot;
            if (spot.Gap >= touching && closest is { } met)
            {
                yield return At(met);
                closest = null;
            }
            distance += Max(0, spot.Gap - touching - road.Spacing);
        }
        if (closest is { } last)
            yield return At(last);

        Junction At(RoadSpot spot) => new(road.Nearest(spot.Position.XZ()), spot);
    }
}
