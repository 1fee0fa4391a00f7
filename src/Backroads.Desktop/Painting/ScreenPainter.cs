/*
 * Draws widgets as textured quads, turning their coordinates into pixels by the screen's scale.
 * Draw stores that scale and the window, then hands this painter to the screen, which calls back
 * into the drawing methods, so they depend on the state set there. Shapes, letters and icons are
 * cut from one shared sheet, while photos have textures of their own, made in Prepare.
 */
using Raylib_cs;

namespace Backroads.Desktop.Painting;

/// <summary>Draws a screen's widgets over whatever is in the frame. Boxes and baselines sit on whole pixels.</summary>
sealed class ScreenPainter : IPainter, IDisposable
{
    const float ShadowOpacity = 0.45f;
    /// <summary>
    /// A corner sprite is 2 * radius + 1 texels a side, so 500 makes 1001 of the sheet's 2048. A
    /// shadow's reach comes on top.
    /// </summary>
    const int LargestRadius = 500;

    readonly SpriteSheet sheet = new();
    readonly Sprites sprites;
    readonly PictureTextures pictures;
    float scale = 1;
    Rect window;

    /// <param name="develop">Renders a photo at a size in pixels: RGBA, rows from the top.</param>
    public ScreenPainter(Func<Photo, int, int, byte[]> develop)
    {
        sprites = new Sprites(sheet);
        pictures = new PictureTextures(develop);
    }

    public float Opacity { get; set; }

    public Rect Clip
    {
        get;
        set
        {
            // raylib sends its batch on whenever the scissor changes, so an unchanged clip must
            // not get that far.
            if (field == value)
                return;
            field = value;
            var box = Snapped(value);
            if (value == window)
                Raylib.EndScissorMode();
            else
                Raylib.BeginScissorMode((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
        }
    }

    /// <summary>Develops the photos that the screen shows. It comes before the frame, as it needs the renderer.</summary>
    public void Prepare(Screen screen) => pictures.Develop(screen);

    public void Draw(Screen screen)
    {
        (scale, window, Opacity) = (screen.Scale, screen.Rect, 1);
        Clip = window;
        screen.Draw(this);
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }

    public void Box(Rect box, Skin skin)
    {
        box = Snapped(box);
        int radius = RadiusIn(box, skin.Radius);
        if (skin.Shadow > 0)
        {
            // A shadow of 10 at scale 1.5 reaches 15 pixels out, lies 5 lower and blurs over 22.
            int reach = (int)Ceiling(skin.Shadow * scale);
            var shadow = box.Inset(-reach).Moved(V(0, Round(reach / 3f)));
            Rounded(shadow, radius + reach, new Vector4(0, 0, 0, ShadowOpacity * Opacity), blur: reach + reach / 2);
        }
        var wash = new Wash(Colour(skin.Fill), Colour(skin.FadesTo ?? skin.Fill), box, skin.FadesSideways ? 0 : 1);
        Rounded(box, radius, wash);
        if (skin.BorderWidth > 0)
        {
            // At least 1, since a rim of 0 means a filled box to Rounded and would cover the fill.
            int rim = (int)Max(1, Round(skin.BorderWidth * scale));
            // With a radius below the rim, the middle of the corner sprite would not be cut out.
            Rounded(box, Math.Max(radius, rim), Colour(skin.Border), rim);
        }
    }

    public void Box(Rect box, Paint fill, float radius = 0)
    {
        box = Snapped(box);
        Rounded(box, RadiusIn(box, radius), Colour(fill));
    }

    public void Line(Vector2 from, Vector2 to, float width, Paint paint)
    {
        const int radius = 2;
        var part = sprites.Corners(radius, 0, 0).Area;
        // A strip of no width down the sprite's middle, so that the colour does not vary along the
        // line.
        var across = new Rect(part.Centre.X, part.Y, 0, part.Height).Inset(new Edges(0, -0.5f));
        var box = Rect.Around((from + to) / 2 * scale, V(Vector2.Distance(from, to), width) * scale + V(0, 1));
        Quads.Draw(sheet.Texture, across, box, Colour(paint), Atan2(to.Y - from.Y, to.X - from.X));
    }

    public void Text(ReadOnlySpan<char> text, Vector2 start, Typeface face, float size, Paint ink)
    {
        const float texel = 1f / Sprites.LetterFineness;
        int lineHeight = (int)Round(size * scale * (face.Ascent + face.Descent) / texel);
        // Only the start is rounded. Advances add up as fractions, so rounding errors do not pile
        // up along the text.
        var pen = Vector2.Round(start * scale);
        Wash wash = Colour(ink);
        foreach (char letter in text)
        {
            if (!char.IsWhiteSpace(letter))
            {
                var (area, offset) = sprites.Letter(face, letter, lineHeight);
                var box = new Rect(pen + offset * texel, area.Size * texel);
                // Both grow by one texel, half a pixel on screen, to take in the clear rim without
                // changing the letter's size.
                Quads.Draw(sheet.Texture, area.Inset(-1), box.Inset(-texel), wash);
            }
            pen.X += face.Advance(letter) * size * scale;
        }
    }

    public void Picture(Picture picture, Rect box, Paint tint, float turn = 0)
    {
        box = new Rect(Vector2.Round(box.Corner * scale), Vector2.Round(box.Size * scale));
        if (box.Width < 1 || box.Height < 1)
            return;
        if (picture is Icon icon)
            Quads.Draw(sheet.Texture, sprites.Icon(icon, box.Size).Area, box, Colour(tint), turn);
        else if (pictures.Find(picture, box.Size) is { } texture)
            Quads.Draw(texture, new Rect(0, 0, texture.Width, texture.Height), box, Colour(tint), turn);
    }

    public void Porthole(Raster raster, Rect box, Vector2 centre, float reach, float turn)
    {
        var size = V(raster.Width, raster.Height);
        // Centre and reach are shares of the raster: at 800 by 600, a centre of (0.5, 0.5) is
        // (400, 300), and a reach of 0.25 is 200, taken from the width.
        Quads.Disc(pictures.Of(raster), centre * size, reach * size.X, Snapped(box), Colour(0xFFFFFF), turn);
    }

    public void Dispose()
    {
        sheet.Dispose();
        pictures.Dispose();
    }

    void Rounded(Rect box, int radius, in Wash wash, int rim = 0, int blur = 0)
    {
        if (wash.From.W > 0 || wash.To.W > 0)
            Quads.Stretch(sheet.Texture, sprites.Corners(radius, rim, blur).Area, box, wash, isHollow: rim > 0);
    }

    /// <summary>
    /// The box is in pixels already, the radius not yet. A radius of 999 on a box of 120 by 40
    /// becomes 20, which rounds its ends fully.
    /// </summary>
    int RadiusIn(Rect box, float radius) =>
        Math.Clamp((int)Min(Round(radius * scale), Min(box.Width, box.Height) / 2), 0, LargestRadius);

    Rect Snapped(Rect box) => new(Vector2.Round(box.Corner * scale), Vector2.Round(box.Size * scale));

    Vector4 Colour(Paint paint) => new(paint.Rgb, paint.Opacity * Opacity);
}
