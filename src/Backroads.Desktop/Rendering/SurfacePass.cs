using System.Runtime.InteropServices;
using Backroads.Desktop.Rendering.Meshes;

namespace Backroads.Desktop.Rendering;

/// <summary>Draws the meshes that a view takes in.</summary>
sealed class SurfacePass(QualityProfile quality, FrameStats stats) : IDisposable
{
    readonly SurfaceShaders shaders = new(quality);
    readonly SignWriter signWriter = new();
    readonly List<Drawable> visible = [];
    Frustum view;

    Span<Drawable> Visible => CollectionsMarshal.AsSpan(visible);

    /// <summary>From front to back, so that hidden pixels are never shaded.</summary>
    /// <param name="slightApart">Leaves the slight triangles for <see cref="DrawSlight"/>.</param>
    public void DrawOpaque(Stage stage, bool slightApart)
    {
        visible.Clear();
        view = stage.View.Frustum;
        AddVisible(stage.Models, view);
        AddVisible(stage.Scenery, view);
        visible.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        shaders.Begin(stage.Lamps.Chosen);
        // Timed, the slight triangles come after the rest, to be told apart.
        bool isSlightLater = stats.TimesPasses || slightApart;
        DrawSolid(stage, isSlightLater ? Finish.Matte : Finish.Slight);
        foreach (ref readonly var drawable in Visible)
        {
            if (!drawable.IsFaded && IsFine(drawable))
                DrawGlossy(drawable, Finish.Glossy, Finish.Glossy);
        }
        stats.End(Pass.Opaque);
        if (isSlightLater && !slightApart)
            DrawSlight(stage);
    }

    /// <summary>The grass, wires and other slivers of scenery, after the rest of what is opaque.</summary>
    public void DrawSlight(Stage stage)
    {
        shaders.Begin(stage.Lamps.Chosen);
        DrawSolid(stage, Finish.Slight, Finish.Slight);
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

    void DrawSolid(Stage stage, Finish first, Finish? last = null)
    {
        foreach (ref readonly var drawable in Visible)
        {
            if (drawable.IsFaded)
                continue;
            bool isFine = IsFine(drawable);
            var upTo = last ?? (isFine ? Finish.Matte : Finish.Glossy);
            var from = DrawPressed(drawable, isFine, first, upTo, stage.Footprints);
            if (from > upTo)
                continue;
            if (drawable.Mesh.Triangles(from, upTo) == 0)
                continue;
            if (isFine)
                shaders.UseMatte(drawable, isClose: drawable.Distance < quality.CloseRange);
            else
                shaders.UseCoarse(drawable);
            drawable.Mesh.Draw(from, upTo, stats, view);
        }
    }

    /// <summary>
    /// The matte ground and grass of scenery that reaches under a car go apart, so that the grass bends out of the
    /// body. Scenery is built in the world's frame, so it is told from models by its place.
    /// </summary>
    /// <returns>The first finish that is left to draw.</returns>
    Finish DrawPressed(in Drawable drawable, bool isFine, Finish first, Finish upTo, CarFootprints footprints)
    {
        if (first > Finish.Matte || footprints.Count == 0 || !drawable.Place.IsIdentity
            || !footprints.Touch(drawable.Bounds))
            return first;
        var last = upTo < Finish.Matte ? upTo : Finish.Matte;
        if (drawable.Mesh.Triangles(first, last) > 0)
        {
            shaders.UsePressed(drawable, isFine, footprints);
            drawable.Mesh.Draw(first, last, stats, view);
        }
        return last + 1;
    }

    void DrawGlossy(in Drawable drawable, Finish first, Finish last)
    {
        if (drawable.Mesh.Triangles(first, last) == 0)
            return;
        shaders.UseGlossy(drawable);
        drawable.Mesh.Draw(first, last, stats, view);
    }
}
