namespace Backroads.Kits.Vehicles;

/// <summary>
/// The boom of the chase camera: it swings after the car, floats over bumps, and shortens before walls and leaves.
/// Under a low crown its foot drops towards the car's roof, so that it never looks out from the leaves.
/// </summary>
sealed class ChaseRig
{
    const float Tilt = -0.17f;
    const float SwingRate = 4.5f;
    const float FloatRate = 9;
    const float MostFloat = 0.6f;
    const float SlopeShare = 0.75f;

    /// <summary>The boom trails by the metres gained in this many seconds, so that pulling away and braking are felt.</summary>
    const float StretchSeconds = 0.16f;
    const float MostStretch = 0.8f;
    const float StretchRate = 2;
    const float Clearance = 0.3f;

    /// <summary>Of the chase height: a point inside the car's body, which nothing but the car can be in.</summary>
    const float CoreShare = 0.45f;
    const float ReleaseRate = 2.5f;

    /// <summary>A car that is this far from where its speed would have taken it was put there.</summary>
    const float LongestJump = 6;

    /// <summary>Tipped further than this on all its wheels, a car is in a loop and the camera goes round with it.</summary>
    const float LoopUprightness = 0.8f;

    bool isFollowing;
    Quaternion heading;
    Vector3 pivot;
    float trailingSpeed;
    float freeShare;

    /// <summary>The foot of the boom, as far up as it is clear.</summary>
    public Vector3 Anchor { get; private set; }

    /// <summary>The car, once the foot has dropped into it; otherwise the camera keeps out of the car too.</summary>
    public Body? Ignoring { get; private set; }

    public void Reset() => isFollowing = false;

    /// <summary>Within the car's body: where a camera on this car can always be pulled back to.</summary>
    public static Vector3 Core(CarController car, CameraMounts mounts) =>
        car.Entity.Position + car.Entity.Up * mounts.ChaseHeight * CoreShare;

    /// <param name="reach">How far the corners of the camera's near plane are from its eye.</param>
    public Pose Follow(CarController car, CameraMounts mounts, Vector2 look, float reach)
    {
        var entity = car.Entity;
        bool isInLoop = car.WheelsDown >= 3 && entity.Up.Y < LoopUprightness;
        var over = entity.Position + (isInLoop ? entity.Up : Up) * mounts.ChaseHeight;
        if (!isFollowing || Vector3.Distance(over, pivot + car.Body.Velocity * Time.Delta) > LongestJump)
            (isFollowing, heading, pivot, trailingSpeed, freeShare) = (true, Turn(entity.Yaw), over, car.ForwardSpeed, 1);

        float swing = Ease(isInLoop ? 2 * SwingRate : SwingRate, Time.Delta);
        heading = Quaternion.Normalize(Quaternion.Slerp(heading, isInLoop ? entity.Rotation : Level(car), swing));
        float height = float.Lerp(pivot.Y, over.Y, Ease(FloatRate, Time.Delta));
        pivot = over with { Y = Math.Clamp(height, over.Y - MostFloat, over.Y + MostFloat) };
        trailingSpeed = float.Lerp(trailingSpeed, car.ForwardSpeed, Ease(StretchRate, Time.Delta));
        float stretch = Math.Clamp((car.ForwardSpeed - trailingSpeed) * StretchSeconds, -MostStretch, MostStretch);

        var rotation = heading * Turn(look.X, look.Y + Tilt);
        var boom = Vector3.Transform(V(0, 0, mounts.ChaseDistance + stretch), rotation);
        Anchor = Lift(Core(car, mounts), pivot, Max(Clearance, reach), car.Body);
        Ignoring = Anchor == pivot ? null : car.Body;
        return new Pose(Anchor + boom * FreeShare(boom, Max(Clearance, reach)), rotation);
    }

    static Vector3 Lift(Vector3 core, Vector3 foot, float radius, Body car)
    {
        var rise = foot - core;
        float length = rise.Length();
        bool isBlocked = Scene.Current.Physics.SweepSphere(core, radius, rise, length, out var hit, Layer.View, car);
        return isBlocked ? core + rise * (hit.Distance / length) : foot;
    }

    /// <summary>Behind the car while it is on its wheels; a tumbling car is watched from where the camera was.</summary>
    Quaternion Level(CarController car)
    {
        var forward = car.Entity.Forward;
        if (car.Entity.Up.Y < 0.3f)
            return Turn(new Pose(pivot, heading).Yaw);
        return Turn(YawOf(forward), car.WheelsDown > 0 ? PitchOf(forward) * SlopeShare : 0);
    }

    // It gives way at once and comes back slowly.
    float FreeShare(Vector3 boom, float radius)
    {
        float length = boom.Length();
        var physics = Scene.Current.Physics;
        bool isBlocked = physics.SweepSphere(Anchor, radius, boom, length, out var hit, Layer.View, Ignoring);
        float free = isBlocked ? hit.Distance / length : 1;
        return freeShare = Min(free, float.Lerp(freeShare, free, Ease(ReleaseRate, Time.Delta)));
    }
}
