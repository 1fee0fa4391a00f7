/*
 * Builds the cafe's mesh in one pass: tiles and storefront, the two sides of the terrace as mirror
 * images, then an iron brazier. Positions count from the middle of the plot, with the front
 * towards +z, until the brazier moves the origin to its own foot.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Lakeside;

/// <summary>The cafe on the quay, with a brazier on its terrace. Fills 22 by 20 m.</summary>
public static class LakeCafe
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(0, 0, 0.5f));

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 22, 20, Pavings.Tiles);
        var size = V(15, 4.7f, 8);
        new Storefront("КАФЕ «ПРИЧАЛ»", size, Palette.Ochre, Palette.Blue).AddTo(mesh, V(0, 0, -5));
        foreach (int side in BothSides)
        {
            mesh.Add(Seating.ParasolTable(Palette.Blue), V(side * 4.2f, 0, 6));
            mesh.Add(Seating.ParasolTable(Palette.Orange), V(side * 8.2f, 0, 4), 0.6f);
            mesh.Upright(V(side * 10, 0, 9), 0.06f, 3.8f, Palette.White);
            // The storefront is centred on z = -5 and 8 m deep, so its front is at z = -1, and the
            // string runs from the post's top to that wall.
            Festive.Bulbs(mesh, V(side * 10, 3.8f, 9), V(side * 7.3f, 4.6f, -1));
        }
        Festive.Bulbs(mesh, V(-10, 3.8f, 9), V(10, 3.8f, 9));
        using var _ = mesh.At(V(9.3f, 0, -1));
        mesh.Standing(default, V(1.4f, 0.85f, 0.5f), Palette.Iron);
        // Lies 0.01 above the iron box's top at 0.85, so the two faces don't coincide.
        mesh.Floor(Up * 0.86f, 1.3f, 0.4f, Palette.Orange.Glowing(Glow.Always, 0.6f));
        foreach (float x in Strokes.Spread(6, 1.2f))
            mesh.Bar(V(x, 0.92f, -0.25f), V(x, 0.92f, 0.25f), 0.06f, Palette.Rust);
    }
}
