namespace Backroads.Kits.Minimap;

/// <summary>Cuts lines to a round map.</summary>
static class Disc
{
    /// <returns>Whether any of the segment lies within the disc; if so, its ends are moved onto that part.</returns>
    public static bool Clip(Vector2 centre, float radius, ref Vector2 from, ref Vector2 to)
    {
        var way = to - from;
        var start = from - centre;
        float a = Vector2.Dot(way, way);
        float b = 2 * Vector2.Dot(start, way);
        float c = Vector2.Dot(start, start) - radius * radius;
        float reach = b * b - 4 * a * c;
        if (a <= 0 || reach <= 0)
            return c < 0;
        float root = Sqrt(reach);
        float enter = Max(0, (-b - root) / (2 * a));
        float leave = Min(1, (-b + root) / (2 * a));
        if (enter >= leave)
            return false;
        (from, to) = (from + way * enter, from + way * leave);
        return true;
    }
}
