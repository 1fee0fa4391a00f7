namespace Backroads.Engine.Ui;

/// <summary>
/// A vector picture on a grid 24 high, built up layer by layer from paths (see <see cref="Outline"/>). Layers are
/// white unless given a colour, so that the image's tint colours them.
/// </summary>
public sealed class Icon : Picture
{
    public const float Grid = 24;

    const float Pen = 2.2f;

    readonly float width;
    readonly Layer[] layers;

    public Icon(float width = Grid) : this(width, [])
    {
    }

    Icon(float width, Layer[] layers) => (this.width, this.layers) = (width, layers);

    public override float? Aspect => width / Grid;

    /// <summary>Fills a path, swollen by a radius that rounds its corners.</summary>
    public Icon Fill(string path, float round = 0, Paint? paint = null) => With(path, true, round, paint ?? 0xFFFFFF);

    public Icon Line(string path, float pen = Pen, Paint? paint = null) => With(path, false, pen / 2, paint ?? 0xFFFFFF);

    public Icon Disc(float x, float y, float radius, Paint? paint = null) => Line($"M{x} {y}h0", 2 * radius, paint);

    public Icon Cut(string path, float round = 0) => With(path, true, round, null);

    public Icon CutLine(string path, float pen = 1.6f) => With(path, false, pen / 2, null);

    public Icon CutDisc(float x, float y, float radius) => CutLine($"M{x} {y}h0", 2 * radius);

    /// <summary>The icon at a size in pixels, laid out as a <see cref="Raster"/> is.</summary>
    public byte[] Paint(int columns, int rows)
    {
        var pixels = new byte[columns * rows * 4];
        var outlines = layers.Select(layer => new Outline(layer.Path)).ToArray();
        float pixel = Grid / rows;
        for (int i = 0; i < columns * rows; i++)
        {
            var colour = Shade(V((i % columns + 0.5f) * width / columns, (i / columns + 0.5f) * pixel), pixel, outlines);
            for (int channel = 0; channel < 4; channel++)
                pixels[4 * i + channel] = (byte)Round(255 * Clamp01(colour[channel]));
        }
        return pixels;
    }

    Vector4 Shade(Vector2 point, float pixel, Outline[] outlines)
    {
        var sum = Vector4.Zero;
        for (int i = 0; i < layers.Length; i++)
        {
            var (_, isFilled, swell, paint) = layers[i];
            float cover = Clamp01(0.5f - (outlines[i].Distance(point, isFilled) - swell) / pixel);
            sum = Vector4.Lerp(sum, paint is { } ink ? new Vector4(ink.Rgb, 1) * ink.Opacity : Vector4.Zero, cover);
        }
        return sum.W > 0 ? new Vector4(sum.AsVector3() / sum.W, sum.W) : new Vector4(Vector3.One, 0);
    }

    Icon With(string path, bool isFilled, float swell, Paint? paint) =>
        new(width, [.. layers, new Layer(path, isFilled, swell, paint)]);

    /// <summary>A layer with no paint cuts away what lies beneath it.</summary>
    readonly record struct Layer(string Path, bool IsFilled, float Swell, Paint? Paint);
}
