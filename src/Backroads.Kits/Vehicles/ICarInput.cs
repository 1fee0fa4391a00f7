namespace Backroads.Kits.Vehicles;

/// <summary>Whoever drives a car.</summary>
public interface ICarInput
{
    /// <summary>Asked once a physics step while the car can be controlled.</summary>
    CarControls Read(CarController car);
}
