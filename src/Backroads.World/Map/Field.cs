namespace Backroads.World.Map;

/// <summary>A strip of farmland whose near edge follows a road, on its right (<paramref name="Side"/> 1) or left (-1).</summary>
public sealed record Field(Crop Crop, Road Road, float From, float To, int Side, float Depth)
{
    /// <summary>The grass between the road's edge and the crop.</summary>
    const float Headland = 7;

    readonly Vector2 inward = Road.PoseAt((From + To) / 2).Right.XZ() * Side;

    public float Length => To - From;

    /// <summary>The point so many metres along the field and so many into it.</summary>
    public Vector2 Point(float along, float into) =>
        Road.PointAt(From + along, Side * (Road.Width / 2 + Headland)).XZ() + inward * into;
}
