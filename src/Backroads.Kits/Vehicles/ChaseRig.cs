namespace Backroads.Kits.Vehicles;

/// <summary>The boom of the chase camera: it swings after the car, floats over bumps and shortens before walls.</summary>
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

    public void Reset() => isFollowing = false;

    public Pose Follow(CarController car, CameraMounts mounts, Vector2 look)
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
        return new Pose(pivot + boom * FreeShare(boom), rotation);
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
    float FreeShare(Vector3 boom)
    {
        float length = boom.Length();
        bool isBlocked = Scene.Current.Physics.SweepSphere(pivot, Clearance, boom, length, out var hit);
        float free = isBlocked ? hit.Distance / length : 1;
        return freeShare = Min(free, float.Lerp(freeShare, free, Ease(ReleaseRate, Time.Delta)));
    }
}
