namespace Backroads.Kits.Vehicles;

/// <summary>Turns the steering wheel and the needles of the car beside it, each about its own z.</summary>
public sealed class Dashboard : Component
{
    const float WheelTurn = 1.6f;
    const float WheelRate = 12;

    float wheelAngle;

    public required Entity SteeringWheel { get; init; }

    public required Entity SpeedNeedle { get; init; }

    public required Entity RevNeedle { get; init; }

    /// <summary>How far a needle goes to either side of straight up.</summary>
    public required float Sweep { get; init; }

    CarController Car => field ??= Entity.Get<CarController>();

    protected override void OnLateFrame()
    {
        // At speed the road wheels hardly turn; the root keeps the driver's hands visibly at work.
        float wanted = -Car.Steering * Sqrt(Car.SteeringLimit / Car.Tuning.SteeringLock) * WheelTurn;
        wheelAngle = float.Lerp(wheelAngle, wanted, Ease(WheelRate, Time.Delta));
        SteeringWheel.LocalRotation = Turn(0, 0, wheelAngle);
        Point(SpeedNeedle, Car.speed / Car.maxSpeed);
        Point(RevNeedle, Car.Gearbox.Revs);
    }

    void Point(Entity needle, float share) => needle.LocalRotation = Turn(0, 0, float.Lerp(Sweep, -Sweep, Clamp01(share)));
}
