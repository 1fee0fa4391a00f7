namespace Backroads.Kits.Vehicles;

// Turns the driver's controls into forces.
public sealed partial class CarController
{
    /// <summary>With no pedal down, a car slower than this holds itself, also on a slope.</summary>
    const float HoldingSpeed = 1.5f;

    /// <summary>Rolling slower than this, the opposite pedal drives rather than brakes.</summary>
    const float TurnaboutSpeed = 0.5f;
    const float GovernorBand = 0.5f;
    const float LooseDragSpeed = 20;
    const float SteeringPlay = 0.01f;

    /// <summary>Steering builds up this much slower at <see cref="CalmSteeringSpeed"/>, so that a tap only trims.</summary>
    const float SteeringCalm = 0.5f;
    const float CalmSteeringSpeed = 30;
    const float AirLevelling = 6;
    const float AirDamping = 3;

    /// <summary>A car tipped further than this is past being levelled in the air.</summary>
    const float LeastUprightness = 0.3f;

    RunningGear? gear;

    public CarControls Controls { get; private set; }

    /// <summary>How hard the engine pulls, from 0 to 1.</summary>
    public float Throttle { get; private set; }

    public bool IsBraking { get; private set; }

    public bool IsReversing { get; private set; }

    /// <summary>Where the steering is, from -1 (left) to 1. It follows the controls with a delay.</summary>
    public float Steering { get; private set; }

    /// <summary>Of the ground under the car, from 0 on asphalt to 1.</summary>
    public float Looseness { get; private set; }

    /// <summary>The wheels' angle at full steering: just enough to corner as hard as the tuning says.</summary>
    public float SteeringLimit =>
        Min(Tuning.SteeringLock, Atan2(Axles.Wheelbase * Tuning.Cornering, ForwardSpeed * ForwardSpeed) + SteeringPlay);

    /// <summary>Of the front wheels, positive to the right.</summary>
    public float WheelAngle => Steering * SteeringLimit;

    public int WheelsDown => gear?.WheelsDown ?? 0;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public IReadOnlyList<Wheel> Wheels => gear?.Wheels ?? [];

    /// <summary>How badly the tyres slide, from 0 to 1.</summary>
    public float Skid
    {
        get
        {
            if (WheelsDown == 0)
                return 0;
            var pose = Body.Pose;
            float pace = Body.Velocity.Length();
            float sideways = Abs(Vector3.Dot(Body.VelocityAt(pose.ToWorld(Wheels[^1].Mount with { X = 0 })), pose.Right));
            float locked = Controls.Handbrake ? 0.8f : IsBraking ? 0.3f * Abs(Controls.Pedal) : 0;
            float leaning = 0.25f * Smooth(0.7f, 1, Abs(Body.Spin.Y) * pace / Tuning.Cornering);
            return Max(Smooth(1.1f, 4.5f, sideways), Max(locked, leaning) * Smooth(2, 10, pace));
        }
    }

    protected override void OnWake()
    {
        var wheels = new Wheel[4];
        for (int i = 0; i < wheels.Length; i++)
            wheels[i] = new Wheel(V((i % 2 - 0.5f) * Axles.Track, Tuning.CentreHeight, (i / 2 - 0.5f) * Axles.Wheelbase));
        gear = new RunningGear(Body, Tuning, wheels);
        Body.Substepping += Substep;
    }

    void WorkPedals()
    {
        float pedal = Controls.Pedal;
        IsBraking = pedal * ForwardSpeed < 0 && Abs(ForwardSpeed) > TurnaboutSpeed;
        Throttle = IsEngineRunning && !IsBraking ? Abs(pedal) : 0;
        IsReversing = Throttle > 0 ? pedal < 0 : IsEngineRunning && ForwardSpeed < -TurnaboutSpeed;
    }

    bool HasGroundChanged()
    {
        foreach (var wheel in gear!.Wheels)
        {
            if (wheel.IsTouching && (!wheel.Ground.Entity.IsLive || wheel.Ground.Velocity != Vector3.Zero))
                return true;
        }
        return false;
    }

    void Substep(float seconds)
    {
        float pace = Abs(ForwardSpeed);
        Steer(pace, seconds);
        Body.AddImpulse(-Body.Velocity * (Body.Velocity.Length() * Tuning.AirDrag * seconds));
        gear!.Suspend(WheelAngle, seconds);
        if (WheelsDown == 0 && !Body.HasContacts)
            LevelInTheAir(seconds);
        float grip = Tuning.Grip * float.Lerp(1, Tuning.LooseGrip, Looseness);
        gear.Roll(DriveForce(pace), Deceleration(pace) * Tuning.Mass, Controls.Handbrake, grip, seconds);
    }

    void Steer(float pace, float seconds)
    {
        bool isCentring = (Controls.Steer - Steering) * Steering < 0;
        float haste = isCentring ? 2 : 1 / (1 + SteeringCalm * pace / CalmSteeringSpeed);
        Steering = MoveTowards(Steering, Controls.Steer, haste * seconds / Tuning.SteeringSeconds);
    }

    void LevelInTheAir(float seconds)
    {
        var up = Vector3.Transform(Up, Body.Pose.Rotation);
        if (up.Y > LeastUprightness)
            Body.Spin += (Vector3.Cross(up, Up) * AirLevelling - Body.Spin * AirDamping) * seconds;
    }

    float DriveForce(float pace)
    {
        float topSpeed = (IsReversing ? Tuning.ReverseSpeedKmh : Tuning.TopSpeedKmh) / KmhPerMetreASecond;
        float governor = Clamp01((topSpeed - pace) / GovernorBand + 0.5f);
        float force = Min(Tuning.Mass * Tuning.LaunchAcceleration, Tuning.Power / Max(pace, 1));
        return CopySign(Throttle * governor * force, Controls.Pedal);
    }

    float Deceleration(float pace)
    {
        if (IsBraking)
            return Tuning.Braking * Abs(Controls.Pedal);
        if (!canControl || (Throttle == 0 && pace < HoldingSpeed))
            return Tuning.Braking;
        // Cubed, so that grass holds a car back far more than a dirt road does.
        return (Throttle == 0 ? Tuning.EngineBraking : 0) + Tuning.LooseDrag * Pow(Looseness, 3) * pace / LooseDragSpeed;
    }
}
