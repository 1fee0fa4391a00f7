/*
 * Draws the chart around a movable centre, in metres, at a zoom from 1 to 4. PointOf turns map
 * positions into screen points, and the wheel and drag handlers invert it to find what lies under
 * the pointer. Both then move the centre through Put, which keeps the view on the land.
 */
namespace Backroads.Kits.Minimap;

/// <summary>The whole map, north up, with its place names. The wheel zooms it and the pointer drags it.</summary>
public sealed class LargeMap : Widget
{
    const float IconSize = 24;
    const float ZoomANotch = 1.3f;
    const float ClosestZoom = 4;

    readonly Chart chart;
    readonly IconSpread spread = new(IconSize);
    readonly Func<Vector2, Vector2> pointOf;
    Vector2 centre;
    Vector2 grabbed;
    long heldFrame = long.MinValue;
    float zoom = 1;

    public LargeMap(Chart chart) : base("LargeMap")
    {
        this.chart = chart;
        pointOf = PointOf;
        TakesPointer = true;
    }

    /// <summary>Design units to a metre.</summary>
    float Scale => zoom * Max(Rect.Width, Rect.Height) / (2 * chart.HalfSize);

    public Vector2 PointOf(Vector2 onMap) => Rect.Centre + (onMap - centre) * Scale;

    /// <summary>Zooms, and keeps what lies under the pointer where it is.</summary>
    protected override void OnWheel(float notches)
    {
        var about = Scene.Current.Screen.Pointer;
        // Must be taken before the zoom changes, because Scale depends on it.
        var held = centre + (about - Rect.Centre) / Scale;
        zoom = Math.Clamp(zoom * Pow(ZoomANotch, notches), 1, ClosestZoom);
        Put(held, about);
    }

    protected override void OnPointerHeld(Vector2 point)
    {
        // A gap in the held frames means a new press, so the map point under the pointer is
        // grabbed afresh; during a drag it stays the same.
        if (heldFrame != Time.Frame - 1)
            grabbed = centre + (point - Rect.Centre) / Scale;
        heldFrame = Time.Frame;
        Put(grabbed, point);
    }

    protected override void OnDraw(IPainter painter)
    {
        var clip = painter.Clip;
        painter.Clip = clip.Intersect(Rect);
        painter.Picture(chart.Land, Rect.Around(PointOf(Vector2.Zero), 2 * chart.HalfSize * Scale), 0xFFFFFF);
        for (int i = 0; i < chart.Places.Count; i++)
            chart.DrawName(painter, chart.Places[i].Name.ToString(), PointOf(chart.Places[i].Position), 15);
        chart.Way?.Draw(painter, pointOf);
        spread.Clear();
        var pointed = DrawIcons(painter, goals: false);
        // Goals come last, so they lie over the other icons and win the pointer where both are
        // under it.
        pointed = DrawIcons(painter, goals: true) ?? pointed;
        DrawTraveller(painter);
        // Restored before the caption is drawn, so that the map's edge does not cut it.
        painter.Clip = clip;
        if (pointed is not null && pointed.Caption != default)
            chart.DrawName(painter, pointed.Caption.ToString(), Scene.Current.Screen.Pointer - V(0, IconSize), 14);
    }

    void Put(Vector2 onMap, Vector2 point)
    {
        // Half the map less half the view. With a HalfSize of 1000 and an 800 by 600 rect at zoom
        // 1, Scale is 0.4 and the limit is (0, 250): no room sideways, 250 m the other way.
        var limit = Vector2.Max(V(chart.HalfSize, chart.HalfSize) - Rect.Size / 2 / Scale, Vector2.Zero);
        centre = Vector2.Clamp(onMap - (point - Rect.Centre) / Scale, -limit, limit);
    }

    /// <returns>The icon under the pointer.</returns>
    MinimapIcon? DrawIcons(IPainter painter, bool goals)
    {
        MinimapIcon? pointed = null;
        for (int i = 0; i < MinimapIcon.Active.Count; i++)
        {
            var icon = MinimapIcon.Active[i];
            if (!icon.IsShown || icon.HoldsToRim != goals)
                continue;
            var point = PointOf(icon.Entity.Position.XZ());
            // Only these icons are moved apart; goals stay at their exact position.
            if (!goals)
                point = spread.Take(point);
            chart.DrawIcon(painter, icon, point, IconSize);
            if (IsHovered && Vector2.Distance(point, Scene.Current.Screen.Pointer) < IconSize / 2)
                pointed = icon;
        }
        return pointed;
    }

    void DrawTraveller(IPainter painter)
    {
        var point = PointOf(chart.Traveller().Position.XZ());
        // Runs from 0 to 1 each real second: halfway, the ring is 44 wide at 0.3 opacity.
        float pulse = (float)(Time.RealElapsed % 1);
        painter.Box(Rect.Around(point, float.Lerp(24, 64, pulse)), chart.Ink.Faded(0.6f * (1 - pulse)), Skin.Round);
        chart.DrawTraveller(painter, point, 20);
    }
}
