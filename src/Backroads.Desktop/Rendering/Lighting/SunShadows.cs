/*
 * Draws two depth maps from the sun's side and binds them for the shading that follows. Draw
 * redraws the model map whole each time, but the scenery map only on a cut or without a triangle
 * limit. Otherwise DrawSlice fills a spare map over several frames from the pending list and swaps
 * it in when the list runs out, so the map in use is always a finished one.
 */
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
    public const float Lead = 0.45f;

    const float RoomRange = 18;

    readonly ShaderProgram program = new("shadow");
    /// <summary>
    /// Casters still to be drawn into the spare map; when empty, the next slice starts a new map.
    /// </summary>
    readonly List<Drawable> pending = [];
    ShadowMap? spare;
    /// <summary>
    /// Kept from the frame that began the spare map, as later slices must cull against that same
    /// patch though the camera has moved.
    /// </summary>
    Frustum sliceView;

    public ShadowMap OfScenery { get; private set; } = new(quality.ShadowMapSize);

    public ShadowMap OfModels { get; } = new(quality.ModelShadowMapSize);

    public void Draw(Stage stage)
    {
        program.Use();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.Enable(Gl.DepthClamp);
        // One step of the maps' 16-bit depth is 6 mm.
        Gl.PolygonOffset(1.5f, 1);
        if (stage.IsCut || quality.ShadowTrianglesPerFrame == int.MaxValue)
        {
            // A half-drawn spare map belongs to the view before the cut; left pending, it would
            // later replace the map drawn here.
            pending.Clear();
            DrawWhole(OfScenery, stage, quality.ShadowRange, stage.Scenery);
        }
        else
        {
            DrawSlice(stage);
        }
        DrawWhole(OfModels, stage, quality.ModelShadowRange, stage.Models);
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

    static Frustum Begin(ShadowMap map, Stage stage, float range)
    {
        if (stage.Atmosphere.IsRoom)
            range = Min(range, RoomRange);
        map.Begin(stage.View.Eye + stage.View.Pose.Forward * Lead * range, range, stage.Atmosphere.ToLight);
        return new Frustum(map.ToClip);
    }

    void DrawWhole(ShadowMap map, Stage stage, float range, List<Drawable> drawables)
    {
        var frustum = Begin(map, stage, range);
        foreach (var drawable in drawables)
        {
            if (IsCaster(drawable, map, frustum))
                Cast(drawable, map, frustum);
        }
    }

    void DrawSlice(Stage stage)
    {
        spare ??= new ShadowMap(quality.ShadowMapSize);
        if (pending.Count == 0)
        {
            sliceView = Begin(spare, stage, quality.ShadowRange);
            foreach (var drawable in stage.Scenery)
            {
                if (IsCaster(drawable, spare, sliceView))
                    pending.Add(drawable);
            }
        }
        // Needed on frames that only continue a map, since drawing the models last left their
        // framebuffer bound.
        spare.Bind();
        // The limit is checked before each mesh, so the last may overshoot it, and a mesh larger
        // than the whole limit still gets drawn.
        for (int drawn = 0; drawn < quality.ShadowTrianglesPerFrame && pending.Count > 0;)
        {
            var drawable = pending[^1];
            pending.RemoveAt(pending.Count - 1);
            // Meshes can be dropped by streaming in the frames between listing and drawing.
            if (!drawable.Mesh.IsDisposed)
                Cast(drawable, spare, sliceView);
            drawn += drawable.Mesh.Triangles(Finish.Matte, Finish.Glossy);
        }
        if (pending.Count == 0)
            (OfScenery, spare) = (spare, OfScenery);
    }

    /// <summary>
    /// The patch's centre lies 0.45 of its range ahead, so its far side is 1.45 ranges from the
    /// eye: 145 m for a range of 100 m.
    /// </summary>
    static bool IsCaster(in Drawable drawable, ShadowMap map, in Frustum frustum) =>
        drawable.CastsShadow && !drawable.IsFaded && drawable.Distance < map.Range * (1 + Lead)
        && frustum.Touches(drawable.Bounds);

    void Cast(in Drawable drawable, ShadowMap map, in Frustum view)
    {
        program.SetObject(drawable.Place * map.ToClip, default, 0, drawable.Mesh.Unpack);
        drawable.Mesh.Draw(Finish.Matte, Finish.Glossy, stats, view);
    }
}
