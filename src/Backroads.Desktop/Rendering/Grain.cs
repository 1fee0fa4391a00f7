using System.Runtime.InteropServices;
using Backroads.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Backroads.Desktop.Rendering;

/// <summary>One tiling texture of noise: red mottles surfaces, green and blue tilt water, alpha shapes clouds.</summary>
sealed unsafe class Grain : IDisposable
{
    const int Size = 512;

    /// <summary>With its smaller copies.</summary>
    static readonly MadeAhead<(Color[] Pixels, List<byte[]> Smaller)> Painted = new(Paint);

    readonly uint texture;

    public Grain()
    {
        var (pixels, smaller) = Painted.Take();
        // Surfaces read it finely and from afar, so it needs its smaller copies; one of them at a time is enough.
        var rgba = MemoryMarshal.AsBytes(pixels.AsSpan());
        texture = Mipmaps.Texture(rgba, smaller, Size, Size, PixelFormat.UncompressedR8G8B8A8);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
        TextureSlot.Grain.Bind(texture);
    }

    /// <summary>Paints the noise in the background, so that it is ready when the window is.</summary>
    public static void Foresee() => Painted.Begin();

    public void Dispose() => Rlgl.UnloadTexture(texture);

    static (Color[], List<byte[]>) Paint()
    {
        var pixels = new Color[Size * Size];
        Parallel.For(0, pixels.Length, i => pixels[i] = At((float)(i % Size) / Size, (float)(i / Size) / Size));
        return (pixels, Mipmaps.Of(MemoryMarshal.AsBytes(pixels.AsSpan()), Size, Size, channels: 4));
    }

    static Color At(float u, float v)
    {
        float Octave(int cells, int shift = 0) => Noise.At(u * cells + shift, v * cells + shift, cells);

        var (broad, middle, fine) = (Octave(8), Octave(32), Octave(128));
        return new Color(
            0.27f * broad + 0.23f * middle + 0.23f * fine + 0.27f * Octave(256),
            0.6f * middle + 0.4f * Octave(64, 9),
            0.6f * Octave(32, 13) + 0.4f * Octave(64, 27),
            0.46f * broad + 0.28f * Octave(16) + 0.14f * middle + 0.08f * Octave(64) + 0.04f * fine);
    }
}
