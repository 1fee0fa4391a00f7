/*
 * Lays out a goods yard as one model: paving and a marked bay first, then the shed, cargo and a
 * parked car, and tyre tracks and a drain from middle detail up. DropOff is the centre of the
 * painted bay, so moving it moves the paint too, but not the tracks.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town;

/// <summary>A small store with a marked bay where cargo is handed over. Fills 22 by 22 m.</summary>
public static class GoodsBay
{
    public static readonly Model Model = new(Build);
    public static readonly Pose DropOff = new(V(0, 0, 4));

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 22, 22, Pavings.Yard);
        mesh.PaintedBay(DropOff.Position, 5, 8, Palette.Yellow);
        new Shed(V(16, 5.4f, 8), Palette.Brick, Palette.Blue) { Sign = "ПРИЁМ ГРУЗОВ" }.AddTo(mesh, V(0, 0, -6.5f));
        mesh.Add(Freight.Cases, V(-8.5f, 0, 0), 0.2f);
        mesh.Add(Freight.Drums, V(9, 0, -1));
        mesh.Add(WorkYards.FirePoint, V(9.6f, 0, -4.5f));
        mesh.Wear(22, 22);
        mesh.Add(CarParks.HandCart, V(-6.4f, 0, -1.4f), 0.5f);
        mesh.Add(CarModels.Six.Parked(Palette.White), V(8.4f, 0, 6.6f), 0.12f);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        // Just under the level of the paint, so the yellow marking stays on top of the rubber. The
        // two tracks share the point (0, 2), one coming in and one going out.
        float lift = Pavings.PaintLevel - 0.02f;
        mesh.TyreTrack(V(-5, lift, 11), V(-1, lift, 8), V(0, lift, 2), Traces.Rubber);
        mesh.TyreTrack(V(0, lift, 2), V(1.5f, lift, 7), V(6, lift, 11), Traces.Rubber * 1.1f);
        mesh.Drain(V(-9, lift, 10.4f));
    }
}
