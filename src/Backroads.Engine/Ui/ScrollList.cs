namespace Backroads.Engine.Ui;

/// <summary>A column that scrolls, by the wheel or by its bar, when it gets less height than its children need.</summary>
public sealed class ScrollList : Column
{
    const float BarWidth = 5;
    const float BarRoom = 14;
    const float UnitsPerNotch = 60;

    float contentHeight;

    public ScrollList(string name = "List") : base(name)
    {
        (ClipsChildren, TakesPointer, Grow) = (true, true, 1);
        Padding = new Edges(0, 0, BarRoom, 0);
    }

    public Paint BarColour { get; init; } = new(Vector3.One, 0.35f);

    /// <summary>How far the top of the content lies above the top of the list.</summary>
    public float Scroll { get; set => Change(ref field, Math.Clamp(value, 0, Overhang)); }

    float Overhang => Max(0, contentHeight - Rect.Inset(Padding).Height);

    protected internal override void OnWheel(float notches) => Scroll -= notches * UnitsPerNotch;

    protected internal override void OnPointerHeld(Vector2 point)
    {
        if (point.X > Rect.Right - 2 * BarRoom)
            Scroll = (point.Y - Rect.Y) / Rect.Height * contentHeight - Rect.Height / 2;
    }

    protected override void PlaceContent(Rect room)
    {
        contentHeight = MeasureContent(room.Width).Y;
        Scroll = Min(Scroll, Overhang);
        base.PlaceContent(room with { Y = room.Y - Scroll, Height = Max(contentHeight, room.Height) });
    }

    protected override void OnDraw(IPainter painter)
    {
        base.OnDraw(painter);
        if (Overhang <= Tolerance)
            return;
        var track = Rect with { X = Rect.Right - BarWidth, Width = BarWidth };
        float scale = Rect.Height / (Rect.Height + Overhang);
        painter.Box(track, BarColour.Faded(0.08f), Skin.Round);
        painter.Box(track with { Y = track.Y + Scroll * scale, Height = track.Height * scale }, BarColour, Skin.Round);
    }
}
