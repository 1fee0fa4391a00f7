namespace Backroads.Kits.Vehicles;

/// <summary>
/// An <see cref="Autopilot"/> in traffic: it pulls out to pass, leaves room alongside, and follows where it cannot
/// pass.
/// </summary>
/// <param name="cars">All cars on the track. Its own may be among them.</param>
public sealed class RacePilot(Route route, IReadOnlyList<CarController> cars) : ICarInput
{
    const float Sight = 50;
    const float CarLength = 5.5f;

    /// <summary>Between the middles of two cars side by side.</summary>
    const float Berth = 2.9f;

    /// <summary>A car nearer than this to its line would be hit.</summary>
    const float CarWidth = 2.1f;
    const float LaneStep = 0.5f;
    const float LaneChangeSpeed = 3;
    const float PassingSeconds = 3;
    const float FollowingBraking = 5;

    /// <summary>It keeps rolling behind a car that stands, or it could not steer round it.</summary>
    const float CreepSpeed = 2.5f;
    const float FormSpread = 0.02f;

    readonly List<Neighbour> neighbours = [];
    float form = 1;
    bool isUnderWay;

    public required float TopKmh { get; init; }

    /// <summary>The share of the car's cornering that it dares to use.</summary>
    public required float Daring { get; init; }

    /// <summary>How far to either side of the route it may drive.</summary>
    public required float Leeway { get; init; }

    /// <summary>Metres right of the route, where it drives with the track to itself.</summary>
    public float FavouriteLane { get; init; }

    public Autopilot Autopilot => field ??= new Autopilot(route, TopKmh) { Daring = Daring };

    /// <summary>Forgets the last race. No two of its races are quite alike.</summary>
    public void BeginRace(Dice dice)
    {
        form = 1 + dice.Range(-FormSpread, FormSpread);
        isUnderWay = false;
    }

    public CarControls Read(CarController car)
    {
        var here = car.Entity.Position.XZ();
        if (!isUnderWay)
        {
            Autopilot.Rejoin(route.Nearest(here));
            Autopilot.Lane = route.SideOf(here, Autopilot.Along);
            isUnderWay = true;
        }

        float side = route.SideOf(here, Autopilot.Along);
        LookAround(car);
        Autopilot.Lane = MoveTowards(Autopilot.Lane, BestLane(side), LaneChangeSpeed * Time.Step);
        Autopilot.CruiseKmh = Min(TopKmh * form, FollowingSpeed(side) * CarController.KmhPerMetreASecond);
        return Autopilot.Read(car);
    }

    void LookAround(CarController car)
    {
        neighbours.Clear();
        float along = Autopilot.Along;
        for (int i = 0; i < cars.Count; i++)
        {
            var other = cars[i];
            var place = other.Entity.Position.XZ();
            if (other == car || Vector2.Distance(place, car.Entity.Position.XZ()) > Sight)
                continue;
            float at = route.Nearest(place, along - 2 * CarLength, along + Sight);
            float speed = Vector2.Dot(other.Body.Velocity.XZ(), route.DirectionAt(at));
            float reach = 2 * CarLength + Max(0, car.ForwardSpeed - speed) * PassingSeconds;
            if (at - along > -CarLength && at - along < reach)
                neighbours.Add(new Neighbour(at - along, route.SideOf(place, at), Max(0, speed)));
        }
    }

    float BestLane(float side)
    {
        const float Blocked = 100;
        var (best, least) = (side, float.MaxValue);
        for (float lane = -Leeway; lane <= Leeway; lane += LaneStep)
        {
            float cost = Abs(lane - FavouriteLane) + Abs(lane - side) / 2;
            foreach (var other in neighbours)
            {
                bool cutsAcross = other.Ahead < CarLength && (lane - other.Side) * (side - other.Side) < 0;
                cost += Blocked * (cutsAcross ? 2 * Berth : Max(0, Berth - Abs(lane - other.Side)));
            }

            if (cost < least)
                (best, least) = (lane, cost);
        }

        return best;
    }

    float FollowingSpeed(float side)
    {
        float speed = float.PositiveInfinity;
        foreach (var other in neighbours)
        {
            if (other.Ahead < CarLength / 2 || Abs(other.Side - side) > CarWidth)
                continue;
            float gap = other.Ahead - 1.5f * CarLength;
            speed = Min(speed, other.Speed + (gap > 0 ? Min(gap, Sqrt(2 * FollowingBraking * gap)) : gap));
        }

        return Max(CreepSpeed, speed);
    }

    readonly record struct Neighbour(float Ahead, float Side, float Speed);
}
