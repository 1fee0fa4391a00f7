namespace Backroads.Kits.Waypoints;

/// <summary>Marks its entity on the screen with an icon and the distance, for as long as it is active.</summary>
public sealed class WaypointMarker : Listed<WaypointMarker>
{
    /// <summary>With none, the layer's usual one.</summary>
    public Picture? Icon { get; set; }

    /// <summary>With none, the layer's usual one.</summary>
    public Paint? Colour { get; set; }

    /// <summary>From farther away it is not drawn.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    /// <summary>Whether it pales from close by. In a room, where everything is close by, it should not.</summary>
    public bool Pales { get; set; } = true;

    /// <summary>Of the markers that share a group, only the nearest is drawn.</summary>
    public object? Group { get; set; }
}
