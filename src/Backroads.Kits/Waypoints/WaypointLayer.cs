namespace Backroads.Kits.Waypoints;

/// <summary>Draws the active markers over the view. One that is out of sight holds to the edge and points the way.</summary>
public sealed class WaypointLayer() : Widget("Waypoints")
{
    const float Disc = 34;
    const float TextSize = 14;

    /// <summary>Nearer than this a marker pales, so that it does not hide what it marks.</summary>
    const float Near = 4;

    readonly FreeSpace space = new(V(1.9f, 2.2f) * Disc);
    string cameraTag = "";
    string distanceTag = "";

    public required WaypointLook Look { get; init; }

    /// <summary>Markers farther above or below the camera than this are not drawn.</summary>
    public float HeightRange { get; init; } = float.PositiveInfinity;

    /// <summary>Names the camera that markers are seen through and the one that distances are taken from.</summary>
    public void Follow(string cameraTag, string cameraDistanceTag) =>
        (this.cameraTag, distanceTag) = (cameraTag, cameraDistanceTag);

    /// <summary>Where a marker appears now, or null with no camera.</summary>
    public Sighting? Sight(WaypointMarker marker)
    {
        if (Tagged(cameraTag) is not { } camera)
            return null;
        var target = marker.Entity.Position;
        float distance = Vector3.Distance((Tagged(distanceTag) ?? camera).Entity.Position, target);
        var seen = camera.Project(target, Rect.Width / Rect.Height);
        var room = Rect.Inset(Padding);
        var offset = Rect.Centre + V(seen.X, -seen.Y) * Rect.Size / 2 - room.Centre;
        if (seen.Z > 0 && room.Contains(room.Centre + offset))
            return new Sighting(room.Centre + offset, distance, Bearing: null);

        // What lies behind slides along the lower edge, on the side that is the shorter turn.
        if (seen.Z <= 0)
            offset = V(seen.X * Rect.Width, Rect.Height) / 2;
        float overshoot = Max(Abs(offset.X) / room.Width, Abs(offset.Y) / room.Height) * 2;
        return new Sighting(room.Centre + offset / overshoot, distance, Atan2(offset.X, -offset.Y));
    }

    protected override void OnDraw(IPainter painter)
    {
        space.Survey(Scene.Current.Screen);
        DrawAll(painter, atEdge: false);
        DrawAll(painter, atEdge: true);
    }

    void DrawAll(IPainter painter, bool atEdge)
    {
        for (int i = 0; i < WaypointMarker.Active.Count; i++)
        {
            var marker = WaypointMarker.Active[i];
            if (Sight(marker) is not { } sighting || sighting.Bearing.HasValue != atEdge || !IsWanted(marker, sighting.Distance))
                continue;
            // Moved from close by, it would land on the face of whoever it marks.
            bool stays = marker.Pales && sighting.Distance < Near;
            Draw(painter, marker, stays ? sighting : sighting with { Point = space.Take(sighting.Point, givesWay: atEdge) });
        }
    }

    /// <summary>While the named camera is off, the one that is drawn stands in.</summary>
    static Viewpoint? Tagged(string tag)
    {
        for (int i = 0; tag != "" && i < Viewpoint.Active.Count; i++)
        {
            if (Viewpoint.Active[i].Entity.Tag == tag)
                return Viewpoint.Active[i];
        }
        return Viewpoint.Current;
    }

    bool IsWanted(WaypointMarker marker, float distance)
    {
        for (int i = 0; marker.Group is not null && i < WaypointMarker.Active.Count; i++)
        {
            if (WaypointMarker.Active[i].Group == marker.Group && Sight(WaypointMarker.Active[i])?.Distance < distance)
                return false;
        }
        return distance <= marker.Range && Abs(marker.Entity.Position.Y - Tagged(cameraTag)!.Entity.Position.Y) <= HeightRange;
    }

    void Draw(IPainter painter, WaypointMarker marker, Sighting sighting)
    {
        var (point, distance, bearing) = sighting;
        var colour = marker.Colour ?? Look.Colour;
        float opacity = painter.Opacity;
        painter.Opacity *= marker.Pales ? float.Lerp(0.35f, 1, Smooth(Near / 2, Near, distance)) : 1;
        if (bearing is { } turn)
            painter.Picture(Look.Pointer, Rect.Around(point + V(Sin(turn), -Cos(turn)) * Disc * 0.72f, 16), colour, turn);
        painter.Box(Rect.Around(point, Disc), colour, Skin.Round);
        painter.Box(Rect.Around(point, Disc - 4), Look.Backing, Skin.Round);
        painter.Picture(marker.Icon ?? Look.Icon, Rect.Around(point, Disc * 0.58f), colour);

        Span<char> text = stackalloc char[24];
        text.TryWrite($"{(int)Round(distance)} {Look.Unit.ToString()}", out int length);
        bool pointsUp = bearing is { } angle && Cos(angle) > 0;
        var caption = point + V(0, (pointsUp ? 1 : -1) * Disc * 0.85f);
        float width = Typeface.Bold.Width(text[..length], TextSize) + 12;
        painter.Box(Rect.Around(caption, V(width, TextSize + 5)), Look.Backing.Faded(0.7f), Skin.Round);
        painter.CentredText(text[..length], caption, TextSize, Look.Ink);
        painter.Opacity = opacity;
    }
}
