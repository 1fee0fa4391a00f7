namespace Backroads.Kits.Vehicles;

/// <summary>Knows which car and which camera are the player's. A scene with cars has one, which is never hidden.</summary>
public sealed class VehicleRegistry : Singleton<VehicleRegistry>
{
    /// <summary>The car that the player drives, drove last or is about to enter.</summary>
    public CarController? activePlayerVehicle { get; set; }

    public CarCamera? activePlayerCamera { get; set; }

    public VehicleSettings Settings { get; init; } = new();

    /// <summary>What the on-screen controls ask for.</summary>
    public CarControls TouchControls { get; set; }
}
