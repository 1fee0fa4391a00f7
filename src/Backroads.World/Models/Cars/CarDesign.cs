namespace Backroads.World.Models.Cars;

/// <summary>
/// The measurements and the trim of one make of car. It faces -z, with its origin on the ground midway between the
/// axles.
/// </summary>
public abstract class CarDesign
{
    protected static readonly Paint Plastic = 0x2C2D30;
    protected static readonly Paint Indicator = Palette.Orange.Shiny(0.4f);

    public required Paint Colour { get; init; }

    public required string Plate { get; init; }

    public required float Wheelbase { get; init; }

    public required float Track { get; init; }

    public required float WheelRadius { get; init; }

    public float TyreWidth { get; init; } = 0.19f;

    /// <summary>From the nose to the back of the bodywork.</summary>
    public required BodySection[] Sections { get; init; }

    /// <summary>From the windscreen to the rear window.</summary>
    public required Pillar[] Pillars { get; init; }

    public required float RoofHeight { get; init; }

    public required float RoofHalfWidth { get; init; }

    /// <summary>The radius of the body's upper edges.</summary>
    public float Rounding { get; init; } = 0.05f;

    /// <summary>Where the doors' edges lie along the car; each door but the last shares one with the next.</summary>
    public required float[] DoorSeams { get; init; }

    public required Paint Upholstery { get; init; }

    public Paint Fascia { get; init; } = 0x45474C;

    public required Lens[] HeadLamps { get; init; }

    public required Lens TailLamp { get; init; }

    public required Lens ReverseLamp { get; init; }

    public required Vector3 FrontPlate { get; init; }

    /// <summary>The front bumper, which a hard knock can tear loose at one end.</summary>
    public BumperShape? FrontBumper { get; init; }

    public required Vector3 RearPlate { get; init; }

    public float Nose => Sections[0].Z;

    public virtual float Tail => Sections[^1].Z;

    public virtual float Height => RoofHeight + 0.06f;

    public float HalfWidth => Sections.Max(section => section.HalfWidth);

    /// <summary>The foot of the windscreen.</summary>
    public BodySection Scuttle => SectionAt(Pillars[0].FootZ);

    /// <summary>The middle of the driver's cushion, under the hips.</summary>
    public Vector3 DriverSeat => V(-Scuttle.HalfWidth * 0.42f, Scuttle.Top - 0.47f, Scuttle.Z + 1);

    public Vector3 PassengerSeat => DriverSeat with { X = -DriverSeat.X };

    public Vector3 Eyes => DriverSeat + V(0, 0.74f, 0.08f);

    /// <summary>The hub of the steering wheel, whose +z points up the column at the driver.</summary>
    public Pose SteeringHub => new(DriverSeat + V(0, 0.42f, -0.48f), Turn(0, -0.4f));

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3 WheelCentre(int index) => V((index % 2 - 0.5f) * Track, WheelRadius, (index / 2 - 0.5f) * Wheelbase);

    public BodySection SectionAt(float z)
    {
        int next = 1;
        while (next < Sections.Length - 1 && Sections[next].Z < z)
            next++;
        return BodySection.Lerp(Sections[next - 1], Sections[next], z);
    }

    /// <summary>Grille, bumpers and whatever else sets this make apart.</summary>
    public abstract void AddTrim(MeshBuilder b, Paint paint);

    /// <summary>The face of a wheel that lies flat, with its outer sidewall at height 0.</summary>
    public abstract void AddRim(MeshBuilder b);

    /// <summary>Parts that are entities of their own on a drivable car, as they stand at rest.</summary>
    public virtual void AddMovingParts(MeshBuilder b)
    {
    }
}
