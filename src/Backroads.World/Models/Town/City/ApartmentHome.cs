/*
 * Sets out the apartment block, its own garage and the paving around them as one model, with poses
 * for the door and the garage exit. The block, path and planting are centred on x = -4 and the
 * garage on x = 23.5, so moving either means moving its pose too.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>The block with the flat that can be won or bought, and its garage. Fills 56 by 28 m.</summary>
public static class ApartmentHome
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(-4, 0, 1));
    public static readonly Pose GarageExit = new(V(23.5f, 0, 6), PI);

    static void Build(MeshBuilder mesh)
    {
        var block = new ApartmentBlock(3, 0xF0E2C0, Palette.Orange * 0.92f) { Mosaic = Mosaic.Sunrise };
        mesh.Add(block.Model, V(-4, 0, -7));
        mesh.Fascia("МИРА, 2", V(-4, 3.3f, 0.3f), V(2.4f, 0.55f), Palette.Blue);
        mesh.Downlight(V(-4, 2.7f, 1.5f));
        mesh.Paving(V(-4, 0, 1), 48, 4, Pavings.Slabs);
        // Runs from z = 3, where the front paving ends, to z = 14.
        mesh.Paving(V(-4, 0, 8.5f), 4, 11, Pavings.Slabs);
        mesh.Paving(V(23.5f, 0, 6.5f), 7, 15, Pavings.Yard);
        LockUps.AddOwn(mesh, V(23.5f, 0, -4.5f), Palette.Brick, Palette.Blue);
        foreach (int side in BothSides)
        {
            mesh.Add(Seating.ParkBench, V(-4 + side * 2.6f, 0, 5.5f), -side * PI / 2);
            mesh.Add(Greenery.Bed(8, 2.4f, Palette.Pink), V(-4 + side * 10, 0, 6));
        }
    }
}
