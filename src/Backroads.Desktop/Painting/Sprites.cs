using Raylib_cs;

namespace Backroads.Desktop.Painting;

/// <summary>Makes each sprite at the very size in pixels at which it is drawn, when it is first wanted.</summary>
sealed class Sprites(SpriteSheet sheet)
{
    /// <summary>Letters are made twice as fine as the screen, so that they can stand between two pixels.</summary>
    public const int LetterFineness = 2;

    const int LargestIcon = 512;

    /// <param name="lineHeight">From ascent to descent, in texels.</param>
    public unsafe Sprite Letter(Typeface face, char letter, int lineHeight)
    {
        var key = new SpriteKey(face, letter, lineHeight);
        if (sheet.TryGet(key, out var sprite))
            return sprite;
        int codePoint = letter;
        fixed (byte* file = face.File)
        {
            var glyph = Raylib.LoadFontData(file, face.File.Length, lineHeight, &codePoint, 1, FontType.Default);
            var image = glyph->Image;
            var (width, height) = image.Data is null ? (0, 0) : (image.Width, image.Height);
            int ascent = (int)(lineHeight * face.Ascent / (face.Ascent + face.Descent));
            var cover = new ReadOnlySpan<byte>(image.Data, width * height);
            sprite = sheet.AddMask(key, cover, width, height, V(glyph->OffsetX, glyph->OffsetY - ascent));
            Raylib.UnloadFontData(glyph, 1);
        }
        return sprite;
    }

    public Sprite Icon(Icon icon, Vector2 size)
    {
        size *= Min(1, LargestIcon / Max(size.X, size.Y));
        var (width, height) = ((int)size.X, (int)size.Y);
        var key = new SpriteKey(icon, width, height);
        return sheet.TryGet(key, out var sprite) ? sprite : sheet.Add(key, icon.Paint(width, height), width, height);
    }

    /// <summary>Four corners round a cross one texel wide, which stretches to make a box of any size.</summary>
    /// <param name="rim">The width of an outline, or 0 for a filled box.</param>
    /// <param name="blur">The width of the soft edge of a shadow, which lies within the radius.</param>
    public Sprite Corners(int radius, int rim, int blur)
    {
        var key = new SpriteKey(null, radius, rim, blur);
        if (sheet.TryGet(key, out var sprite))
            return sprite;
        int side = 2 * radius + 1;
        var cover = new byte[side * side];
        for (int i = 0; i < cover.Length; i++)
        {
            float depth = radius + 0.5f - V(i % side - radius, i / side - radius).Length();
            float share = blur > 0 ? Smooth(0, blur, depth) : Clamp01(depth + 0.5f);
            if (rim > 0)
                share -= Clamp01(depth - rim + 0.5f);
            cover[i] = (byte)Round(255 * share);
        }
        return sheet.AddMask(key, cover, side, side);
    }
}
