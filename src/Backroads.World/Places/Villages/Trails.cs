using Backroads.World.Landscape;

namespace Backroads.World.Places.Villages;

/// <summary>Earth trodden bare, which fades into the grass at its edges.</summary>
static class Trails
{
    const float Stride = 1.5f;
    const float Fringe = 0.55f;

    static readonly Paint Trodden = 0xB0966A;

    public static void Trail(this Site site, Vector3 from, Vector3 to, float width = 0.7f)
    {
        var (start, end) = (from.XZ(), to.XZ());
        var along = Vector2.Normalize(end - start);
        var across = V(along.Y, -along.X);
        site.Draw((start + end) / 2, b =>
        {
            if (b.Detail < DetailLevel.Middle)
                return;
            int strides = (int)Ceiling(Vector2.Distance(start, end) / (b.IsNear ? Stride : 4 * Stride));
            b.Weave(3, strides + 2, (column, row) =>
            {
                bool isSide = column is 0 or 3;
                int beyond = row == 0 ? -1 : row > strides + 1 ? 1 : 0;
                var middle = Vector2.Lerp(start, end, Clamp01((row - 1f) / strides)) + along * beyond * Fringe;
                float wander = (Noise.At(middle.X / 3, middle.Y / 3) - 0.5f) * 0.5f;
                var point = middle + across * (wander + Math.Sign(column - 1.5f) * (width / 2 + (isSide ? Fringe : 0)));

                // The fringe lies lowest, so that where trails meet each other or a lane's verge, earth shows and not grass.
                return isSide || beyond != 0
                    ? b.Draped(point, b.Clearance() * 0.2f, GroundColours.Land(point))
                    : b.Draped(point, b.Clearance() * 1.9f, Trodden * (1 + wander * 0.3f));
            });
        });
    }

    /// <summary>From a door or a gate to the edge of the nearest road.</summary>
    public static void TrailToRoad(this Site site, Vector3 from, float width = 0.7f)
    {
        var spot = Atlas.NearestRoad(from.XZ());
        site.Trail(from, spot.Position + Unit(from - spot.Position) * (spot.Road.Width / 2 - 0.3f), width);
    }
}
