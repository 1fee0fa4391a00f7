using Backroads.World.Map.Routes;
using Route = Backroads.Kits.Vehicles.Route;

namespace Backroads.Playtest.Soak;

/// <summary>Watches a journey get nearer its goal, along its way or as the crow flies, and fails when it stops.</summary>
public sealed class Headway
{
    /// <summary>The game seconds of trying that may pass without getting nearer.</summary>
    public const float Patience = 30;

    /// <summary>Less than this is no headway: a car rocking on a prop gains a little each way.</summary>
    const float LeastGain = 1;

    /// <summary>How far back and on the progress along the way is looked for, so that it never leaps to a far bend.</summary>
    const float RoadBehind = 5;
    const float RoadAhead = 60;

    /// <summary>
    /// Off the road the bot's car may go a long way round a fence, out of sight of the way over the roads. Leaving
    /// a ring this wide counts as headway there; rocking on a prop or shuffling in a yard does not.
    /// </summary>
    const float Roaming = 15;

    readonly Vector3 goal;
    readonly bool roams;
    Route? road;
    float nearest;
    float furthestAlong;
    double lastGain = Time.RealElapsed;
    Vector3 lastGainPlace = Here;

    Headway(Vector3 goal, IReadOnlyList<Vector3>? way, bool roams)
    {
        (this.goal, this.roams) = (goal, roams);
        Follow(way ?? []);
        nearest = Left;
    }

    /// <summary>Over the roads, as the bot drives.</summary>
    public static Headway ByRoad(Vector3 goal) => new(goal,
        (goal - Here).XZ().Length() > Patience && RouteFinder.Find(Here, goal) is { Length: > Patience } itinerary
            ? itinerary.Points
            : null,
        roams: true);

    /// <summary>On foot, along each way that the bot plans and tells <see cref="Follow"/>.</summary>
    public static Headway OnFoot(Vector3 goal) => new(goal, null, roams: false);

    /// <summary>From now on measures the headway along this way from here. The time since the last gain runs on.</summary>
    public void Follow(IReadOnlyList<Vector3> way)
    {
        Vector2[] corners = [Here.XZ(), .. way.Select(point => point.XZ())];
        bool isLong = corners.Zip(corners.Skip(1), Vector2.Distance).Sum() > LeastGain;
        (road, furthestAlong) = (isLong ? new Route(corners) : null, 0);
    }

    static Vector3 Here => ChangeController.Instance.Traveller.Position;

    float Left => (goal - Here).XZ().Length();

    /// <summary>Notes any headway, and throws if there has been none for too long.</summary>
    public void Check()
    {
        bool isNearer = Left < nearest - LeastGain;
        if (isNearer)
            nearest = Left;
        if (road is not null
            && road.Nearest(Here.XZ(), Max(0, furthestAlong - RoadBehind), furthestAlong + RoadAhead) is var along
            && along > furthestAlong + LeastGain)
            (furthestAlong, isNearer) = (along, true);
        isNearer |= roams && (Here - lastGainPlace).XZ().Length() > Roaming;
        if (isNearer)
            (lastGain, lastGainPlace) = (Time.RealElapsed, Here);
        else if (Time.RealElapsed - lastGain > Patience)
        {
            string way = road is null ? ""
                : $", {furthestAlong:0} of {road.Length:0} m along the way from {road.At(0):0.0} to {road.At(road.Length):0.0}";
            throw new SoakFailure($"Stuck for {Patience} s, {Left:0.0} m from {goal:0.0}{way}: {Standing.Describe()}{Standing.Against(goal)}");
        }
    }
}
