using Backroads.Desktop.Rendering.Gpu;
using Backroads.Desktop.Rendering.Lighting;
using Raylib_cs;

namespace Backroads.Desktop.Rendering;

/// <summary>Draws a stage: shadow maps, opaque surfaces, the sky, and then all that lets light through.</summary>
sealed unsafe class StageRenderer(QualityProfile quality, FrameStats stats) : IDisposable
{
    readonly Grain grain = new();
    readonly SunShadows shadows = new(quality, stats);
    readonly SurfacePass surfaces = new(quality, stats);
    readonly Billboards billboards = new(stats);
    readonly ShaderProgram sky = new("sky");
    readonly ScreenTriangle screen = new();
    readonly uint uniformBuffer = Rlgl.LoadVertexBuffer(null, sizeof(FrameUniforms), true);
    FrameUniforms uniforms;

    public void Draw(Stage stage, RenderTarget target)
    {
        DrawShadows(stage);
        DrawWithShadows(stage, target);
    }

    /// <summary>The first part of <see cref="Draw"/>, which leaves the window's picture alone.</summary>
    public void DrawShadows(Stage stage)
    {
        Rlgl.DrawRenderBatchActive();
        Begin();
        shadows.Draw(stage);
        stats.End(Pass.Shadows);
    }

    /// <summary>The rest of <see cref="Draw"/>, after <see cref="DrawShadows"/>.</summary>
    /// <param name="thin">
    /// If given, only the broad opaque surfaces and the sky are drawn on <paramref name="target"/>. The slight triangles
    /// and all that lets light through are drawn on this one, over nothing and against a copy of the target's depth,
    /// to be laid over the target's picture.
    /// </param>
    public void DrawWithShadows(Stage stage, RenderTarget target, RenderTarget? thin = null)
    {
        Begin();
        SendUniforms(stage);
        stage.Lamps.Choose(quality.Lamps);

        target.Bind();
        Rlgl.Viewport(0, 0, (int)stage.View.Size.X, (int)stage.View.Size.Y);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        surfaces.DrawOpaque(stage, slightApart: thin is not null);
        if (stage.HasSky)
        {
            // Drawn late and at the far plane, so that only uncovered pixels pay for it.
            sky.Use();
            screen.Draw(stats);
            stats.End(Pass.Sky);
        }
        if (thin is not null)
        {
            target.CopyDepthTo(thin);
            // Counted with the screen pass, whose figure keeps its name.
            stats.End(Pass.Screen);
            surfaces.DrawSlight(stage);
        }
        DrawTranslucent(stage);
        stats.End(Pass.Transparent);

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        grain.Dispose();
        shadows.Dispose();
        surfaces.Dispose();
        billboards.Dispose();
        sky.Dispose();
        screen.Dispose();
        Rlgl.UnloadVertexBuffer(uniformBuffer);
    }

    static void Begin()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
    }

    void SendUniforms(Stage stage)
    {
        uniforms.SetView(stage.View, quality);
        uniforms.SetAtmosphere(stage.Atmosphere);
        uniforms.ToSceneryShadows = shadows.OfScenery.ToClip;
        uniforms.ToModelShadows = shadows.OfModels.ToClip;
        uniforms.ShadowTexel = shadows.OfScenery.Texel;
        Gl.BindBufferBase(Gl.UniformBuffer, 0, uniformBuffer);
        fixed (FrameUniforms* data = &uniforms)
            Gl.BufferData(Gl.UniformBuffer, sizeof(FrameUniforms), data, Gl.StreamDraw);
    }

    void DrawTranslucent(Stage stage)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthMask();
        surfaces.DrawTranslucent(stage);
        billboards.Begin(stage.View);
        foreach (var particle in stage.Particles)
            billboards.Add(particle.Position, particle.Width, particle.Paint);
        stage.Lamps.AddHalos(billboards);
        billboards.Draw();
        Rlgl.EnableDepthMask();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
}
