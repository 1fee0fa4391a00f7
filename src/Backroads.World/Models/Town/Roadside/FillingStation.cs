/*
 * Lays out a filling station in two frames: pavilion, signs, trees and fuel tank are placed from
 * the middle of the yard, and the canopy, island and pumps from a point 2.5 m in front of it.
 * Canopy, Pump and Tank build one piece each. The canopy's roof and the pumps open a further
 * frame, so their numbers are relative to the piece itself.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Roadside;

/// <summary>Two pumps under a lit canopy, before a cashier's pavilion. Fills 36 by 28 m.</summary>
public static class FillingStation
{
    public static readonly Model Model = new(Build);

    /// <summary>Where a car stands to be filled, alongside the pumps.</summary>
    public static readonly Pose PumpBay = new(V(0, 0, 6), PI / 2);

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 36, 28, Pavings.Yard);
        mesh.PaintedBay(PumpBay.Position, 9, 4, Palette.Yellow);
        new Storefront("КАССА", V(13, 4.6f, 6), Palette.White, Palette.Red).AddTo(mesh, V(0, 0, -10));
        mesh.Add(Freight.Drums, V(8.5f, 0, -11));
        mesh.Add(Seating.Litterbin, V(1.8f, 0, -6.4f));
        mesh.Hoarding("АЗС", V(15, 6.4f, 11), V(3.4f, 1.8f), Palette.Red);
        mesh.Hoarding("А-92  25 ₽", V(15, 4.6f, 11), V(3.4f, 1), Palette.Navy);
        mesh.Wear(36, 26);
        mesh.Add(WorkYards.FirePoint, V(-8.2f, 0, -8));
        mesh.Add(Stalls.Melons, V(12, 0, -7.5f));
        mesh.Add(Seating.ParasolTable(Palette.Red), V(15.4f, 0, -10.5f));
        // Index pairs each position with its number, so Birch has to hold at least six trees. They
        // stand behind the paving, whose back edge is at z = -14.
        foreach (var (index, x) in Strokes.Spread(6, 36).Index())
            mesh.Add(Trees.Birch[index], V(x, 0, -16.5f), scale: 0.85f);
        Tank(mesh, V(-13, 1.6f, -10));
        using var _ = mesh.At(V(0, 0, 2.5f));
        Canopy(mesh);
        mesh.Standing(default, V(9, 0.18f, 1.4f), Palette.Concrete);
        // The pumps stand on the concrete island, hence the 0.18.
        foreach (int side in BothSides)
            Pump(mesh, V(side * 1.6f, 0.18f, 0));
    }

    static void Canopy(MeshBuilder mesh)
    {
        var roof = V(15, 0.9f, 11);
        foreach (int side in BothSides)
        {
            mesh.Standing(V(side * 3.9f, 0, 0), V(0.45f, 5, 0.45f), Palette.White);
            mesh.Downlight(V(side * 3, 4.6f, 3), 16);
            // The strips lie 2.6 either side of the roof's centre at z = 1 and reach 0.02 into its
            // underside at 5.
            mesh.Box(V(0, 4.98f, 1 + side * 2.6f), V(10, 0.08f, 0.35f), Palette.White.Glowing(Glow.AtNight));
        }
        // Runs from the roof's back corners to the pavilion's front: that is at z = -7 in the
        // yard, which is -9.5 in this frame.
        foreach (int side in BothSides)
            Festive.Bunting(mesh, V(side * 7.5f, 5, -4.5f), V(side * 6.5f, 4.6f, -9.5f));
        using var _ = mesh.At(V(0, 5.45f, 1));
        mesh.Block(default, roof, Palette.White);
        foreach (var edge in mesh.Facades(roof))
            mesh.Fascia(edge.IsEnd ? "АЗС" : "БЕНЗИН", default, V(edge.Length, 0.8f), Palette.Red);
    }

    static void Pump(MeshBuilder mesh, Vector3 foot)
    {
        var size = V(0.9f, 1.1f, 0.55f);
        using var _ = mesh.At(foot);
        mesh.Standing(default, size, Palette.Red);
        mesh.Standing(Up * size.Y, V(1, 0.75f, 0.55f), Palette.White);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Slack(V(0.5f, 1.6f, 0), V(0.75f, 1, 0.2f), 0.8f, 0.03f, Palette.Rubber);
        mesh.Box(V(0.6f, 1.05f, 0.2f), V(0.34f, 0.1f, 0.07f), Palette.Chrome);
        // The clock at 1.48 is above this 1.1 m box, on the white top, which has the same depth of
        // 0.55 and so the same front and back planes.
        foreach (var face in mesh.Facades(size).Where(face => !face.IsEnd))
        {
            mesh.ClockFace(V(0, 1.48f, 0.01f), 0.26f);
            mesh.Text("92", V(0, 0.65f, 0.02f), 0.6f, 0.45f, Palette.White);
        }
    }

    static void Tank(MeshBuilder mesh, Vector3 centre)
    {
        mesh.SolidBox(centre, V(6, 3, 2.6f));
        mesh.Cylinder(centre - V(3, 0, 0), centre + V(3, 0, 0), 1.3f, Palette.Mist, 10);
        mesh.Text("ОГНЕОПАСНО", centre + V(0, 0, 1.32f), 4.4f, 0.6f, Palette.Red);
        // The blocks reach from the ground to 0.8, while the tank's lowest point is at 0.3, so it
        // rests sunk into them.
        foreach (int side in BothSides)
            mesh.Box(centre + V(side * 2, -1.2f, 0), V(0.5f, 0.8f, 2.2f), Palette.Concrete);
    }
}
