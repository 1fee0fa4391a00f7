namespace Backroads.Kits.Vehicles;

/// <summary>The gears and revs that are heard and shown. They follow the car and take nothing from its pull.</summary>
public sealed class Gearbox(CarTuning tuning)
{
    public const float Idle = 0.14f;

    const float ShiftUpFlatOut = 0.93f;
    const float ShiftUpGently = 0.7f;
    const float ShiftDown = 0.5f;
    const float ShiftSeconds = 0.18f;
    const float ShortestStay = 0.7f;

    /// <summary>Where the clutch holds the revs when pulling away.</summary>
    const float Biting = 0.36f;
    const float Spacing = 0.85f;
    const float RevRate = 9;

    float sinceShift = ShortestStay;

    /// <summary>From 1 upwards; reverse uses the first.</summary>
    public int Gear { get; private set; } = 1;

    /// <summary>From 0, stopped, to 1 at the red line.</summary>
    public float Revs { get; private set; }

    /// <summary>The throttle as it is heard: it lifts for every shift.</summary>
    public float Load { get; private set; }

    internal void Update(CarController car)
    {
        float share = Abs(car.ForwardSpeed) * CarController.KmhPerMetreASecond / tuning.TopSpeedKmh;
        sinceShift += Time.Step;
        if (sinceShift > ShortestStay && car.WheelsDown > 0)
            Shift(share, car);
        float throttle = sinceShift < ShiftSeconds ? 0 : car.Throttle;
        float free = float.Lerp(Idle, car.WheelsDown > 0 ? Biting : 1, throttle);
        float wanted = car.IsEngineRunning ? Math.Clamp(RevsIn(Gear, share), free, 1) : 0;
        Revs = float.Lerp(Revs, wanted, Ease(RevRate, Time.Step));
        Load = float.Lerp(Load, throttle, Ease(2 * RevRate, Time.Step));
    }

    void Shift(float share, CarController car)
    {
        int before = Gear;
        float ceiling = float.Lerp(ShiftUpGently, ShiftUpFlatOut, car.Throttle);
        if (Gear < tuning.Gears && !car.IsReversing && !car.IsBraking && RevsIn(Gear, share) > ceiling)
            Gear++;
        while (Gear > 1 && RevsIn(Gear - 1, share) < ShiftDown)
            Gear--;
        if (Gear != before)
            sinceShift = 0;
    }

    float RevsIn(int gear, float shareOfTopSpeed) =>
        ShiftUpFlatOut * shareOfTopSpeed / Pow((float)gear / tuning.Gears, Spacing);
}
