namespace Backroads.World.Map;

/// <summary>
/// The whole map as plain data. It gathers the plans and the terrain is shaped from it, so a plan asks neither
/// <see cref="Atlas"/> nor <see cref="Terrain"/>: its heights come from its roads, its plots and <see cref="Relief"/>.
/// </summary>
public static class Atlas
{
    /// <summary>The map reaches this far from the origin each way.</summary>
    public const float HalfSize = 800;

    /// <summary>An unseen wall stands this far from the origin each way.</summary>
    public const float Boundary = 765;

    public static IReadOnlyList<Settlement> Settlements { get; } =
        [PoddubnevoPlan.Settlement, SvetloiarskPlan.Settlement, ZarechiePlan.Settlement, NizhnieLiapkiPlan.Settlement];

    public static IReadOnlyList<District> Districts { get; } = [.. Settlements, AirfieldPlan.District];

    public static IReadOnlyList<Road> Roads { get; } = [.. Highways.All, .. Districts.SelectMany(each => each.Streets)];

    public static IReadOnlyList<Plot> Plots { get; } = [.. CountryPlan.Plots, .. Districts.SelectMany(each => each.Plots)];

    /// <summary>The spot on the road whose edge is nearest.</summary>
    public static RoadSpot NearestRoad(Vector2 point) => Roads.Select(road => road.Nearest(point)).MinBy(spot => spot.EdgeGap);

    /// <summary>Metres to the rim of the nearest district; negative inside one.</summary>
    public static float DistrictGap(Vector2 point)
    {
        float least = float.MaxValue;
        for (int i = 0; i < Districts.Count; i++)
            least = Min(least, Vector2.Distance(point, Districts[i].Centre) - Districts[i].Radius);
        return least;
    }
}
