using Backroads.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Backroads.Desktop.Rendering;

/// <summary>What the world is drawn on. It reaches the window smoothed, graded and, if need be, enlarged.</summary>
/// <param name="samplesThinOnly">
/// Whether only what is thin or lets light through is drawn with samples, and the broad surfaces are smoothed after.
/// A software renderer shades every pixel of a target with samples, hidden or not, as it tests depth only after.
/// </param>
sealed class Film(QualityProfile quality, FrameStats stats, bool samplesThinOnly) : IDisposable
{
    readonly bool isSplit = samplesThinOnly && quality.Samples > 0;
    readonly ShaderProgram program =
        quality.Samples == 0 ? new("film", "SMOOTH_EDGES")
        : samplesThinOnly ? new("film", "SMOOTH_EDGES", $"THIN_SAMPLES {quality.Samples}")
        : new("film");
    readonly ScreenTriangle screen = new();
    RenderTarget? plain;
    RenderTarget? multisampled;
    RenderTarget? graded;

    /// <summary>
    /// If the film is split: the target with samples for what is thin or lets light through, which the screen pass lays
    /// over the broad surfaces. Copying the broad surfaces onto it instead, and then averaging its samples, took a
    /// software renderer 1-2 ms more a frame at 1280x720.
    /// </summary>
    public RenderTarget? Thin => isSplit ? multisampled : null;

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
        return isSplit ? plain : multisampled ?? plain;
    }

    /// <summary>
    /// Goes once through a frame's copies and screen pass, on whatever the targets hold, so that a software renderer
    /// compiles what they need while the first frame waits for the scenery: at Medium that took 130-200 ms.
    /// </summary>
    public void Rehearse(Vector2 window)
    {
        var target = Load(window);
        if (Thin is { } thin)
            target.CopyDepthTo(thin);
        Show(window);
    }

    /// <summary>Fills the window with what was drawn on the loaded target.</summary>
    public void Show(Vector2 window)
    {
        if (isSplit)
            TextureSlot.Thin.BindSamples(multisampled!.Texture);
        else
            multisampled?.ResolveTo(plain!);
        // Enlarged, the picture is graded at its own size and then stretched, which costs a window's pixel far less.
        bool isEnlarged = plain!.Size != window;
        if (isEnlarged)
        {
            graded ??= new RenderTarget(plain.Width, plain.Height, samples: 0);
            graded.Bind();
            Rlgl.Viewport(0, 0, plain.Width, plain.Height);
        }
        else
        {
            Rlgl.DisableFramebuffer();
            Rlgl.Viewport(0, 0, (int)window.X, (int)window.Y);
        }
        Rlgl.DisableColorBlend();
        TextureSlot.Picture.Bind(plain!.Texture);
        program.Use();
        screen.Draw(stats);
        TextureSlot.Picture.Bind(0);
        if (isSplit)
            TextureSlot.Thin.BindSamples(0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        if (isEnlarged)
        {
            graded!.EnlargeTo(window);
            Rlgl.Viewport(0, 0, (int)window.X, (int)window.Y);
        }
        stats.End(Pass.Screen);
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
        graded?.Dispose();
        graded = null;
    }
}
