namespace Backroads.Engine.Ui;

/// <summary>What widgets draw with. All measures are design units.</summary>
public interface IPainter
{
    /// <summary>Multiplies the opacity of all that is drawn.</summary>
    float Opacity { get; set; }

    /// <summary>Nothing is drawn outside it.</summary>
    Rect Clip { get; set; }

    void Box(Rect box, Skin skin);

    void Box(Rect box, Paint fill, float radius = 0);

    void Line(Vector2 from, Vector2 to, float width, Paint paint);

    /// <summary>One line of text, from the left end of its baseline.</summary>
    void Text(ReadOnlySpan<char> text, Vector2 start, Typeface face, float size, Paint ink);

    /// <summary>A picture that fills a box, turned clockwise about its centre.</summary>
    void Picture(Picture picture, Rect box, Paint tint, float turn = 0);

    /// <summary>A round window onto a raster, whose centre and reach are given as shares of the raster.</summary>
    void Porthole(Raster raster, Rect box, Vector2 centre, float reach, float turn);
}
