/*
 * Uploads pixels through raylib, either one level of RGBA bytes or a RasterLevels with its smaller
 * copies, and returns a texture that the caller must unload.
 */
using Backroads.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Backroads.Desktop.Painting;

static class PixelTexture
{
    /// <summary>A smoothly filtered texture of RGBA pixels. With none it is left to be filled later.</summary>
    public static unsafe Texture2D Load(byte[]? pixels, int width, int height)
    {
        var texture = new Texture2D
        {
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        // A null array pins as a null pointer, for which the texture gets storage but no contents.
        fixed (byte* data = pixels)
            texture.Id = Rlgl.LoadTexture(data, width, height, texture.Format, 1);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamping keeps the filter from blending in texels of the opposite edge.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>A trilinearly filtered texture, with all its levels.</summary>
    public static Texture2D Load(RasterLevels levels)
    {
        var (width, height, format) = (levels.Width, levels.Height, levels.Format);
        // Mipmaps counts the first level too: a 256 by 256 raster has 8 smaller levels, 128 down
        // to 1, so 9.
        var texture = new Texture2D
        {
            Width = width,
            Height = height,
            Mipmaps = levels.Smaller.Count + 1,
            Format = format,
        };
        texture.Id = Mipmaps.Texture(levels.First, levels.Smaller, width, height, format);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
