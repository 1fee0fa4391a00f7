/*
 * Dresses a four-storey house as a hotel, adding the canopy, carpet, signs and planting in front
 * of it. The house is 14 deep and centred on z = -4, so its front wall stands at z = 3, and the
 * canopy starts from there. A change of depth or position has to be carried through to the pieces
 * in front by hand.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>The best hotel in the district, with a red carpet under its canopy. Fills 36 by 26 m.</summary>
public static class GrandHotel
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(0, 0, 5));

    static void Build(MeshBuilder mesh)
    {
        var house = new MerchantHouse(11, 0xE6A898, Palette.Navy)
        {
            Storeys = 4,
            Depth = 14,
            HasArches = true,
            GroundFloor = Palette.White * 0.94f,
            Crown = Crown.Turret,
        };
        mesh.Paving(default, 36, 26, Pavings.Tiles);
        mesh.Add(house.Model, V(0, 0, -4));
        // The height comes from the house's own size, so the letters follow it.
        mesh.RoofLetters("ЦЕНТРАЛЬНАЯ", V(-1, house.Size.Y + 0.2f, 3.2f), V(18, 2.4f), Palette.Red);
        mesh.Box(V(0, 3.7f, 5.5f), V(8, 0.9f, 5), Palette.Cherry);
        mesh.Fascia("ГОСТИНИЦА", V(0, 3.7f, 8), V(7, 0.9f), Palette.Cherry);
        // Reaches from the front wall to the edge of the paving at z = 13.
        mesh.Floor(V(0, Pavings.PaintLevel, 8), 2.4f, 10, Palette.Red);
        mesh.Downlight(V(0, 3, 6.5f), 14);
        foreach (float x in Strokes.Spread(5, 4))
            mesh.Star(V(x, 4.62f, 8), 0.36f, Palette.Amber.Glowing(Glow.AtNight));
        foreach (int side in BothSides)
        {
            mesh.Column(V(side * 3.4f, 0, 7.4f), 0.24f, 3.3f, Palette.White);
            mesh.Add(Greenery.Tub, V(side * 2.2f, 0, 4));
            mesh.Add(Greenery.Bed(7, 2.4f, Palette.Red), V(side * 10, 0, 7));
            mesh.Add(Festive.Flag(side < 0 ? Palette.Blue : Palette.Red), V(side * 16, 0, 10));
        }
    }
}
