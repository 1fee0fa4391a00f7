using System.Runtime.CompilerServices;
using Backroads.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Backroads.Desktop.Painting;

/// <summary>
/// A raster's pixels and their smaller copies as its texture keeps them, made on any thread ahead of need: the
/// software renderer took 150 ms over the map's own copies on the window's thread. If no pixel lets light through,
/// they are kept in two bytes a pixel instead of four, dithered; for the map that is 7 MB less, which without a
/// graphics card is the game's own memory.
/// </summary>
public sealed class RasterLevels
{
    static readonly ConditionalWeakTable<Raster, Task<RasterLevels>> Ahead = [];

    RasterLevels(byte[] rgba, int width, int height)
    {
        (Width, Height) = (width, height);
        Smaller = Mipmaps.Of(rgba, width, height, channels: 4);
        Format = IsOpaque(rgba) ? PixelFormat.UncompressedR5G6B5 : PixelFormat.UncompressedR8G8B8A8;
        First = rgba;
        if (Format == PixelFormat.UncompressedR5G6B5)
        {
            First = Dithered(rgba, width);
            for (int i = 0; i < Smaller.Count; i++)
                Smaller[i] = Dithered(Smaller[i], Math.Max(1, width >> (i + 1)));
        }
    }

    public int Width { get; }

    public int Height { get; }

    public PixelFormat Format { get; }

    public byte[] First { get; }

    /// <summary>Every level below the first, down to a single texel.</summary>
    public List<byte[]> Smaller { get; }

    /// <summary>Paints the raster if need be, and makes its levels in the background, to be taken later.</summary>
    public static Task Prepare(Raster raster) => Ahead.GetValue(raster, static raster => Task.Run(() => Make(raster)));

    /// <summary>The levels, those made ahead if there are any; they are forgotten here.</summary>
    public static RasterLevels Take(Raster raster)
    {
        if (!Ahead.TryGetValue(raster, out var made))
            return Make(raster);
        Ahead.Remove(raster);
        return made.GetAwaiter().GetResult();
    }

    static RasterLevels Make(Raster raster) => new(raster.Take(), raster.Width, raster.Height);

    static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != byte.MaxValue)
                return false;
        }
        return true;
    }

    /// <summary>Five bits of red, six of green and five of blue, dithered so that gentle slopes show no steps.</summary>
    static byte[] Dithered(ReadOnlySpan<byte> rgba, int width)
    {
        // The thresholds of a 4 by 4 ordered dither, as a share of 255: a patch of one colour keeps its mean.
        ReadOnlySpan<byte> thresholds = [8, 136, 40, 168, 200, 72, 232, 104, 56, 184, 24, 152, 248, 120, 216, 88];
        var packed = new byte[rgba.Length / 2];
        for (int i = 0, pixels = rgba.Length / 4; i < pixels; i++)
        {
            int threshold = thresholds[(i / width & 3) * 4 + (i % width & 3)];
            int red = (rgba[4 * i] * 31 + threshold) / 255;
            int green = (rgba[4 * i + 1] * 63 + threshold) / 255;
            int blue = (rgba[4 * i + 2] * 31 + threshold) / 255;
            int pixel = red << 11 | green << 5 | blue;
            packed[2 * i] = (byte)pixel;
            packed[2 * i + 1] = (byte)(pixel >> 8);
        }
        return packed;
    }
}
