namespace Backroads.Kits.Vehicles;

/// <summary>Where a <see cref="CarCamera"/> goes on this car, in the car's frame.</summary>
public sealed class CameraMounts : Component
{
    public required Vector3 Bonnet { get; init; }

    public required Vector3 Cabin { get; init; }

    /// <summary>The height of the point that the chase camera looks at and swings round.</summary>
    public required float ChaseHeight { get; init; }

    public required float ChaseDistance { get; init; }
}
