using System.Runtime.InteropServices;
using Backroads.Desktop.Rendering.Meshes;

namespace Backroads.Desktop.Rendering;

/// <summary>Draws the meshes that a view takes in.</summary>
sealed class SurfacePass(QualityProfile quality, FrameStats stats) : IDisposable
{
    readonly SurfaceShaders shaders = new(quality);
    readonly SignWriter signWriter = new();
    readonly List<Drawable> visible = [];

    Span<Drawable> Visible => CollectionsMarshal.AsSpan(visible);

    /// <summary>From front to back, so that hidden pixels are never shaded.</summary>
    public void DrawOpaque(Stage stage)
    {
        visible.Clear();
        AddVisible(stage.Models, stage.View.Frustum);
        AddVisible(stage.Scenery, stage.View.Frustum);
        visible.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        shaders.Begin(stage.Lamps.Chosen);
        // Timed, the slight triangles come after the rest, to be told apart.
        var first = stats.TimesPasses ? Finish.Matte : Finish.Slight;
        DrawSolid(first);
        foreach (ref readonly var drawable in Visible)
        {
            if (!drawable.IsFaded && IsFine(drawable))
                DrawGlossy(drawable, Finish.Glossy, Finish.Glossy);
        }
        stats.End(Pass.Opaque);
        if (first == Finish.Slight)
            return;
        DrawSolid(Finish.Slight, Finish.Slight);
        stats.End(Pass.Foliage);
    }

    /// <summary>Lettering, and then from back to front all that lets light through.</summary>
    public void DrawTranslucent(Stage stage)
    {
        shaders.Begin(stage.Lamps.Chosen);
        foreach (ref readonly var drawable in Visible)
        {
            if (drawable.Mesh.LetterCount == 0 || drawable.Distance > 2 * quality.MiddleRange)
                continue;
            shaders.UseLettered(drawable);
            drawable.Mesh.DrawLetters(signWriter, stats);
        }
        for (int i = visible.Count - 1; i >= 0; i--)
            DrawGlossy(Visible[i], Visible[i].IsFaded ? Finish.Slight : Finish.Translucent, Finish.Translucent);
    }

    public void Dispose()
    {
        shaders.Dispose();
        signWriter.Dispose();
    }

    bool IsFine(in Drawable drawable) => drawable.Distance < quality.FineShadingRange;

    void AddVisible(List<Drawable> drawables, in Frustum frustum)
    {
        foreach (ref readonly var drawable in CollectionsMarshal.AsSpan(drawables))
        {
            if (frustum.Touches(drawable.Bounds))
                visible.Add(drawable);
        }
    }

    void DrawSolid(Finish first, Finish? last = null)
    {
        foreach (ref readonly var drawable in Visible)
        {
            if (drawable.IsFaded)
                continue;
            bool isFine = IsFine(drawable);
            var upTo = last ?? (isFine ? Finish.Matte : Finish.Glossy);
            if (drawable.Mesh.Triangles(first, upTo) == 0)
                continue;
            if (isFine)
                shaders.UseMatte(drawable, isClose: drawable.Distance < quality.CloseRange);
            else
                shaders.UseCoarse(drawable);
            drawable.Mesh.Draw(first, upTo, stats);
        }
    }

    void DrawGlossy(in Drawable drawable, Finish first, Finish last)
    {
        if (drawable.Mesh.Triangles(first, last) == 0)
            return;
        shaders.UseGlossy(drawable);
        drawable.Mesh.Draw(first, last, stats);
    }
}
