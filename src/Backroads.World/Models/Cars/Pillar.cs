namespace Backroads.World.Models.Cars;

/// <summary>A post between two windows: where it stands along the car, where it meets the roof, and how broad.</summary>
public readonly record struct Pillar(float FootZ, float HeadZ, float Breadth);
