namespace Backroads.Kits.Vehicles;

/// <summary>Where a car's wheels are. Its origin lies on the ground in the middle of them.</summary>
public readonly record struct Axles(float Wheelbase, float Track, float WheelRadius);
