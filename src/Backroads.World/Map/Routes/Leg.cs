namespace Backroads.World.Map.Routes;

/// <summary>
/// A drive along one road from a distance on it; a negative <paramref name="Travel"/> goes against its direction.
/// </summary>
public readonly record struct Leg(Road Road, float From, float Travel)
{
    public float Length => Abs(Travel);

    /// <summary>On a loop it takes the shorter way round.</summary>
    public static Leg Between(RoadSpot from, RoadSpot to)
    {
        float travel = to.Distance - from.Distance;
        return new Leg(from.Road, from.Distance, from.Road.IsLoop ? IEEERemainder(travel, from.Road.Length) : travel);
    }

    /// <summary>The middle of the driver's right-hand lane after so many metres.</summary>
    public Vector3 LaneAt(float driven)
    {
        float direction = Travel < 0 ? -1 : 1;
        return Bridge.Surface(Road, Road.Within(From + driven * direction), Road.Lane * direction);
    }
}
