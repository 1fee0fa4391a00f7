/*
 * Builds the clinic with its forecourt, parking and signs. Build works first in the coordinates of
 * the whole plot, then moves the origin to the building at z = -7 for the walls and roof, so
 * anything set out on the plot has to come before that move. CarPark fills the ground in front,
 * and Dress is called for each wall in that wall's own frame, with z pointing outwards. The canopy
 * and roof letters are placed by plain numbers and have to follow the building's size.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>The district clinic, with a bay for setting patients down. Fills 36 by 28 m.</summary>
public static class Clinic
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(0, 0, 1.5f));
    public static readonly Pose DropOff = new(V(0, 0, 8), PI / 2);

    static void Build(MeshBuilder mesh)
    {
        var size = V(30, 10.4f, 12);
        mesh.Paving(default, 36, 28, Pavings.Slabs);
        mesh.PaintedBay(DropOff.Position, 9, 4, Palette.White);
        mesh.Downlight(V(0, 3, 4));
        CarPark(mesh);
        foreach (int side in BothSides)
        {
            mesh.Add(Seating.ParkBench, V(side * 6, 0, 0.4f));
            mesh.Add(Greenery.Bed(6, 2, Palette.Yellow), V(side * 12, 0, 2));
            mesh.Add(Greenery.Tub, V(side * 4.3f, 0, 1.8f));
            mesh.Add(Trees.Birch[side + 3], V(side * 16.6f, 0, 0.5f), scale: 0.8f);
            mesh.Add(Greenery.Hedge(6), V(side * 12, 0, -0.2f));
            mesh.Upright(V(side * 3.4f, 0, 1.8f), 0.12f, 3.1f, Palette.White);
        }
        mesh.Box(V(0, 3.2f, 0.6f), V(8, 0.3f, 3.2f), Palette.White);
        mesh.Fascia("ПОЛИКЛИНИКА", V(0, 3.8f, 2), V(7.8f, 0.9f), Palette.Teal);
        mesh.RoofLetters("БУДЬТЕ ЗДОРОВЫ!", V(0, 10.7f, -1.6f), V(18, 1.8f), Palette.Red);
        using var _ = mesh.At(V(0, 0, -7));
        mesh.Body(size, 0xFFEEC8, Palette.Teal * 0.7f);
        mesh.FeltRoof(size, Palette.Teal);
        foreach (var facade in mesh.Facades(size))
            Dress(mesh, facade);
    }

    /// <summary>Bays either side of the drop-off, a bicycle by the door and the marks of the ambulances.</summary>
    static void CarPark(MeshBuilder mesh)
    {
        foreach (int side in BothSides)
        {
            // A row runs towards +x from its first bay, so the left one starts two bays further
            // out. Its third bay then lands at -9.9, mirroring the first bay on the right.
            using (mesh.At(V(side * 9.9f - (side > 0 ? 0 : CarParks.BayWidth * 2), 0, 6.2f)))
                mesh.ParkingRow(3, seed: side + 7, taken: 0.7f);
        }
        mesh.Add(CarParks.Bicycle, V(-7.7f, 0, 1.9f), PI / 2 + 0.15f);
        mesh.Wear(34, 26);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        // Just under paint level, so the painted bay stays on top where the track crosses it.
        float lift = Pavings.PaintLevel - 0.02f;
        mesh.TyreTrack(V(-3, lift, 14), V(-2, lift, 9), V(2, lift, 6.5f), Traces.Rubber);
        foreach (float x in (float[])[-12, 0, 12])
            mesh.Drain(V(x, lift, 13.2f));
    }

    static void Dress(MeshBuilder mesh, Facade facade)
    {
        for (int floor = 0; floor < 3; floor++)
        {
            // Gives 1.9, 5.1 and 8.3 for the three floors.
            float y = 1.9f + floor * 3.2f;
            mesh.Panel(V(0, y, 0.025f), facade.Length, 1.7f, Palette.Mint);
            // The front keeps its middle clear on each floor, for the door below and the cross
            // above.
            foreach (float x in facade.Bays(3).Where(x => !facade.IsFront || Abs(x) > 2))
                mesh.Casement(x, y, 1.9f, 1.5f);
        }
        if (!facade.IsFront)
            return;
        var cross = Palette.Green.Glowing(Glow.AtNight);
        mesh.StreetDoor(0, Palette.Teal, 2);
        mesh.Roundel(V(0, 7.4f, 0.08f), 2.1f, Palette.White * 1.03f, 16);
        // Both arms share one depth and one paint, so their overlap does not show.
        mesh.Panel(V(0, 7.4f, 0.14f), 3, 1, cross);
        mesh.Panel(V(0, 7.4f, 0.14f), 1, 3, cross);
    }
}
