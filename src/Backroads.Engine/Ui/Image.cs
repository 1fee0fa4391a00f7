namespace Backroads.Engine.Ui;

/// <summary>A picture, as large as fits. A photo takes the shape of the widget; other pictures keep their own.</summary>
public sealed class Image(Picture? picture = null) : Widget("Image")
{
    public Picture? Picture { get; set; } = picture;

    public Paint Tint { get; set; } = 0xFFFFFF;

    /// <summary>Clockwise.</summary>
    public float Turn { get; set; }

    /// <summary>Where the picture is drawn.</summary>
    public Rect Frame
    {
        get
        {
            var room = Rect.Inset(Padding);
            if (Picture?.Aspect is not { } aspect)
                return room;
            return Rect.Around(room.Centre, V(aspect, 1) * Min(room.Width / aspect, room.Height));
        }
    }

    protected override void OnDraw(IPainter painter)
    {
        base.OnDraw(painter);
        if (Picture is { } shown)
            painter.Picture(shown, Frame, Tint, Turn);
    }
}
