namespace Backroads.Kits.Waypoints;

/// <summary>A marker's place on the screen and its distance in metres.</summary>
/// <param name="Bearing">For one that holds to the edge: the way to it, clockwise from the top.</param>
public readonly record struct Sighting(Vector2 Point, float Distance, float? Bearing);
