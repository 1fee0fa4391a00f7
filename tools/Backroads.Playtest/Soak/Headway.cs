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

    readonly Vector3 goal;
    readonly Route? road;
    float nearest;
    float furthestAlong;
    double lastGain = Time.RealElapsed;

    Headway(Vector3 goal, IReadOnlyList<Vector3>? way)
    {
        this.goal = goal;
        if (way is { Count: > 0 })
            road = new Route([Here.XZ(), .. way.Select(point => point.XZ())]);
        nearest = Left;
    }

    /// <summary>Over the roads, as the bot drives.</summary>
    public static Headway ByRoad(Vector3 goal) => new(goal,
        (goal - Here).XZ().Length() > Patience && RouteFinder.Find(Here, goal) is { Length: > Patience } itinerary
            ? itinerary.Points
            : null);

    /// <summary>Along the way on foot that the bot would take, round whatever stands between.</summary>
    /// <exception cref="InvalidOperationException">There is no way.</exception>
    public static Headway OnFoot(PhysicsWorld physics, Vector3 goal, float within) => new(goal,
        (goal - Here).XZ().Length() > Patience ? new Footpath(physics).Find(Here, goal, within) : null);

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
        if (isNearer)
            lastGain = Time.RealElapsed;
        else if (Time.RealElapsed - lastGain > Patience)
        {
            string way = road is null ? "" : $", {furthestAlong:0} of {road.Length:0} m along the way, which starts {road.At(0):0.0} and ends {road.At(road.Length):0.0}";
            throw new SoakFailure($"Stuck for {Patience} s, {Left:0.0} m from {goal:0.0}{way}: {Standing.Describe()}");
        }
    }
}
