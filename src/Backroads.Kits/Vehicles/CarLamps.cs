/*
 * Sets lamps and lens glow afresh each late frame from the car's ignition, beam, braking and
 * reversing state, keeping no lamp state of its own.
 */
namespace Backroads.Kits.Vehicles;

/// <summary>Lights the lamps of the car beside it.</summary>
public sealed class CarLamps : Component
{
    const float TailGlow = 0.4f;

    public required ModelView HeadLenses { get; init; }

    public required ModelView TailLenses { get; init; }

    public required ModelView ReverseLenses { get; init; }

    /// <summary>Shown with either beam.</summary>
    public required Entity Running { get; init; }

    public required Entity LowBeam { get; init; }

    public required Entity HighBeam { get; init; }

    public required Entity Braking { get; init; }

    public required Entity Reversing { get; init; }

    CarController Car => field ??= Entity.Get<CarController>();

    protected override void OnLateFrame()
    {
        // The ignition gates the beams and running lamps here; braking and reversing lamps do not
        // check it.
        bool areOn = Car.IsIgnitionOn && (Car.lowBeam || Car.highBeam);
        Running.Show(areOn);
        // With both flags set the high beam wins, so the two never show together.
        LowBeam.Show(areOn && !Car.highBeam);
        HighBeam.Show(areOn && Car.highBeam);
        Braking.Show(Car.IsBraking);
        Reversing.Show(Car.IsReversing);
        HeadLenses.Glow = areOn ? 1 : 0;
        // Braking outranks the beams: 1 while braking, otherwise 0.4 with a beam lit, otherwise 0.
        TailLenses.Glow = Car.IsBraking ? 1 : areOn ? TailGlow : 0;
        ReverseLenses.Glow = Car.IsReversing ? 1 : 0;
    }
}
