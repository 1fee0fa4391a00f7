namespace Backroads.Kits.Vehicles;

/// <summary>
/// Drives a route by aiming at a point ahead on it. It joins where it is nearest, brakes for bends, backs away when it
/// is stuck, and stops at the end of an open route.
/// </summary>
public sealed class Autopilot(Route route, float cruiseKmh) : ICarInput
{
    const float NearestAim = 4;
    const float AimSeconds = 0.4f;
    const float SlipCorrection = 0.8f;
    const float PlanStride = 3;

    /// <summary>The share of the brakes that it plans with.</summary>
    const float BrakingShare = 0.45f;
    const float ArrivalGap = 1;
    const float TurnaboutSpeed = 4;
    const float StuckSpeed = 0.4f;
    const float StuckSeconds = 2;
    const float BackingSeconds = 1.8f;

    float? start;
    float along;
    float stuckFor;
    double backsUntil;
    double? lastRead;

    public Route Route { get; } = route;

    public float CruiseKmh { get; set; } = cruiseKmh;

    /// <summary>The share of the car's cornering that it dares to use.</summary>
    public float Daring { get; init; } = 0.55f;

    /// <summary>Whether it slows for the end of an open route, or only once it is past it.</summary>
    public bool BrakesForEnd { get; init; } = true;

    /// <summary>Metres to the right of the route at which it drives.</summary>
    public float Lane { get; set; }

    /// <summary>Metres from the route's beginning.</summary>
    public float Along => along;

    /// <summary>Metres of the route behind it, counting on through laps.</summary>
    public float Travelled => along - start ?? 0;

    /// <summary>Metres from the route.</summary>
    public float OffLine { get; private set; }

    public bool HasArrived => start is not null && !Route.IsClosed && along > Route.Length - ArrivalGap;

    /// <summary>Forgets where it was, for a car that has been put somewhere else.</summary>
    /// <param name="metres">Where on the route it is now; with none, it joins where it is nearest.</param>
    public void Rejoin(float? metres = null) => (start, along, stuckFor, backsUntil) = (metres, metres ?? 0, 0, 0);

    public CarControls Read(CarController car)
    {
        float seconds = Min((float)(Time.Elapsed - lastRead ?? 0), 0.1f);
        lastRead = Time.Elapsed;
        var pose = car.Entity.Pose;
        float speed = car.ForwardSpeed;
        Advance(pose.Position.XZ());
        if (HasArrived)
            return new CarControls(speed > 1 ? -1 : 0, 0);

        var toAim = (Route.At(along + NearestAim + AimSeconds * Abs(speed), Lane) - pose.Position.XZ()).AtHeight(0);
        float bearing = WrapAngle(pose.Yaw - YawOf(toAim));
        float steer = Abs(bearing) > PI / 2 ? Sign(bearing) : SteerTowards(toAim, car);
        if (IsBackingAway(speed, seconds))
            return new CarControls(-1, bearing < 0 ? 1 : -1);
        float safe = SafeSpeed(car);
        float wanted = float.Lerp(safe, Min(TurnaboutSpeed, safe), Smooth(0.3f, 0.9f, Abs(bearing)));
        return new CarControls(Math.Clamp(wanted - speed, -1, 1), steer);
    }

    // At speed the tyres slip, so it goes by the way the car really travels and by how fast it really turns.
    static float SteerTowards(Vector3 aim, CarController car)
    {
        float speed = car.ForwardSpeed;
        float course = speed > TurnaboutSpeed ? YawOf(car.Body.Velocity) : car.Entity.Yaw;
        float curvature = 2 * Sin(WrapAngle(course - YawOf(aim))) / aim.Length();
        float shortfall = (curvature * speed + car.Body.Spin.Y) * speed / car.Tuning.Cornering;
        return Math.Clamp(Atan(car.Axles.Wheelbase * curvature) / car.SteeringLimit + SlipCorrection * shortfall, -1, 1);
    }

    void Advance(Vector2 here)
    {
        start ??= along = Route.Nearest(here);
        along = Route.Nearest(here, along, along + 2 * NearestAim);
        OffLine = Vector2.Distance(here, Route.At(along));
    }

    bool IsBackingAway(float speed, float seconds)
    {
        stuckFor = Abs(speed) < StuckSpeed && CruiseKmh > 0 ? stuckFor + seconds : 0;
        if (stuckFor > StuckSeconds)
            (stuckFor, backsUntil) = (0, Time.Elapsed + BackingSeconds);
        return Time.Elapsed < backsUntil;
    }

    /// <summary>No faster than still allows gentle braking for every bend ahead, and for the end.</summary>
    float SafeSpeed(CarController car)
    {
        float braking = 2 * BrakingShare * car.Tuning.Braking;
        float cornering = Daring * car.Tuning.Cornering;
        float squared = Pow(CruiseKmh / CarController.KmhPerMetreASecond, 2);
        if (!Route.IsClosed && BrakesForEnd)
            squared = Min(squared, braking * Max(0, Route.Length - along) / 2);
        for (float ahead = 0; braking * ahead < squared; ahead += PlanStride)
            squared = Min(squared, cornering / Max(Route.CurvatureAt(along + ahead), 1e-4f) + braking * ahead);
        return Sqrt(squared);
    }
}
