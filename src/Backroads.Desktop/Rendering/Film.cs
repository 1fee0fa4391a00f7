using Backroads.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Backroads.Desktop.Rendering;

/// <summary>What the world is drawn on. It reaches the window smoothed, graded and, if need be, enlarged.</summary>
sealed class Film(QualityProfile quality, FrameStats stats) : IDisposable
{
    readonly ShaderProgram program = quality.Samples == 0 ? new("film", "SMOOTH_EDGES") : new("film");
    readonly ScreenTriangle screen = new();
    RenderTarget? plain;
    RenderTarget? multisampled;

    /// <summary>A target of the window's shape, with no more pixels than the quality allows.</summary>
    public RenderTarget Load(Vector2 window)
    {
        var size = Vector2.Round(window * Min(1, Sqrt(quality.MostPixels / (window.X * window.Y))));
        if (plain?.Size != size)
        {
            Unload();
            plain = new RenderTarget((int)size.X, (int)size.Y, samples: 0);
            multisampled = quality.Samples > 0 ? new RenderTarget((int)size.X, (int)size.Y, quality.Samples) : null;
        }
        return multisampled ?? plain;
    }

    /// <summary>Fills the window with what was drawn on the loaded target.</summary>
    public void Show(Vector2 window)
    {
        multisampled?.ResolveTo(plain!);
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)window.X, (int)window.Y);
        Rlgl.DisableColorBlend();
        TextureSlot.Picture.Bind(plain!.Texture);
        program.Use();
        screen.Draw(stats);
        stats.End(Pass.Screen);
        TextureSlot.Picture.Bind(0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Unload();
        program.Dispose();
        screen.Dispose();
    }

    void Unload()
    {
        plain?.Dispose();
        multisampled?.Dispose();
    }
}
