/*
 * Lays paved areas as grids of flat pieces and paints markings just above them. Area wraps Paving
 * as a model of its own, while the extension methods add to a mesh already being built. Paving
 * takes piece size and colour variation from a Surfacing, and merges pieces as the detail drops.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Street;

/// <summary>Hard ground laid on levelled land, and what is painted on it.</summary>
public static class Pavings
{
    /// <summary>
    /// Must stay above Level, or near paving would cover the markings.
    /// </summary>
    public const float PaintLevel = 0.065f;

    const float Level = 0.04f;

    /// <summary>From afar it must lie higher, or the grass shows through.</summary>
    const float FarLevel = 0.12f;

    public static readonly Surfacing Slabs = new(0xA8A49A, 2, 0.06f);
    public static readonly Surfacing Tiles = new(0xBCA288, 1.5f, 0.09f);
    public static readonly Surfacing Yard = new(0x84837F, 4, 0.06f);

    /// <summary>
    /// Pieces of 100 with no mottling, so an ordinary area comes out as one even sheet.
    /// </summary>
    public static Surfacing Plain(Paint paint) => new(paint, 100, 0);

    public static Model Area(float width, float depth, Surfacing surfacing) =>
        new(mesh => mesh.Paving(default, width, depth, surfacing));

    public static void Paving(this MeshBuilder mesh, Vector3 centre, float width, float depth, Surfacing surfacing)
    {
        if (mesh.IsFittings)
            return;
        // For slabs of 2, the pieces aim at 2 near, 4 at middle detail and 200 beyond that.
        float slab = surfacing.Slab * (mesh.IsNear ? 1 : mesh.Detail == DetailLevel.Middle ? 2 : 100);
        // Rounding up and then dividing the width evenly makes the pieces fit without a cut edge:
        // a width of 7 with slabs of 2 gives four of 1.75.
        var across = Strokes.Spread((int)Ceiling(width / slab), width).ToArray();
        var along = Strokes.Spread((int)Ceiling(depth / slab), depth).ToArray();
        var dice = mesh.DiceAt(centre);
        float level = mesh.Detail == DetailLevel.Far ? FarLevel : Level;
        foreach (float x in across)
        {
            foreach (float z in along)
            {
                // Shifts each piece's brightness by up to the mottle either way, so 0.06 gives a
                // factor from 0.94 to 1.06.
                var paint = surfacing.Paint * (1 + dice.Range(-1, 1) * surfacing.Mottle);
                mesh.Floor(centre + V(x, level, z), width / across.Length, depth / along.Length, paint);
            }
        }
    }

    /// <summary>The outline of a rectangle.</summary>
    public static void PaintedBay(this MeshBuilder mesh, Vector3 centre, float width, float depth, Paint paint)
    {
        const float Line = 0.15f;
        foreach (int side in BothSides)
        {
            // The extra line's width carries these strips half a line past each end, which fills
            // the corners where they meet the cross strips.
            mesh.Floor(centre + V(side * width / 2, PaintLevel, 0), Line, depth + Line, paint);
            mesh.Floor(centre + V(0, PaintLevel, side * depth / 2), width, Line, paint);
        }
    }

    public static void PaintedCircle(this MeshBuilder mesh, Vector3 centre, float radius, float line, Paint paint)
    {
        if (mesh.IsFittings)
            return;
        var outer = MeshBuilder.Ring(centre + Up * PaintLevel, Up, radius, 24);
        // The line's thickness is taken inwards, so the radius is the outer edge and must be
        // greater than the line.
        var inner = MeshBuilder.Ring(centre + Up * PaintLevel, Up, radius - line, 24);
        mesh.Loft([outer, inner], paint, caps: false);
    }
}
