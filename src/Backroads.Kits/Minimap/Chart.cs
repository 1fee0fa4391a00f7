namespace Backroads.Kits.Minimap;

/// <summary>What a map shows, at either size.</summary>
public sealed class Chart
{
    /// <summary>The land from above, north up, with the world's origin in its middle.</summary>
    public required Raster Land { get; init; }

    /// <summary>Metres from the picture's middle to its edge.</summary>
    public required float HalfSize { get; init; }

    /// <summary>The player, or the car that they drive.</summary>
    public required Func<Entity> Traveller { get; init; }

    public required IReadOnlyList<(Phrase Name, Vector2 Position)> Places { get; init; }

    /// <summary>The way to the current goal, if anyone keeps it.</summary>
    public MapWay? Way { get; init; }

    /// <summary>Points up.</summary>
    public required Picture Arrow { get; init; }

    public required Paint Backing { get; init; }

    public required Paint Ink { get; init; }

    public void DrawIcon(IPainter painter, MinimapIcon icon, Vector2 point, float size)
    {
        painter.Box(Rect.Around(point, size), Backing, Skin.Round);
        painter.Picture(icon.Picture, Rect.Around(point, size * 0.66f), icon.Colour);
    }

    /// <param name="mapTurn">How far the map is turned clockwise.</param>
    public void DrawTraveller(IPainter painter, Vector2 point, float size, float mapTurn = 0)
    {
        float turn = mapTurn - Traveller().Yaw;
        painter.Picture(Arrow, Rect.Around(point, size * 1.4f), Backing, turn);
        painter.Picture(Arrow, Rect.Around(point, size), Ink, turn);
    }

    /// <summary>A name on a pill.</summary>
    public void DrawName(IPainter painter, string name, Vector2 centre, float size)
    {
        var box = Rect.Around(centre, V(Typeface.Bold.Width(name, size) + size, size * 1.6f));
        painter.Box(box, Backing.Faded(0.82f), Skin.Round);
        painter.CentredText(name, centre, size, Ink);
    }
}
