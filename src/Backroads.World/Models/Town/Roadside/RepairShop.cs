/*
 * Builds a repair yard: workshop, signs, stores and trees are placed from the middle of the yard,
 * then the origin moves to Bay's position for the painted bay, its roof, posts and light. Bay thus
 * sets both where a car stands and where its shelter is.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Roadside;

/// <summary>A workshop with a roofed bay before it, where cars are mended. Fills 30 by 24 m.</summary>
public static class RepairShop
{
    public static readonly Model Model = new(Build);

    /// <summary>Where a car stands to be mended, facing the gates.</summary>
    public static readonly Pose Bay = new(V(-5.7f, 0, 1.5f));

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 30, 24, Pavings.Yard);
        new Shed(V(18, 5.6f, 8), Palette.Plaster, Palette.Blue).AddTo(mesh, V(0, 0, -7.5f));
        mesh.RoofLetters("АВТОСЕРВИС", V(2.5f, 6, -3.9f), V(13, 2), Palette.Red);
        mesh.Fascia("ШИНОМОНТАЖ", V(3.5f, 4.5f, -3.5f), V(7, 0.9f), Palette.Blue);
        mesh.Add(Freight.Drums, V(-12, 0, -5));
        mesh.Add(Freight.Cases, V(12.5f, 0, -8), PI / 2);
        // Squaring z pushes the outer stacks away, so they stand on a curve: at z = 1.1, x is
        // 12.21.
        foreach (float z in Strokes.Spread(3, 3.3f))
            mesh.Add(YardProps.TyreStack, V(11 + z * z, 0, z - 2));
        mesh.Wear(30, 24);
        mesh.Add(WorkYards.FirePoint, V(-11, 0, -8));
        foreach (var (index, x) in Strokes.Spread(4, 34).Index())
            mesh.Add(Trees.Willow[index], V(x, 0, -16), scale: 0.8f);
        using var _ = mesh.At(Bay.Position);
        mesh.PaintedBay(default, 4.4f, 8, Palette.Yellow);
        // Measured in the yard, the roof spans z = -3.5 to 5.5 and so meets the workshop's front
        // at -3.5.
        mesh.Block(V(0, 4.3f, -0.5f), V(8, 0.25f, 9), Palette.Blue);
        mesh.Fascia("РЕМОНТ", V(0, 4.4f, 4), V(5, 0.9f), Palette.Orange);
        mesh.Downlight(Up * 3.9f);
        foreach (int side in BothSides)
            mesh.Upright(V(side * 3.7f, 0, 3.6f), 0.12f, 4.2f, Palette.Yellow);
    }
}
