using Raylib_cs;

namespace Backroads.Desktop.Rendering.Gpu;

/// <summary>
/// A texture's smaller copies, made on any thread. The software renderer's own took longer than all the shaders
/// together, and on the window's thread; these are the same to the bit: each texel is the mean of its parents' two
/// rows, each row the mean of its two, rounded half up at each step.
/// </summary>
static unsafe class Mipmaps
{
    const int NoBorder = 0;

    /// <returns>Every level below the first, down to a single texel.</returns>
    public static List<byte[]> Of(ReadOnlySpan<byte> pixels, int width, int height, int channels)
    {
        List<byte[]> levels = [];
        var above = pixels;
        while (width > 1 || height > 1)
        {
            var (nextWidth, nextHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var level = new byte[nextWidth * nextHeight * channels];
            for (int y = 0; y < nextHeight; y++)
            {
                int top = Math.Min(2 * y, height - 1) * width, bottom = Math.Min(2 * y + 1, height - 1) * width;
                for (int x = 0; x < nextWidth; x++)
                {
                    int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                    for (int k = 0; k < channels; k++)
                    {
                        int upper = (above[(top + left) * channels + k] + above[(top + right) * channels + k] + 1) >> 1;
                        int lower = (above[(bottom + left) * channels + k] + above[(bottom + right) * channels + k] + 1) >> 1;
                        level[(y * nextWidth + x) * channels + k] = (byte)((upper + lower + 1) >> 1);
                    }
                }
            }
            levels.Add(level);
            above = level;
            (width, height) = (nextWidth, nextHeight);
        }
        return levels;
    }

    /// <summary>
    /// A texture made whole at once, with room for every level: filled a level at a time, the software renderer kept
    /// the first level twice, once on its own and once with the others. It is left bound.
    /// </summary>
    public static uint Texture(ReadOnlySpan<byte> first, List<byte[]> smaller, int width, int height, PixelFormat format)
    {
        uint inside, outside, type, texture;
        Rlgl.GetGlTextureFormats(format, &inside, &outside, &type);
        Gl.GenTextures(1, &texture);
        Rlgl.EnableTexture(texture);
        // Rows of the smaller levels need not be whole words.
        Gl.PixelStore(Gl.UnpackAlignment, 1);
        // Only a driver too old for immutable textures lacks it, and is filled a level at a time.
        bool isWhole = Gl.TexStorage2D != null;
        if (isWhole)
            Gl.TexStorage2D(Gl.Texture2D, smaller.Count + 1, (int)inside, width, height);
        for (int level = 0; level <= smaller.Count; level++)
        {
            fixed (byte* data = level == 0 ? first : smaller[level - 1])
            {
                if (isWhole)
                    Gl.TexSubImage2D(Gl.Texture2D, level, 0, 0, width, height, (int)outside, (int)type, data);
                else
                    Gl.TexImage2D(Gl.Texture2D, level, (int)inside, width, height, NoBorder, (int)outside, (int)type, data);
            }
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
        return texture;
    }
}
