namespace Backroads.Kits.Vehicles;

/// <summary>A drivable car, beside the <see cref="Engine.Physics.Body"/> that <see cref="CreateBody"/> gives it.</summary>
public sealed partial class CarController : Component
{
    public const float KmhPerMetreASecond = 3.6f;

    const float IdleLitresAMinute = 0.2f;
    const float FullLitresAMinute = 1.15f;

    float? fuel;

    public required CarTuning Tuning { get; init; }

    public required Axles Axles { get; init; }

    public required float fuelTankCapacity { get; init; }

    /// <summary>How loose the ground is at a point, from 0 on asphalt to 1.</summary>
    public Func<Vector3, float> LoosenessAt { get; init; } = _ => 0;

    public ICarInput Input { get; set; } = new PlayerCarInput();

    /// <summary>While this is off the car ignores its driver and brakes.</summary>
    public bool canControl { get; set; }

    /// <summary>Litres. A new car's tank is full, and it never overflows.</summary>
    public float fuelTank
    {
        get => fuel ?? fuelTankCapacity;
        set => fuel = Math.Clamp(value, 0, fuelTankCapacity);
    }

    public bool lowBeam { get; set; }

    public bool highBeam { get; set; }

    public Body Body => field ??= Entity.Get<Body>();

    /// <summary>In km/h, whichever way it moves.</summary>
    public float speed => Body.Velocity.Length() * KmhPerMetreASecond;

    /// <summary>In km/h.</summary>
    public float maxSpeed => Tuning.TopSpeedKmh;

    /// <summary>In m/s, negative in reverse.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Body.Pose.Forward);

    /// <summary>Whether it stands on a wheel, or lies on its side or roof.</summary>
    public bool isGrounded => gear?.WheelsDown > 0 || Body.HasContacts;

    public bool IsIgnitionOn { get; private set; }

    /// <summary>An engine that ran dry starts again by itself once there is fuel.</summary>
    public bool IsEngineRunning => IsIgnitionOn && fuelTank > 0;

    public Gearbox Gearbox => field ??= new Gearbox(Tuning);

    /// <summary>The body for a car of this tuning whose collider is about this large.</summary>
    public static Body CreateBody(CarTuning tuning, Vector3 size)
    {
        var squares = size * size * (tuning.Mass / 12);
        return new Body
        {
            Mass = tuning.Mass,
            CentreOfMass = Up * tuning.CentreHeight,
            Inertia = V(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y),
            Friction = 0.2f,
            SpinDrag = 0.25f,
            IsFast = true,
            SleepSpeed = 0.03f,
        };
    }

    public void StartEngine() => IsIgnitionOn = true;

    public void StopEngine() => IsIgnitionOn = false;

    /// <summary>From off to low beam, to high beam, and off again.</summary>
    public void CycleHeadlights() => (lowBeam, highBeam) = (!highBeam, lowBeam && !highBeam);

    /// <summary>Takes the dents out of the body.</summary>
    public void Repair() => Entity.Find<CarDamage>()?.Repair();

    /// <summary>Stands the car somewhere, at rest.</summary>
    public void PlaceAt(Pose pose)
    {
        Entity.Pose = pose;
        Body.Velocity = Vector3.Zero;
        Body.Spin = Vector3.Zero;
        footing = pose.Position;
    }

    protected override void OnStep()
    {
        Settle();
        Controls = canControl ? Input.Read(this) : default;
        WorkPedals();
        Gearbox.Update(this);
        if (IsEngineRunning)
            fuelTank -= float.Lerp(IdleLitresAMinute, FullLitresAMinute, Throttle) * Time.Step / 60;
        if (Throttle > 0 || Controls.Steer != Steering || Steering != 0 || HasGroundChanged())
            Body.Wake();
        if (Body.IsAwake)
            Looseness = LoosenessAt(Entity.Position);
        KeepFooting();
    }
}
