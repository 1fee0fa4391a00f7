namespace Backroads.World.Landscape.Dressing;

/// <summary>Finds room beside the roads.</summary>
static class Verges
{
    /// <summary>Nothing solid stands nearer than this to a road's edge, so a wheel off the road is forgiven.</summary>
    public const float Shoulder = 2.4f;

    const float BendSpan = 20;

    /// <summary>No crop grows this near a road, whatever the coarse survey of the fields says.</summary>
    const float Headland = 5.5f;

    /// <summary>A point so far beyond the edge on the right (<paramref name="side"/> 1) or the left (-1).</summary>
    public static Vector2 Verge(this Road road, float distance, int side, float gap) =>
        road.PointAt(distance, side * (road.Width / 2 + gap)).XZ();

    /// <summary>Radians a metre, positive to the right.</summary>
    public static float Curvature(this Road road, float distance) =>
        WrapAngle(road.PoseAt(distance - BendSpan).Yaw - road.PoseAt(distance + BendSpan).Yaw) / (2 * BendSpan);

    /// <summary>Dry ground off the plots, and clear of roads by <paramref name="roadRoom"/>.</summary>
    public static bool IsOpen(Vector2 point, float roadRoom) =>
        Terrain.RoadGap(point) > roadRoom && Terrain.PlotGap(point) > 2 && Terrain.Height(point) > Waters.Level + 1;

    /// <summary>Open ground that neither a crop nor anything else has taken.</summary>
    public static bool HasRoom(this Site site, Vector2 point, float roadRoom) =>
        IsOpen(point, roadRoom) && !site.IsReserved(point)
        && (Terrain.RoadGap(point) < Headland || Farmland.CropAt(point) is null);

    /// <summary>
    /// Stands a sign on the right of those who drive in a <paramref name="direction"/> (1 or -1), facing them: at the
    /// distance given, or a little before if there is no room.
    /// </summary>
    public static void Signpost(this Site site, Model sign, Road road, float distance, int direction, float gap = 3.2f)
    {
        for (float earlier = 0; earlier < 60; earlier += 5)
        {
            float place = distance - direction * earlier;
            var point = road.Verge(place, direction, gap);
            if (!site.HasRoom(point, gap - 0.7f))
                continue;
            site.OnGround(sign, point, Compass.Towards(road.HeadingAt(place).XZ() * -direction));
            site.Reserve(road.Verge(place - direction * 7, direction, gap + 1), 3);
            return;
        }
    }
}
