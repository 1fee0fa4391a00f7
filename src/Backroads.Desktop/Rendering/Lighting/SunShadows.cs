using Backroads.Desktop.Rendering.Gpu;
using Backroads.Desktop.Rendering.Meshes;

namespace Backroads.Desktop.Rendering.Lighting;

/// <summary>
/// The shadows of sun and moon. Those of models are drawn every frame. Scenery stands still, so its map is redrawn a
/// slice a frame behind the one in use.
/// </summary>
sealed unsafe class SunShadows(QualityProfile quality, FrameStats stats) : IDisposable
{
    /// <summary>How far ahead of the camera a map is centred, as a share of its range.</summary>
    const float Lead = 0.45f;

    readonly ShaderProgram program = new("shadow");
    readonly List<Drawable> pending = [];
    ShadowMap? spare;

    public ShadowMap OfScenery { get; private set; } = new(quality.ShadowMapSize, quality.ShadowRange);

    public ShadowMap OfModels { get; } = new(quality.ModelShadowMapSize, quality.ModelShadowRange);

    /// <param name="atOnce">Whether the old map is of no use, as after a jump of the camera.</param>
    public void Draw(in View view, Vector3 toLight, List<Drawable> scenery, List<Drawable> models, bool atOnce)
    {
        program.Use();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.Enable(Gl.DepthClamp);
        Gl.PolygonOffset(1.5f, 40);
        var ahead = view.Pose.Forward * Lead;
        var centre = view.Eye + ahead * quality.ShadowRange;
        if (atOnce || quality.ShadowTrianglesPerFrame == int.MaxValue)
        {
            pending.Clear();
            DrawWhole(OfScenery, centre, toLight, scenery);
        }
        else
        {
            DrawSlice(centre, toLight, scenery);
        }
        DrawWhole(OfModels, view.Eye + ahead * quality.ModelShadowRange, toLight, models);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
        TextureSlot.SceneryShadows.Bind(OfScenery.Texture);
        TextureSlot.ModelShadows.Bind(OfModels.Texture);
    }

    public void Dispose()
    {
        program.Dispose();
        OfScenery.Dispose();
        OfModels.Dispose();
        spare?.Dispose();
    }

    void DrawWhole(ShadowMap map, Vector3 centre, Vector3 toLight, List<Drawable> drawables)
    {
        map.Begin(centre, toLight);
        var frustum = new Frustum(map.ToClip);
        foreach (var drawable in drawables)
        {
            if (IsCaster(drawable, map, frustum))
                Cast(drawable, map);
        }
    }

    void DrawSlice(Vector3 centre, Vector3 toLight, List<Drawable> scenery)
    {
        spare ??= new ShadowMap(quality.ShadowMapSize, quality.ShadowRange);
        if (pending.Count == 0)
        {
            spare.Begin(centre, toLight);
            var frustum = new Frustum(spare.ToClip);
            foreach (var drawable in scenery)
            {
                if (IsCaster(drawable, spare, frustum))
                    pending.Add(drawable);
            }
        }
        spare.Bind();
        for (int drawn = 0; drawn < quality.ShadowTrianglesPerFrame && pending.Count > 0;)
        {
            var drawable = pending[^1];
            pending.RemoveAt(pending.Count - 1);
            if (!drawable.Mesh.IsDisposed)
                Cast(drawable, spare);
            drawn += drawable.Mesh.OpaqueTriangles;
        }
        if (pending.Count == 0)
            (OfScenery, spare) = (spare, OfScenery);
    }

    static bool IsCaster(in Drawable drawable, ShadowMap map, in Frustum frustum) =>
        drawable.CastsShadow && !drawable.IsFaded && drawable.Distance < map.Range * (1 + Lead)
        && frustum.Touches(drawable.Bounds);

    void Cast(in Drawable drawable, ShadowMap map)
    {
        program.SetObject(drawable.Place * map.ToClip, default, 0);
        drawable.Mesh.DrawOpaque(stats);
    }
}
