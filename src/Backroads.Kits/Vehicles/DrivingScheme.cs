namespace Backroads.Kits.Vehicles;

/// <summary>How a car is steered on a touch screen. The numbers are saved.</summary>
public enum DrivingScheme
{
    Buttons = 0,
    Tilt = 1,
    Wheel = 2,
}
