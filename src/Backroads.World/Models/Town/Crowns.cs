/*
 * Crowns a merchant's house with one of three rooftop shapes, chosen by its Crown; any other value
 * adds nothing. The pediment is placed straight in the house's frame, while the mezzanine and the
 * turret first move the frame up to roof level, add a box for a room and let Facades walk its
 * walls for the windows.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town;

/// <summary>The pediments, attic rooms and turrets by which old houses are told apart.</summary>
static class Crowns
{
    public static void Add(MeshBuilder mesh, MerchantHouse house)
    {
        var size = house.Size;
        switch (house.Crown)
        {
            case Crown.Pediment:
                mesh.Pediment(V(0, size.Y + 0.1f, size.Z / 2 + 0.55f), V(7.4f, 2.1f, size.Z / 2), house.Wall, house.Roof);
                mesh.Lunette(V(0, size.Y + 0.6f, size.Z / 2 + 0.65f), 0.7f, Glazing.Lit);
                break;
            case Crown.Mezzanine:
                Mezzanine(mesh, house);
                break;
            case Crown.Turret:
                Turret(mesh, house);
                break;
        }
    }

    static void Mezzanine(MeshBuilder mesh, MerchantHouse house)
    {
        var room = V(5.6f, 2.7f, house.Depth);
        using var _ = mesh.At(Up * house.Size.Y);
        mesh.Box(Up * room.Y / 2, room, house.Wall);
        mesh.Pediment(V(0, room.Y, room.Z / 2 + 0.2f), V(6.4f, 1.6f, room.Z + 0.4f), house.Wall, house.Roof);
        // The filter has to stay lazy: Facades keeps the frame on a wall only while that wall is
        // being visited, so a list made beforehand would leave the casements in the room's own
        // frame.
        foreach (var facade in mesh.Facades(room).Where(facade => !facade.IsEnd))
        {
            foreach (float x in facade.Bays(1.8f))
                mesh.Casement(x, 1.5f, 0.95f, 1.3f);
        }
    }

    static void Turret(MeshBuilder mesh, MerchantHouse house)
    {
        var room = V(3.4f, 3, 3.4f);
        // Sets the turret in the +x, +z corner, flush with both walls. On a house 12 wide, 8 high
        // and 10 deep its foot lands at (6 - 1.7, 8, 5 - 1.7), or (4.3, 8, 3.3).
        using var _ = mesh.At(house.Size * V(0.5f, 1, 0.5f) - room with { Y = 0 } / 2);
        mesh.Box(Up * room.Y / 2, room, house.Wall);
        mesh.Band(room, room.Y, 0.25f, 0.3f, Palette.White);
        mesh.Lathe(Up * room.Y, 8, house.Roof, 2, 0.1f, 1.9f, 1, 1.2f, 2.1f, 0.25f, 2.8f, 0.03f, 5.2f);
        foreach (var facade in mesh.Facades(room))
            mesh.Casement(0, 1.4f, 1.1f, 1.1f, 0.2f);
    }
}
