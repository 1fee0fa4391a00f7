namespace Backroads.Kits.Vehicles;

/// <summary>How a car handles, in kilograms, metres, seconds and watts unless a name says otherwise.</summary>
public sealed record CarTuning
{
    public required float Mass { get; init; }

    public required float Power { get; init; }

    public required float TopSpeedKmh { get; init; }

    public float ReverseSpeedKmh { get; init; } = 30;

    /// <summary>The most that the engine gives from rest.</summary>
    public float LaunchAcceleration { get; init; } = 4.8f;

    /// <summary>The front wheels' share of the drive: 0 is rear drive, 1 front drive.</summary>
    public float FrontDrive { get; init; }

    public int Gears { get; init; } = 5;

    public float Braking { get; init; } = 10;

    /// <summary>How fast it slows with no pedal down.</summary>
    public float EngineBraking { get; init; } = 0.9f;

    /// <summary>The force of the air at 1 m/s.</summary>
    public float AirDrag { get; init; } = 0.45f;

    /// <summary>How much more it slows, at 20 m/s, on the loosest ground.</summary>
    public float LooseDrag { get; init; } = 2.2f;

    /// <summary>Of the centre of mass above the road.</summary>
    public float CentreHeight { get; init; } = 0.5f;

    public float SpringHertz { get; init; } = 1.6f;

    public float DampingRatio { get; init; } = 0.5f;

    /// <summary>How far a wheel rises before it meets its stop.</summary>
    public float BumpTravel { get; init; } = 0.1f;

    /// <summary>Where the tyres push: 0 is at the road, 1 level with the centre of mass, where nothing leans.</summary>
    public float TyreForceLift { get; init; } = 0.1f;

    public float Grip { get; init; } = 1.15f;

    /// <summary>The rear tyres' grip against the front's. The more, the harder it is to spin.</summary>
    public float RearGrip { get; init; } = 1.15f;

    /// <summary>The share of the grip that is left on loose ground.</summary>
    public float LooseGrip { get; init; } = 0.85f;

    public float SteeringLock { get; init; } = 0.62f;

    /// <summary>The sideways acceleration that full steering asks for, at any speed.</summary>
    public float Cornering { get; init; } = 10;

    /// <summary>From straight ahead to full steering.</summary>
    public float SteeringSeconds { get; init; } = 0.25f;
}
