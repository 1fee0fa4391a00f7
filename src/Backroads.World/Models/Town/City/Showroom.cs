/*
 * Builds the car dealer's plot, with poses for the display cars, the sold car and the door. Build
 * paints a stand under each display pose, so the stands follow the poses, then calls Forecourt in
 * the plot's coordinates and Hall with the origin moved to z = -9. That frame lasts to the end of
 * Build, so work on the forecourt has to come first. Hall gives its back wall a vehicle gate and
 * the others a door between two panes of glass.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>The car dealer's: a glass hall behind a forecourt with two display stands. Fills 36 by 30 m.</summary>
public static class Showroom
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(0, 0, -1.5f));
    public static readonly Pose LeftStand = new(V(-9, 0, 5), Degrees(-140));
    public static readonly Pose RightStand = new(V(9, 0, 5), Degrees(140));

    /// <summary>Where a sold car waits, facing the street.</summary>
    public static readonly Pose Handover = new(V(0, 0, 9), PI);

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 36, 30, Pavings.Slabs);
        foreach (var stand in (Pose[])[LeftStand, RightStand])
        {
            mesh.PaintedCircle(stand.Position, 3.6f, 0.25f, Palette.White);
            // The band is as wide as the radius, which makes a full disc; 3.6 - 0.25 = 3.35, so it
            // fills the ring exactly.
            mesh.PaintedCircle(stand.Position, 3.35f, 3.35f, Palette.Navy);
            mesh.Downlight(stand.Position + V(0, 5, 1));
        }
        foreach (int side in BothSides)
        {
            var mast = V(side * 17, 0, 13.5f);
            mesh.Add(Festive.Flag(side < 0 ? Palette.Red : Palette.Blue), mast);
            Festive.Bunting(mesh, mast + Up * 6, V(side * 2, 6, -2));
            mesh.Add(Greenery.Tub, V(side * 3, 0, -2.6f));
        }
        Forecourt(mesh);
        using var _ = mesh.At(V(0, 0, -9));
        Hall(mesh);
    }

    /// <summary>The staff's cars by the side, and the tracks of the test drives.</summary>
    static void Forecourt(MeshBuilder mesh)
    {
        mesh.Add(CarModels.Twelve.Parked(Palette.White), V(-15.4f, 0, 9), PI);
        mesh.Add(CarModels.Six.Parked(Palette.Ochre), V(-15.4f, 0, 3.2f), PI + 0.05f);
        mesh.Add(CarParks.Bicycle, V(15.8f, 0, -1.6f), 0.1f);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        float lift = Pavings.PaintLevel - 0.02f;
        mesh.TyreTrack(V(0, lift, 15), V(0, lift, 11), V(0, lift, 7), Traces.Rubber * 1.15f);
        foreach (float x in (float[])[-6, 6])
            mesh.Drain(V(x, lift, 14.2f));
    }

    static void Hall(MeshBuilder mesh)
    {
        var size = V(28, 6, 11);
        mesh.Body(size, Palette.White, Palette.Navy, 0.4f);
        // Reaches to z = 0.8 + 6.7 = 7.5, 2 m beyond the front wall, so the letters at z = 7 stand
        // on it.
        mesh.Box(V(0, 6.2f, 0.8f), V(30, 0.7f, 13.4f), Palette.Blue);
        mesh.RoofLetters("АВТОСАЛОН", V(0, 6.5f, 7), V(17, 2.4f), Palette.Red);
        foreach (var facade in mesh.Facades(size))
        {
            if (facade.IsBack)
            {
                mesh.VehicleGate(0, 5, 3.6f, Palette.Blue);
                continue;
            }
            // Leaves 1.8 either side of the middle for the door and 0.6 at each corner: the 28 m
            // front gets panes of 11.6 and the 11 m sides panes of 3.1.
            float pane = facade.Length / 2 - 2.4f;
            mesh.StreetDoor(0, Palette.Blue, 2);
            mesh.Fascia("АВТО", Up * 4, V(2.6f, 0.9f), Palette.Blue);
            foreach (int side in BothSides)
            {
                // The middle of the pane, which on the front is 1.8 + 5.8 = 7.6 from the door.
                float x = side * (1.8f + pane / 2);
                mesh.PlateGlass(x, 2.9f, pane, 4.6f, Palette.Navy);
                // These signs are 8 wide, which fits the front panes but not the narrow ones at
                // the sides.
                if (facade.IsFront)
                    mesh.Fascia(side < 0 ? "ПОЧТИ НОВЫЕ" : "ВСЕ НА ХОДУ", V(x, 4.3f, 0.1f), V(8, 1), Palette.Red);
            }
        }
    }
}
