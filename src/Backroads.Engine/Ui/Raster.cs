namespace Backroads.Engine.Ui;

/// <summary>A picture made of pixels, painted when it is first seen: rows from the top, four bytes a pixel, RGBA.</summary>
public sealed class Raster(int width, int height, Func<byte[]> paint) : Picture
{
    public int Width => width;

    public int Height => height;

    public override float? Aspect => (float)width / height;

    public byte[] Paint() => paint();
}
