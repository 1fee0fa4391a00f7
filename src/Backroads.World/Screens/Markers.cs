namespace Backroads.World.Screens;

/// <summary>What leads the player to things: icons on the map and waypoints over the view.</summary>
public static class Markers
{
    /// <summary>Gives an entity an icon on the map, which comes and goes with it.</summary>
    public static Entity OnMap(this Entity entity, Picture icon, Paint? colour = null, Phrase caption = default) =>
        entity.With(new MinimapIcon(icon, colour ?? Palette.Paper) { Caption = caption });

    /// <summary>The same for someone or something to interact with, whose icon goes while an activity runs.</summary>
    public static Entity OnMapBetweenActivities(
        this Entity entity, Picture icon, Paint? colour = null, Phrase caption = default) =>
        entity.OnMap(icon, colour, caption).With(new MapIconController());

    /// <summary>A goal, marked over the view and on the map. Add it to what it marks, and show or hide it.</summary>
    public static Entity Waypoint(Picture? icon = null, float height = 2.2f, Paint? colour = null, Phrase caption = default) =>
        new Entity("Waypoint", Up * height).With(
            new WaypointMarker { Icon = icon, Colour = colour },
            new MinimapIcon(icon ?? Icons.Pin, colour ?? Palette.Amber) { HoldsToRim = true, Caption = caption });

    /// <summary>The layer that draws the waypoints.</summary>
    public static WaypointLayer Layer() => new()
    {
        Look = new WaypointLook(Icons.Pin, Icons.Arrowhead, Palette.Amber, Palette.Ink, Palette.Paper, Phrase.Of("map.metres")),
        // From inside a room, what is outdoors would seem to be in the sky.
        HeightRange = -Room.Level / 2,
        Padding = new Edges(48, 100, 48, 120),
    };
}
