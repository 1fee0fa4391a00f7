using Backroads.World.Map.Routes;

namespace Backroads.World.Activities.Racing;

/// <summary>The way that a race takes over the roads. Distances on it count from the start line.</summary>
/// <param name="GateSpacing">About this many metres lie between checkpoints.</param>
public sealed record Course(int Id, Phrase Name, RaceTerms Terms, float GateSpacing, params Leg[] Legs)
{
    /// <summary>From a waiting car's middle to the start line: the arch is then in the driver's view.</summary>
    const float StartGap = 9;

    public float Length { get; } = Legs.Sum(leg => leg.Length);

    /// <summary>Where a car waits for the start.</summary>
    public Pose Start => PoseAt(-StartGap);

    /// <summary>The distances of the checkpoints, the finish last.</summary>
    public IEnumerable<float> Gates
    {
        get
        {
            int count = (int)Round(Length / GateSpacing);
            return Enumerable.Range(1, count).Select(gate => Length * gate / count);
        }
    }

    /// <summary>On the road and looking along the course, also a little before the start and past the finish.</summary>
    public Pose PoseAt(float driven, float side = 0)
    {
        var (leg, along) = LegAt(driven);
        int way = Sign(leg.Travel);
        float distance = leg.Road.Within(leg.From + way * along);
        return new Pose(Bridge.Surface(leg.Road, distance, way * side), YawOf(way * leg.Road.HeadingAt(distance)));
    }

    /// <summary>The centre line of a course that is once round a loop.</summary>
    public Route Lap() => new([.. Legs.Single().Road.Points.SkipLast(1).Select(point => point.XZ())], isClosed: true);

    public float WidthAt(float driven) => LegAt(driven).Leg.Road.Width;

    /// <summary>How far the course turns between two distances, positive to the left.</summary>
    public float TurnBetween(float from, float to) => WrapAngle(PoseAt(to).Yaw - PoseAt(from).Yaw);

    (Leg Leg, float Along) LegAt(float driven)
    {
        int index = 0;
        while (index < Legs.Length - 1 && driven > Legs[index].Length)
            driven -= Legs[index++].Length;
        return (Legs[index], driven);
    }
}
