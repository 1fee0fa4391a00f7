namespace Backroads.World.Map;

/// <summary>The river, which runs from the northern edge south into the lake.</summary>
public static class Waters
{
    public const float Level = 0;
    public const float RiverWidth = 25;
    public const float Depth = 4;

    /// <summary>How far from the shore the bed reaches its full depth.</summary>
    public const float Shelf = 9;

    public static readonly Vector2 LakeCentre = V(265, 590);
    public static readonly Vector2 LakeRadii = V(150, 105);

    public static float RiverX(float z) => 175 + 45 * Sin(z / 150 + 0.6f) + 12 * Sin(z / 61);

    /// <summary>Metres to the nearest shore: positive on land, negative in the water.</summary>
    public static float ShoreGap(Vector2 point) => Min(RiverGap(point), LakeGap(point));

    public static float RiverGap(Vector2 point)
    {
        float z = Min(point.Y, LakeCentre.Y);
        float x = RiverX(z);
        float slant = RiverX(z + 1) - x;

        // The slant matters only at the banks; further out it would fold the hills.
        float across = point.X - x;
        across /= Sqrt(1 + slant * slant * Smooth(90, 20, Abs(across)));
        return V(across, point.Y - z).Length() - RiverWidth / 2;
    }

    public static float LakeGap(Vector2 point)
    {
        var offset = point - LakeCentre;
        float reach = (offset / LakeRadii).Length();
        return reach < 0.01f ? -LakeRadii.Y : offset.Length() * (1 - 1 / reach);
    }
}
