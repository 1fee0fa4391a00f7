/*
 * Configures a three-storey MerchantHouse, sets it back on a tiled plot and adds signs, light and
 * greenery before it. The house's depth and offset put its front wall at z = 2, and the places of
 * the signs follow from that.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Lakeside;

/// <summary>A decent hotel that looks over the water. Fills 30 by 20 m.</summary>
public static class LakeHotel
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(0, 0, 3.5f));

    static void Build(MeshBuilder mesh)
    {
        var house = new MerchantHouse(9, 0x9CC4D8, Palette.Navy)
        {
            Storeys = 3,
            Depth = 11,
            HasBalcony = true,
            GroundFloor = Palette.White * 0.94f,
        };
        mesh.Paving(default, 30, 20, Pavings.Tiles);
        mesh.Add(house.Model, V(0, 0, -3.5f));
        mesh.RoofLetters("ЧАЙКА", V(0, house.Size.Y + 0.2f, 2.2f), V(10, 2.2f), Palette.Red);
        // Hangs under the front edge of the balcony, which reaches z = 2 + 1.3 and has its
        // underside at 3.52; the sign's top is at 3.45.
        mesh.Fascia("ГОСТИНИЦА", V(0, 3.1f, 3.2f), V(4.4f, 0.7f), Palette.Navy);
        mesh.Downlight(V(0, 2.8f, 5));
        foreach (int side in BothSides)
        {
            mesh.Add(Greenery.Tub, V(side * 1.9f, 0, 2.8f));
            mesh.Add(Seating.ParkBench, V(side * 5, 0, 2.8f));
            mesh.Add(Greenery.Bed(7, 2, Palette.Pink), V(side * 9, 0, 7.5f));
        }
    }
}
