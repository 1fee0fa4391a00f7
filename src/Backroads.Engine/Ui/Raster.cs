namespace Backroads.Engine.Ui;

/// <summary>A picture made of pixels, painted when it is first seen: rows from the top, four bytes a pixel, RGBA.</summary>
public sealed class Raster(int width, int height, Func<byte[]> paint) : Picture
{
    readonly Lock painting = new();
    byte[]? pixels;

    public int Width => width;

    public int Height => height;

    public override float? Aspect => (float)width / height;

    /// <summary>Paints it once, and again after <see cref="Take"/>. Any thread may do so ahead of need.</summary>
    public byte[] Paint()
    {
        lock (painting)
            return pixels ??= paint();
    }

    /// <summary>The pixels, forgotten here: whoever keeps them in a texture need not have them kept twice.</summary>
    public byte[] Take()
    {
        lock (painting)
        {
            var taken = pixels ?? paint();
            pixels = null;
            return taken;
        }
    }
}
