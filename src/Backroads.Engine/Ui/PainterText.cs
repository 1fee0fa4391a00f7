namespace Backroads.Engine.Ui;

/// <summary>Text for widgets that draw freely.</summary>
public static class PainterText
{
    static readonly Paint Shadow = new(Vector3.Zero, 0.5f);

    /// <summary>One line with a shadow that keeps it legible over anything.</summary>
    public static void ShadowedText(
        this IPainter painter, ReadOnlySpan<char> text, Vector2 start, Typeface face, float size, Paint ink)
    {
        float drop = Max(1, size / 20);
        painter.Text(text, start + V(drop / 2, drop), face, size, Shadow.Faded(Shadow.Opacity * ink.Opacity));
        painter.Text(text, start, face, size, ink);
    }

    /// <summary>One bold line around a point.</summary>
    public static void CentredText(this IPainter painter, ReadOnlySpan<char> text, Vector2 centre, float size, Paint ink)
    {
        var face = Typeface.Bold;
        painter.Text(text, centre + V(-face.Width(text, size) / 2, face.Drop(size)), face, size, ink);
    }
}
