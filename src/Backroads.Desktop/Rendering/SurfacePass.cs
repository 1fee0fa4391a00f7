using System.Runtime.InteropServices;
using Backroads.Desktop.Rendering.Gpu;
using Backroads.Desktop.Rendering.Meshes;

namespace Backroads.Desktop.Rendering;

/// <summary>Draws the meshes that a view takes in.</summary>
sealed class SurfacePass(QualityProfile quality, FrameStats stats) : IDisposable
{
    readonly ShaderProgram fine = new("surface", $"LAMPS {quality.Lamps}");
    readonly ShaderProgram coarse = new("surface", "COARSE");
    readonly ShaderProgram lettered = new("surface", $"LAMPS {quality.Lamps}", "LETTERS");
    readonly SignWriter signWriter = new();
    readonly List<Drawable> visible = [];
    ShaderProgram? current;
    (Matrix4x4 Place, Vector4 Tint, float Glow) currentObject;

    /// <summary>From front to back, so that hidden pixels are never shaded.</summary>
    public void DrawOpaque(Stage stage)
    {
        visible.Clear();
        AddVisible(stage.Models, stage.View.Frustum);
        AddVisible(stage.Scenery, stage.View.Frustum);
        visible.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        current = null;
        foreach (ref readonly var drawable in CollectionsMarshal.AsSpan(visible))
        {
            if (drawable.IsFaded)
                continue;
            Prepare(drawable.Distance < quality.FineShadingRange ? fine : coarse, drawable);
            drawable.Mesh.DrawOpaque(stats);
        }
    }

    public void DrawLetters()
    {
        current = null;
        foreach (ref readonly var drawable in CollectionsMarshal.AsSpan(visible))
        {
            if (drawable.Mesh.LetterCount == 0 || drawable.Distance > 2 * quality.MiddleRange)
                continue;
            Prepare(lettered, drawable);
            drawable.Mesh.DrawLetters(signWriter, stats);
        }
    }

    /// <summary>From back to front, over everything opaque.</summary>
    public void DrawTranslucent()
    {
        current = null;
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            ref readonly var drawable = ref CollectionsMarshal.AsSpan(visible)[i];
            if (!drawable.IsFaded && drawable.Mesh.TranslucentTriangles == 0)
                continue;
            Prepare(fine, drawable);
            if (drawable.IsFaded)
                drawable.Mesh.DrawOpaque(stats);
            drawable.Mesh.DrawTranslucent(stats);
        }
    }

    public void Dispose()
    {
        fine.Dispose();
        coarse.Dispose();
        lettered.Dispose();
        signWriter.Dispose();
    }

    void AddVisible(List<Drawable> drawables, in Frustum frustum)
    {
        foreach (ref readonly var drawable in CollectionsMarshal.AsSpan(drawables))
        {
            if (frustum.Touches(drawable.Bounds))
                visible.Add(drawable);
        }
    }

    // Changing state is dear on a software renderer, and one chunk of scenery needs the same as the next.
    void Prepare(ShaderProgram program, in Drawable drawable)
    {
        var wanted = (drawable.Place, drawable.Tint, drawable.Glow);
        if (program == current && wanted == currentObject)
            return;
        if (program != current)
            program.Use();
        program.SetObject(drawable.Place, drawable.Tint, drawable.Glow);
        (current, currentObject) = (program, wanted);
    }
}
