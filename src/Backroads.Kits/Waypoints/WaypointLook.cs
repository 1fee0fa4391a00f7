namespace Backroads.Kits.Waypoints;

/// <summary>How markers are drawn.</summary>
/// <param name="Pointer">An arrowhead that points up.</param>
/// <param name="Unit">The sign for metres.</param>
public sealed record WaypointLook(Picture Icon, Picture Pointer, Paint Colour, Paint Backing, Paint Ink, Phrase Unit);
