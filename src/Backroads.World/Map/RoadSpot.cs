namespace Backroads.World.Map;

/// <summary>A place on a road's centre line, <paramref name="Gap"/> metres from the point that was asked about.</summary>
public readonly record struct RoadSpot(Road Road, float Distance, Vector3 Position, float Gap)
{
    /// <summary>From that point to the road's edge; negative on the road.</summary>
    public float EdgeGap => Gap - Road.Width / 2;
}
