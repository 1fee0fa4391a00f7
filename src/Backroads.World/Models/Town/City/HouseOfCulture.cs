/*
 * Assembles the building from a central hall, two side wings, a portico and a clock tower. Build
 * adds the wings and hall in the coordinates of the whole, then calls Portico with the origin on
 * the hall's front wall at z = 10, and Tower with it at y = 13, above the 12 m walls. Both frames
 * are tied to the size set in Hall and have to be changed with it.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>The city's landmark: a portico of six columns under a clock tower and a gilded spire.</summary>
public static class HouseOfCulture
{
    public static readonly Model Model = new(Build);

    static readonly Paint Stucco = 0xEDC46E;

    static void Build(MeshBuilder mesh)
    {
        var wing = new MerchantHouse(5, Stucco, Palette.Green) { HasArches = true, Depth = 14 };
        foreach (int side in BothSides)
            mesh.Add(wing.Model, V(side * 17.4f, 0, -2));
        Hall(mesh);
        using (mesh.At(V(0, 0, 10)))
            Portico(mesh);
        using (mesh.At(V(0, 13, 0)))
            Tower(mesh);
    }

    static void Hall(MeshBuilder mesh)
    {
        var size = V(22, 12, 20);
        mesh.Body(size, Stucco, Masonry.Granite);
        mesh.Band(size, 11.3f, 1.2f, 0.15f, Palette.White);
        mesh.TinRoof(size, 3, Palette.Green);
        foreach (var facade in mesh.Facades(size))
        {
            foreach (float x in Strokes.Spread(5, 18))
            {
                mesh.Casement(x, 7.4f, 1.7f, 3, 0.3f);
                // Only the front has doors, in the bays within 4 m of the middle; elsewhere a
                // ground-floor window takes their place.
                if (facade.IsFront && Abs(x) < 4)
                    mesh.StreetDoor(x, Palette.DarkTimber, 2);
                else
                    mesh.Casement(x, 2.4f, 1.7f, 2.2f);
            }
        }
    }

    static void Portico(MeshBuilder mesh)
    {
        foreach (float x in Strokes.Spread(6, 21.6f))
            mesh.Column(V(x, 0, 3.6f), 0.62f, 10.2f, Palette.White.Glowing(Glow.AtNight, 0.25f));
        // Its underside is at 11.1 - 0.9 = 10.2, the height of the columns, and its top at 12,
        // where the pediment starts.
        mesh.Box(V(0, 11.1f, 2.3f), V(21, 1.8f, 4.6f), Palette.White.Glowing(Glow.AtNight, 0.25f));
        mesh.Pediment(V(0, 12, 4.9f), V(22, 3.8f, 12), Stucco, Palette.Green);
        // The box's face is at 2.3 + 2.3 = 4.6, so the letters stand 0.06 in front of it.
        mesh.Text("ДОМ КУЛЬТУРЫ", V(0, 11.1f, 4.66f), 15, 1.4f, Palette.Cherry);
        mesh.Star(V(0, 13.6f, 5.02f), 1.15f, Palette.Red);
        mesh.Downlight(V(0, 7, 9), 38);
        foreach (int side in BothSides)
            mesh.Fascia(side < 0 ? "КИНО" : "ТАНЦЫ", V(side * 7.2f, 4.6f, 0), V(2.6f, 0.9f), Palette.Red);
    }

    static void Tower(MeshBuilder mesh)
    {
        var size = V(7, 9, 7);
        mesh.Box(Up * size.Y / 2, size, Stucco.Glowing(Glow.AtNight, 0.2f));
        mesh.Band(size, size.Y, 0.5f, 0.5f, Palette.White);
        foreach (var facade in mesh.Facades(size))
        {
            mesh.ClockFace(V(0, 6.2f, 0.06f), 1.6f);
            foreach (int side in BothSides)
                mesh.Panel(V(side * 3.1f, size.Y / 2, 0.05f), 0.9f, size.Y, Palette.White);
        }
        // The posts and the lit core inside them both end at 9 + 4.4 = 13.4, where the green roof
        // starts. That roof is 2.4 high, which puts the foot of the spire at 15.8.
        foreach (var foot in MeshBuilder.Ring(Up * size.Y, Up, 2.2f, 8))
            mesh.Bar(foot, foot + Up * 4.4f, 0.4f, Palette.White);
        mesh.Cylinder(Up * size.Y, Up * 13.4f, 1.3f, Stucco.Glowing(Glow.AtNight, 0.7f));
        mesh.Lathe(Up * 13.4f, 8, Palette.Green, 2.9f, 0, 2.6f, 0.8f, 1.6f, 1.9f, 0.6f, 2.4f);
        mesh.Lathe(Up * 15.8f, 6, Palette.Gold, 0.6f, 0, 0.06f, 8);
        // Two stars back to back, half a turn apart, so that one faces the front and one the rear.
        foreach (int side in BothSides)
        {
            using var _ = mesh.At(Up * 24.4f, side < 0 ? PI : 0);
            mesh.Star(default, 1.2f, Palette.Red.Glowing(Glow.AtNight));
        }
    }
}
