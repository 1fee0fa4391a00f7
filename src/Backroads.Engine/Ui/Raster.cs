namespace Backroads.Engine.Ui;

/// <summary>A picture made of pixels, painted when it is first seen: rows from the top, four bytes a pixel, RGBA.</summary>
public sealed class Raster(int width, int height, Func<byte[]> paint) : Picture
{
    readonly Lazy<byte[]> pixels = new(paint);

    public int Width => width;

    public int Height => height;

    public override float? Aspect => (float)width / height;

    /// <summary>Paints it once. Any thread may do so ahead of need.</summary>
    public byte[] Paint() => pixels.Value;
}
