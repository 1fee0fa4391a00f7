namespace Backroads.Kits.Minimap;

/// <summary>A round map about the traveller, turned so that the camera looks up it.</summary>
public sealed class SmallMap : Widget
{
    const float IconSize = 20;

    readonly IconSpread spread = new(IconSize);
    readonly Func<Vector2, Vector2> onDisc;

    readonly Chart chart;

    public SmallMap(Chart chart) : base("SmallMap")
    {
        this.chart = chart;
        onDisc = OnDisc;
    }

    /// <summary>Metres from the middle to the rim.</summary>
    public required float Reach { get; init; }

    /// <summary>The letter that marks north on the rim.</summary>
    public required Phrase North { get; init; }

    static float Turn => Viewpoint.Current?.Entity.Yaw ?? 0;

    float Radius => Rect.Inset(Padding).Width / 2;

    /// <summary>Where an icon is drawn, or null if it is not.</summary>
    public Vector2? PointOf(MinimapIcon icon)
    {
        var offset = Turned((icon.Entity.Position - chart.Traveller().Position).XZ()) * Radius / Reach;
        float overshoot = offset.Length() / (Radius - IconSize / 4);
        return icon.IsShown && (overshoot <= 1 || icon.HoldsToRim) ? Rect.Centre + offset / Max(1, overshoot) : null;
    }

    protected override void OnDraw(IPainter painter)
    {
        base.OnDraw(painter);
        var centre = chart.Traveller().Position.XZ() / (2 * chart.HalfSize) + V(0.5f, 0.5f);
        painter.Porthole(chart.Land, Rect.Inset(Padding), centre, Reach / (2 * chart.HalfSize), Turn);
        var north = Rect.Centre + Turned(-Vector2.UnitY) * Radius;
        painter.Box(Rect.Around(north, 20), chart.Backing, Skin.Round);
        painter.CentredText(North.ToString(), north, 12, chart.Ink);
        chart.Way?.Draw(painter, onDisc, Rect.Centre, Radius);
        spread.Clear();
        DrawIcons(painter, goals: false);
        DrawIcons(painter, goals: true);
        chart.DrawTraveller(painter, Rect.Centre, 17, Turn);
    }

    Vector2 OnDisc(Vector2 onMap) => Rect.Centre + Turned(onMap - chart.Traveller().Position.XZ()) * Radius / Reach;

    static Vector2 Turned(Vector2 offset) => Vector2.Transform(offset, Matrix3x2.CreateRotation(Turn));

    void DrawIcons(IPainter painter, bool goals)
    {
        for (int i = 0; i < MinimapIcon.Active.Count; i++)
        {
            var icon = MinimapIcon.Active[i];
            if (icon.HoldsToRim == goals && !icon.IsMinor && PointOf(icon) is { } point)
                chart.DrawIcon(painter, icon, goals ? point : point + Aside(icon), IconSize);
        }
    }

    /// <summary>Worked out north up, so that icons keep their places as the map turns.</summary>
    Vector2 Aside(MinimapIcon icon)
    {
        var place = icon.Entity.Position.XZ() * Radius / Reach;
        return Turned(spread.Take(place) - place);
    }
}
