using Backroads.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>Turns lettering into rectangles cut from one sheet of bold letters.</summary>
sealed unsafe class SignWriter : IDisposable
{
    const int LineHeight = 72;
    const float CapitalHeightInEms = 0.727f;

    /// <summary>The share of a box's height that capitals take, which leaves room for accents and tails.</summary>
    const float CapitalShare = 0.78f;

    /// <summary>In texels round each letter, so that its soft edge is not cut off.</summary>
    const int Margin = 2;

    /// <summary>Between letters on the sheet, as the graphics library keeps them when it loads a font itself.</summary>
    const int Padding = 4;

    const PixelFormat CoverFormat = PixelFormat.UncompressedGrayscale;

    static readonly int[] Alphabet =
        [.. Letters(' ', '~'), .. Letters('¡', 'ÿ'), .. Letters('А', 'я'), .. "ЁёŒœ№₽€–—…•★←↑→↓".Select(sign => (int)sign)];

    static readonly MadeAhead<Sheet> Drawn = new(Sheet.Draw);

    readonly Font font;

    public SignWriter()
    {
        var sheet = Drawn.Take();
        font = new Font
        {
            BaseSize = LineHeight,
            GlyphCount = Alphabet.Length,
            GlyphPadding = Padding,
            Glyphs = sheet.Glyphs,
            Recs = sheet.Cells,
            Texture = new Texture2D
            {
                Id = Mipmaps.Texture(sheet.Cover, sheet.Smaller, sheet.Width, sheet.Height, CoverFormat),
                Width = sheet.Width,
                Height = sheet.Height,
                Mipmaps = sheet.Smaller.Count + 1,
                Format = CoverFormat,
            },
        };
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapLinear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        TextureSlot.Glyphs.Bind(font.Texture.Id);
    }

    static float TexelsPerEm => LineHeight / (Typeface.Bold.Ascent + Typeface.Bold.Descent);

    /// <returns>Two triangles for each character.</returns>
    public VertexArray Write(Lettering[] letterings)
    {
        List<Vertex> vertices = [];
        List<Vector2> texcoords = [];
        foreach (var lettering in letterings)
            Write(lettering, vertices, texcoords);
        return new VertexArray([.. vertices], VertexArray.QuadIndices(vertices.Count / 4), [.. texcoords]);
    }

    /// <summary>Draws the letters on another thread, for the next writer to take.</summary>
    public static void Foresee() => Drawn.Begin();

    public void Dispose() => Raylib.UnloadFont(font);

    static IEnumerable<int> Letters(char first, char last) => Enumerable.Range(first, last - first + 1);

    // Measured in texels, with y downwards from the top of the line.
    void Write(Lettering lettering, List<Vertex> vertices, List<Vector2> texcoords)
    {
        float width = Typeface.Bold.Width(lettering.Text, TexelsPerEm);
        float capital = CapitalHeightInEms * TexelsPerEm;
        float scale = Min(lettering.Box.X / width, lettering.Box.Y * CapitalShare / capital);
        var normal = Unit(Vector3.TransformNormal(Vector3.UnitZ, lettering.Frame));
        var pen = V(-width / 2, capital / 2 - Typeface.Bold.Ascent * TexelsPerEm);
        foreach (char letter in lettering.Text)
        {
            var glyph = Raylib.GetGlyphInfo(font, letter);
            var cell = Raylib.GetGlyphAtlasRec(font, letter);
            foreach (var corner in (ReadOnlySpan<Vector2>)[V(0, 1), V(1, 1), V(1, 0), V(0, 0)])
            {
                var inCell = corner * (cell.Size + new Vector2(2 * Margin)) - new Vector2(Margin);
                var point = (pen + V(glyph.OffsetX, glyph.OffsetY) + inCell) * scale;
                var position = Vector3.Transform(V(point.X, -point.Y, 0), lettering.Frame);
                vertices.Add(new Vertex(position, normal, lettering.Ink));
                texcoords.Add((cell.Position + inCell) / V(font.Texture.Width, font.Texture.Height));
            }
            pen.X += Typeface.Bold.Advance(letter) * TexelsPerEm;
        }
    }

    /// <summary>
    /// The letters drawn and packed as the graphics library loads a font, with the sheet's smaller copies. Only how
    /// much of each texel a letter covers is kept: the sheet is large, and the ink comes from the sign.
    /// </summary>
    sealed class Sheet(GlyphInfo* glyphs, Rectangle* cells, int width, int height, byte[] cover, List<byte[]> smaller)
    {
        public GlyphInfo* Glyphs { get; } = glyphs;

        public Rectangle* Cells { get; } = cells;

        public int Width { get; } = width;

        public int Height { get; } = height;

        public byte[] Cover { get; } = cover;

        public List<byte[]> Smaller { get; } = smaller;

        public static Sheet Draw()
        {
            GlyphInfo* glyphs;
            fixed (byte* file = Typeface.Bold.File)
            fixed (int* alphabet = Alphabet)
                glyphs = Raylib.LoadFontData(file, Typeface.Bold.File.Length, LineHeight, alphabet, Alphabet.Length, FontType.Default);
            Rectangle* cells;
            var letters = Raylib.GenImageFontAtlas(glyphs, &cells, Alphabet.Length, LineHeight, Padding, 0);
            var (width, height) = (letters.Width, letters.Height);
            // Two bytes a texel, grey and opacity.
            var pixels = new ReadOnlySpan<byte>(letters.Data, width * height * 2);
            var cover = new byte[width * height];
            for (int i = 0; i < cover.Length; i++)
                cover[i] = pixels[2 * i + 1];
            Raylib.UnloadImage(letters);
            return new Sheet(glyphs, cells, width, height, cover, Mipmaps.Of(cover, width, height, channels: 1));
        }
    }
}
