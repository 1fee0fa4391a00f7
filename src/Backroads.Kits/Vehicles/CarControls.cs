namespace Backroads.Kits.Vehicles;

/// <summary>What a driver does at one moment.</summary>
/// <param name="Pedal">From -1 to 1. Against the way the car rolls, it brakes first.</param>
/// <param name="Steer">From -1 (left) to 1.</param>
public readonly record struct CarControls(float Pedal, float Steer, bool Handbrake = false);
