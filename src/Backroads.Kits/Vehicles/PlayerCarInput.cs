namespace Backroads.Kits.Vehicles;

/// <summary>The keyboard and the on-screen controls. They reach the active player vehicle only.</summary>
public sealed class PlayerCarInput : ICarInput
{
    public CarControls Read(CarController car)
    {
        if (VehicleRegistry.Existing is not { } registry || registry.activePlayerVehicle != car)
            return default;
        var touch = registry.TouchControls;
        var keys = Input.Arrows;
        return new CarControls(
            keys.Y != 0 ? keys.Y : touch.Pedal,
            keys.X != 0 ? keys.X : touch.Steer,
            Input.IsHeld(Key.Space) || touch.Handbrake);
    }
}
