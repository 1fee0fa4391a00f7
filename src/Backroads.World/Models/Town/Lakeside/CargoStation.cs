/*
 * Lays out a freight yard as one model: ground and markings, warehouse, enclosure, stores and
 * trees, and last the container stacks under a gantry crane. LoadingBay also places the painted
 * bay, but Doorstep is a plain position that must be kept in step with the shed by hand.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Lakeside;

/// <summary>A warehouse and a gantry crane round a walled loading yard. Fills 52 by 44 m.</summary>
public static class CargoStation
{
    public static readonly Model Model = new(Build);

    /// <summary>Where a car stands to be loaded, facing the warehouse.</summary>
    public static readonly Pose LoadingBay = new(V(0, 0, 2));

    /// <summary>
    /// The shed's front is at -15 + 6 = -9, so this is 1.5 m before it. With three gates on a width
    /// of 34 the street door comes at 11.375, close to this x.
    /// </summary>
    public static readonly Pose Doorstep = new(V(11.2f, 0, -7.5f));

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 52, 44, Pavings.Yard);
        mesh.PaintedBay(LoadingBay.Position, 6, 10, Palette.Yellow);
        new Shed(V(34, 7.5f, 12), Palette.Brick, Palette.Teal) { Sign = "ГРУЗОВАЯ СТАНЦИЯ", Gates = 3 }
            .AddTo(mesh, V(0, 0, -15));
        Enclosures.Yard(mesh, 52, 44, gap: 26);
        mesh.Hoarding("ГРУЗОПЕРЕВОЗКИ", V(19, 3.4f, 21), V(9, 1.3f), Palette.Teal);
        mesh.Add(Lighting.StreetLamp, V(24.5f, 0, 2), -PI / 2);
        mesh.Add(Freight.Drums, V(21, 0, -8));
        // The even and odd indexes stagger the cases between x = 19 and x = 21, and each is turned
        // half a radian more than the one before.
        foreach (var (index, z) in Strokes.Spread(4, 14).Index())
            mesh.Add(Freight.Cases, V(19 + index % 2 * 2, 0, z + 6), index * 0.5f);
        mesh.Wear(46, 42);
        mesh.Add(WorkYards.Gatehouse(Palette.Teal), V(-15.4f, 0, 19.8f));
        mesh.Add(WorkYards.FirePoint, V(15.4f, 0, -8.3f));
        mesh.Add(WorkYards.Shelter(Palette.Teal, Freight.Cases, Freight.Drums), V(21.6f, 0, -13));
        mesh.Add(FarmMachines.Tractor(Palette.Yellow), V(15.5f, 0, 3), -0.5f);
        mesh.Add(Freight.Cases, V(-15.6f, 0, -7.8f));
        foreach (float x in Strokes.Spread(6, 48))
            mesh.Add(Trees.Poplar[(int)x], V(x, 0, -24.5f), scale: 0.9f);
        // This frame lasts to the end of the method and the crane is built in it too, so anything
        // measured from the yard's middle must be added above this line.
        using var _ = mesh.At(V(-18, 0, 6));
        mesh.Add(Freight.Container(Palette.Red), V(-1.5f, 0, -4));
        mesh.Add(Freight.Container(Palette.Blue), V(1.5f, 0, -3.4f));
        mesh.Add(Freight.Container(Palette.Ochre), V(-1.4f, 2.6f, -3.8f));
        mesh.Add(Freight.Container(Palette.Green), V(-1, 0, 7));
        Gantry(mesh);
    }

    static void Gantry(MeshBuilder mesh)
    {
        mesh.Box(Up * 10, V(15, 1, 1), Palette.Yellow);
        // The cab's top is at 9.5, the underside of the girder, so it hangs from it without a gap.
        mesh.Box(V(2, 8.7f, 0), V(1.8f, 1.6f, 1.6f), Palette.Teal);
        mesh.Panel(V(2, 8.9f, 0.82f), 1.4f, 0.8f, Glazing.Lit);
        mesh.Bar(V(-1, 10, 0), V(-1, 6.4f, 0), 0.06f, Palette.Iron);
        mesh.Box(V(-1, 6.2f, 0), V(0.4f, 0.6f, 0.3f), Palette.Red);
        foreach (int side in BothSides)
        {
            // The ground beams are added with Standing, which makes them solid as well as visible.
            // Two legs rise from each, 6 m apart at the foot and meeting at the girder.
            mesh.Standing(V(side * 5.5f, 0, 0), V(0.7f, 0.7f, 7), Palette.Iron);
            foreach (int way in BothSides)
                mesh.Bar(V(side * 5.5f, 0.6f, way * 3), V(side * 5.5f, 10, 0), 0.43f, Palette.Yellow);
        }
    }
}
