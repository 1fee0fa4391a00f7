namespace Backroads.Kits.Vehicles;

/// <summary>The choices that hold for every car.</summary>
public sealed class VehicleSettings
{
    /// <summary>Whether the on-screen pedals and steering are shown.</summary>
    public bool mobileControlsEnabled { get; set; }

    public DrivingScheme Scheme { get; set; }
}
