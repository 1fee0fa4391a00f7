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
        fixed (byte* data = pixels)
            texture.Id = Rlgl.LoadTexture(data, width, height, texture.Format, 1);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
