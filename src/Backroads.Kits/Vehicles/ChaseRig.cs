namespace Backroads.Kits.Vehicles;

/// <summary>
/// The boom of the chase camera: it swings after the car, floats over bumps, and shortens before walls and leaves.
/// Under a low crown its foot drops towards the car's roof, so that it never looks out from the leaves.
/// </summary>
sealed class ChaseRig
{
    const float Tilt = -0.17f;
    const float SwingRate = 4.5f;

    /// <summary>
    /// On its wheels the boom comes round to the car's heading at this rate, faster than it tilts with the car over
    /// bumps: a picture that swung on after the car had stopped turning would show it still turning, and be steered
    /// against. In a bend at 40 km/h it trails by under 3 degrees.
    /// </summary>
    const float TurnRate = 16;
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
    float liftShare;

    /// <summary>The foot of the boom, as far up as it is clear.</summary>
    public Vector3 Anchor { get; private set; }

    public void Reset() => isFollowing = false;

    /// <summary>Within the car's body, however it lies: where a camera on this car can always draw back to.</summary>
    public static Vector3 Core(CarController car) => car.Body.Centre;

    /// <param name="reach">How far the corners of the camera's near plane are from its eye.</param>
    public Pose Follow(CarController car, CameraMounts mounts, Vector2 look, float reach)
    {
        var entity = car.Entity;
        bool isInLoop = car.WheelsDown >= 3 && entity.Up.Y < LoopUprightness;
        var over = entity.Position + (isInLoop ? entity.Up : Up) * mounts.ChaseHeight;
        if (!isFollowing || Vector3.Distance(over, pivot + car.Body.Velocity * Time.Delta) > LongestJump)
            (isFollowing, heading, pivot, trailingSpeed, freeShare, liftShare) =
                (true, Turn(entity.Yaw), over, car.ForwardSpeed, 1, 1);

        float swing = Ease(isInLoop ? 2 * SwingRate : SwingRate, Time.Delta);
        var aim = isInLoop ? entity.Rotation : Level(car);
        heading = Quaternion.Normalize(Quaternion.Slerp(heading, aim, swing));
        if (!isInLoop)
        {
            float behind = WrapAngle(new Pose(pivot, aim).Yaw - new Pose(pivot, heading).Yaw);
            heading = Quaternion.Normalize(Turn(behind * Ease(TurnRate - SwingRate, Time.Delta)) * heading);
        }
        float height = float.Lerp(pivot.Y, over.Y, Ease(FloatRate, Time.Delta));
        pivot = over with { Y = Math.Clamp(height, over.Y - MostFloat, over.Y + MostFloat) };
        trailingSpeed = float.Lerp(trailingSpeed, car.ForwardSpeed, Ease(StretchRate, Time.Delta));
        float stretch = Math.Clamp((car.ForwardSpeed - trailingSpeed) * StretchSeconds, -MostStretch, MostStretch);

        var rotation = heading * Turn(look.X, look.Y + Tilt);
        var boom = Vector3.Transform(V(0, 0, mounts.ChaseDistance + stretch), rotation);
        float radius = Max(Clearance, reach);
        var core = Core(car);
        liftShare = GiveWay(liftShare, RoomAbove(car, core, radius));
        Anchor = Vector3.Lerp(core, pivot, liftShare);

        // From a foot within the car the sweep passes out of it, as sweeps do not find what they start in.
        freeShare = GiveWay(freeShare, Clear(Anchor, boom, radius, ignoring: null));
        return new Pose(Anchor + boom * freeShare, rotation);
    }

    /// <summary>Behind the car while it is on its wheels; a tumbling car is watched from where the camera was.</summary>
    Quaternion Level(CarController car)
    {
        var forward = car.Entity.Forward;
        if (car.Entity.Up.Y < 0.3f)
            return Turn(new Pose(pivot, heading).Yaw);
        return Turn(YawOf(forward), car.WheelsDown > 0 ? PitchOf(forward) * SlopeShare : 0);
    }

    /// <summary>It gives way at once and comes back slowly.</summary>
    static float GiveWay(float share, float free) => Min(free, float.Lerp(share, free, Ease(ReleaseRate, Time.Delta)));

    /// <summary>The share of the way that a ball goes before it meets something.</summary>
    static float Clear(Vector3 from, Vector3 way, float radius, Body? ignoring)
    {
        float length = way.Length();
        var physics = Scene.Current.Physics;
        bool isBlocked = physics.SweepSphere(from, radius, way, length, out var hit, Layer.View, ignoring);
        return isBlocked ? hit.Distance / length : 1;
    }

    /// <summary>
    /// How far up from within the car the foot of the boom may rise. Under a bridge there may be no room above the
    /// roof at all, and then it stays inside, where the boom leaves the car.
    /// </summary>
    float RoomAbove(CarController car, Vector3 core, float radius)
    {
        var rise = pivot - core;
        float clear = Clear(core, rise, radius, car.Body);
        float length = rise.Length();
        var physics = Scene.Current.Physics;
        bool isOverRoof = physics.SweepSphere(pivot, radius, -rise, length, out var roof, Layer.Vehicle);
        return isOverRoof && clear < 1 - roof.Distance / length ? 0 : clear;
    }
}
