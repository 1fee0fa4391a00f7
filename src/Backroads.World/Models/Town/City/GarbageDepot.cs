/*
 * Sets out the dustcart depot as one model: a shed at the back, a walled yard in front and the
 * clutter of work along its sides. TruckBay also places the painted bay, so the marking follows
 * the pose. The last hoarding is drawn in a frame turned to face in from the right-hand wall. That
 * frame lasts to the end of Build, so new yard fittings belong above it.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>The dustcarts' garage behind a walled yard, open to the street. Fills 40 by 36 m.</summary>
public static class GarbageDepot
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(8, 0, -5));

    /// <summary>Where the truck stands, facing the way out.</summary>
    public static readonly Pose TruckBay = new(V(-2, 0, 3), PI);

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 40, 36, Pavings.Yard);
        // The bay is 10 long and centred on z = 3, so it covers z = -2 to 8.
        mesh.PaintedBay(TruckBay.Position, 4.5f, 10, Palette.Yellow);
        new Shed(V(26, 6.6f, 10), Palette.Brick, Palette.Green) { Sign = "СПЕЦАВТОБАЗА", Gates = 3 }
            .AddTo(mesh, V(0, 0, -12));
        Enclosures.Yard(mesh, 40, 36, gap: 20);
        mesh.Hoarding("ЧИСТЫЙ ГОРОД", V(15, 3.3f, 17), V(7, 1.2f), Palette.Green);
        mesh.Add(Freight.Drums, V(-17, 0, -4));
        mesh.Add(YardProps.TyreStack, V(17.5f, 0, -3));
        mesh.Add(Freight.Container(Palette.Orange), V(17, 0, 7));
        mesh.Wear(36, 34);
        mesh.Add(WorkYards.Gatehouse(Palette.Green), V(-12.4f, 0, 15.6f));
        mesh.Add(WorkYards.FirePoint, V(15.5f, 0, -7.5f));
        mesh.Add(WorkYards.Shelter(Palette.Green, Freight.Drums, YardProps.TyreStack, Freight.Cases), V(-17.6f, 0, 5), PI / 2);
        mesh.Add(CarModels.GarbageTruck.Parked(Palette.Green), V(-16.4f, 0, -11), PI);
        mesh.Add(FarmMachines.Tractor(Palette.Orange), V(14.2f, 0, 1), -0.3f);
        foreach (float z in Strokes.Spread(3, 4.8f))
            mesh.Add(Rubbish.Bin, V(18.4f, 0, z + 13.4f), -PI / 2);
        // The position doubles as the tree's index. The cast drops the fraction, and trees left of
        // the middle give negative numbers, which Poplar has to accept.
        foreach (float x in Strokes.Spread(5, 38))
            mesh.Add(Trees.Poplar[(int)x], V(x, 0, -20.5f), scale: 0.85f);
        using var _ = mesh.At(V(19.6f, 0, -1), -PI / 2);
        mesh.Hoarding("ЧИСТО ТАМ, ГДЕ НЕ СОРЯТ", Up * 3.3f, V(9, 1.2f), Palette.Red);
    }
}
