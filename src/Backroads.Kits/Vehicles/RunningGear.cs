namespace Backroads.Kits.Vehicles;

/// <summary>The springs and tyres under a car. All their forces are impulses, given once a substep.</summary>
sealed class RunningGear
{
    const int SolverPasses = 3;
    const float AntiRoll = 0.25f;
    const float SteepestFooting = 0.5f;
    const float BumpStopRate = 20;

    /// <summary>The slip angle at which a tyre grips best.</summary>
    const float PeakSlip = 0.1f;
    const float SlidingGrip = 0.85f;
    const float LockedSideGrip = 0.35f;
    const float LockedBraking = 0.7f;
    const float FrontBrakeShare = 0.6f;

    /// <summary>Below this speed a tyre's friction blends into the plain static kind.</summary>
    const float CreepSpeed = 3;

    /// <summary>How much of the grip spent on cornering is lost to the engine and the brakes.</summary>
    const float CorneringPriority = 0.7f;

    readonly Body body;
    readonly CarTuning tuning;
    readonly float stiffness;
    readonly float damping;
    readonly float sag;

    public RunningGear(Body body, CarTuning tuning, Wheel[] wheels)
    {
        (this.body, this.tuning, Wheels) = (body, tuning, wheels);
        float omega = Tau * tuning.SpringHertz;
        stiffness = tuning.Mass / wheels.Length * omega * omega;
        damping = 2 * tuning.Mass / wheels.Length * omega * tuning.DampingRatio;
        sag = PhysicsWorld.Gravity / (omega * omega);
    }

    /// <summary>In pairs, axle by axle.</summary>
    public Wheel[] Wheels { get; }

    public int WheelsDown { get; private set; }

    /// <summary>Finds the ground under each wheel and lets the springs push.</summary>
    public void Suspend(float wheelAngle, float seconds)
    {
        var pose = body.Pose;
        var up = Vector3.Transform(Up, pose.Rotation);
        var steered = Vector3.Transform(pose.Forward, Quaternion.CreateFromAxisAngle(up, -wheelAngle));
        WheelsDown = 0;
        foreach (var wheel in Wheels)
            Probe(wheel, pose, up);
        for (int i = 0; i < Wheels.Length; i++)
        {
            if (Wheels[i].IsTouching)
                Load(Wheels[i], Wheels[i ^ 1], Wheels[i].IsFront ? steered : pose.Forward, up, seconds);
        }
        foreach (var wheel in Wheels)
        {
            if (wheel.IsTouching)
                body.AddImpulse(wheel.Ground.Normal * wheel.Load, wheel.Ground.Point);
        }
    }

    /// <summary>Lets each tyre ask for the impulse that would stop it sliding, and gives it what its load allows.</summary>
    public void Roll(float driveForce, float brakeForce, bool handbrake, float grip, float seconds)
    {
        for (int pass = 0; pass < SolverPasses; pass++)
        {
            foreach (var wheel in Wheels)
            {
                if (!wheel.IsTouching)
                    continue;
                bool isLocked = handbrake && !wheel.IsFront;
                StopAtBump(wheel, seconds);
                float limit = (wheel.Load + wheel.Bump) * grip * (wheel.IsFront ? 1 : tuning.RearGrip);
                Corner(wheel, limit, isLocked, seconds);
                float drive = driveForce * seconds * (wheel.IsFront ? tuning.FrontDrive : 1 - tuning.FrontDrive) / 2;
                float brake = brakeForce * seconds * (wheel.IsFront ? FrontBrakeShare : 1 - FrontBrakeShare) / 2;
                Pull(wheel, limit, isLocked ? 0 : drive, isLocked ? limit * LockedBraking : brake, seconds);
            }
        }
    }

    void Probe(Wheel wheel, Pose pose, Vector3 up)
    {
        float reach = tuning.CentreHeight + sag;
        wheel.IsTouching =
            Scene.Current.Physics.Raycast(pose.ToWorld(wheel.Mount), -up, reach, out wheel.Ground, Layer.Ground)
            && Vector3.Dot(wheel.Ground.Normal, up) > SteepestFooting;
        wheel.Lift = wheel.IsTouching ? tuning.CentreHeight - wheel.Ground.Distance : -sag;
        wheel.Load = wheel.Bump = wheel.Traction = wheel.SideGrip = 0;
        if (wheel.IsTouching)
            WheelsDown++;
    }

    void Load(Wheel wheel, Wheel opposite, Vector3 heading, Vector3 up, float seconds)
    {
        var ground = wheel.Ground;
        float squeeze = sag + wheel.Lift + AntiRoll * (wheel.Lift - opposite.Lift);
        float rising = Vector3.Dot(Slide(wheel, ground.Point), ground.Normal);
        wheel.Load = Max(0, stiffness * squeeze - damping * rising) * seconds;
        wheel.Across = Unit(Vector3.Cross(heading, ground.Normal));
        wheel.Along = Vector3.Cross(ground.Normal, wheel.Across);
        // Once the opposite wheel lifts, this tyre pushes level with the centre of mass and cannot trip the car.
        wheel.PushPoint = ground.Point + up * (ground.Distance * (opposite.IsTouching ? tuning.TyreForceLift : 1));
    }

    void StopAtBump(Wheel wheel, float seconds)
    {
        float overrun = wheel.Lift - tuning.BumpTravel;
        if (overrun <= 0)
            return;
        float wanted = Needed(wheel, wheel.Ground.Normal, wheel.Ground.Point, Min(overrun * BumpStopRate, 1), seconds);
        Settle(ref wheel.Bump, Max(0, wheel.Bump + wanted), wheel.Ground.Normal, wheel.Ground.Point);
    }

    void Corner(Wheel wheel, float limit, bool isLocked, float seconds)
    {
        var slide = Slide(wheel, wheel.PushPoint);
        float slip = Atan2(Abs(Vector3.Dot(slide, wheel.Across)), Abs(Vector3.Dot(slide, wheel.Along))) / PeakSlip;
        float share = slip < 1 ? slip * (2 - slip) : float.Lerp(1, SlidingGrip, Min((slip - 1) / 4, 1));
        limit *= float.Lerp(1, share * (isLocked ? LockedSideGrip : 1), Min(slide.Length() / CreepSpeed, 1));
        float wanted = wheel.SideGrip + Needed(wheel, wheel.Across, wheel.PushPoint, 0, seconds);
        Settle(ref wheel.SideGrip, Math.Clamp(wanted, -limit, limit), wheel.Across, wheel.PushPoint);
    }

    // The engine and the brakes get what cornering leaves, which acts as traction control and anti-lock.
    void Pull(Wheel wheel, float limit, float drive, float brake, float seconds)
    {
        float left = Sqrt(Max(0, limit * limit - CorneringPriority * wheel.SideGrip * wheel.SideGrip));
        float wanted = wheel.Traction + Needed(wheel, wheel.Along, wheel.PushPoint, 0, seconds);
        float granted = Math.Clamp(Math.Clamp(wanted, drive - brake, drive + brake), -left, left);
        Settle(ref wheel.Traction, granted, wheel.Along, wheel.PushPoint);
    }

    // Gravity is added after this runs; cancelling it in advance keeps a parked car from creeping.
    float Needed(Wheel wheel, Vector3 axis, Vector3 point, float targetSpeed, float seconds)
    {
        float speed = Vector3.Dot(Slide(wheel, point), axis) - axis.Y * PhysicsWorld.Gravity * seconds;
        return (targetSpeed - speed) * body.MassAlong(axis, point);
    }

    void Settle(ref float given, float total, Vector3 axis, Vector3 point)
    {
        body.AddImpulse(axis * (total - given), point);
        given = total;
    }

    Vector3 Slide(Wheel wheel, Vector3 point) => body.VelocityAt(point) - wheel.Ground.Velocity;
}
