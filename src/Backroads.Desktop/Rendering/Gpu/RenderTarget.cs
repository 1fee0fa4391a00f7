using Raylib_cs;

namespace Backroads.Desktop.Rendering.Gpu;

/// <summary>An off-screen picture with depth: a texture, or one with several samples to a pixel.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly uint depth;

    public RenderTarget(int width, int height, int samples)
    {
        (Width, Height) = (width, height);
        Bind();
        Texture = samples == 0 ? AttachTexture() : AttachSamples(samples);
        depth = AttachDepth(samples);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => V(Width, Height);

    /// <summary>The picture: with samples, a texture to be read sample by sample.</summary>
    public uint Texture { get; }

    public void Bind() => Rlgl.EnableFramebuffer(framebuffer);

    /// <summary>Averages the samples into another target of the same size.</summary>
    public void ResolveTo(RenderTarget other) => BlitTo(other, Gl.ColourBit);

    /// <summary>Copies the depth onto a target of the same size, clears its picture to nothing and leaves it bound.</summary>
    public void CopyDepthTo(RenderTarget other)
    {
        BlitTo(other, Gl.DepthBit);
        other.Bind();
        Rlgl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColourBit);
    }

    /// <summary>Stretches the picture over the whole window, blending between its pixels.</summary>
    public void EnlargeTo(Vector2 window)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.Blit(0, 0, Width, Height, 0, 0, (int)window.X, (int)window.Y, Gl.ColourBit, Gl.Linear);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>The pixels of a target without samples: RGBA, rows from the bottom. It leaves the window bound.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        fixed (byte* data = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, data);
        Rlgl.DisableFramebuffer();
        return pixels;
    }

    public void Dispose()
    {
        var (own, buffer) = (framebuffer, depth);
        Gl.DeleteFramebuffers(1, &own);
        Gl.DeleteRenderbuffers(1, &buffer);
        Rlgl.UnloadTexture(Texture);
    }

    void BlitTo(RenderTarget other, int buffers)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other.framebuffer);
        Gl.Blit(0, 0, Width, Height, 0, 0, Width, Height, buffers, Gl.Nearest);
    }

    uint AttachTexture()
    {
        uint texture = Rlgl.LoadTexture(null, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Gl.SmoothAndClamp(texture);
        Rlgl.FramebufferAttach(
            framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Bind();
        return texture;
    }

    uint AttachSamples(int samples)
    {
        uint texture;
        Gl.GenTextures(1, &texture);
        Gl.BindTexture(Gl.Texture2DMultisample, texture);
        Gl.TexImage2DMultisample(Gl.Texture2DMultisample, samples, Gl.Rgba8, Width, Height, 1);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2DMultisample, texture, 0);
        Gl.BindTexture(Gl.Texture2DMultisample, 0);
        return texture;
    }

    uint AttachDepth(int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorage(Gl.Renderbuffer, samples, Gl.Depth24, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
