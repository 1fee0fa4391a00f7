/*
 * Builds race-day fittings: a floodlight, a grandstand, a tyre barrier and a billboard. The first
 * three are shared models, and the billboard is made anew for each slogan. Positions lean on one
 * another here: mast, tiers, wall and roof meet because their numbers agree, so a change to one
 * size usually calls for another.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Airfield;

/// <summary>What the motor club has put up since the aircraft left.</summary>
public static class Trackside
{
    const int Tiers = 5;
    const float Tread = 1;

    /// <summary>A mast that lights the ground far out towards +z.</summary>
    public static readonly Model Floodlight = new(mesh =>
    {
        var head = V(0, 16, 0.4f);
        mesh.Upright(default, 0.25f, head.Y, Palette.Slate);
        // The lamp is added before the tilt, so its place is given upright from the mast, 0.6 m in
        // front of the head.
        mesh.Light(new Lamp(head + V(0, 0, 0.6f), Palette.White, 110) { Halo = 5, Brightness = 1.1f });
        using var _ = mesh.At(head, pitch: 0.4f);
        mesh.Box(default, V(3.6f, 1.3f, 0.4f), Palette.Iron);
        foreach (float x in Strokes.Spread(3, 3.4f))
            mesh.Panel(V(x, 0, 0.26f), 0.9f, 0.9f, Palette.White.Glowing(Glow.AtNight));
    });

    /// <summary>Plank seats under a tin roof, 24 m long.</summary>
    public static readonly Model Grandstand = new(mesh =>
    {
        Paint[] seats = [Palette.Red, Palette.White, Palette.Blue];
        // Tiers climb towards -z, from 0.5 m high to 2.5. The last one ends at z -4.5, where the
        // back wall begins, so more tiers or a deeper tread means moving the wall and the roof.
        // Seat colours repeat after three.
        for (int tier = 0; tier < Tiers; tier++)
        {
            float height = 0.5f * (tier + 1);
            mesh.Standing(V(0, 0, -tier * Tread), V(24, height, Tread), Palette.Concrete);
            mesh.Stand(V(0, height, 0.25f - tier * Tread), V(23, 0.12f, 0.6f), seats[tier % seats.Length]);
        }
        mesh.Standing(V(0, 0, -4.6f), V(24, 5.8f, 0.2f), Palette.Teal * 0.8f);
        mesh.Box(V(0, 5.9f, -2), V(25, 0.2f, 6), Palette.Red);
        mesh.Fascia("АВТОКЛУБ «ВИРАЖ»", V(0, 6.4f, 1), V(14, 1.3f), Palette.Navy);
        foreach (float x in Strokes.Spread(4, 31))
        {
            mesh.Upright(V(x, 0, 0.6f), 0.1f, 5.8f, Palette.White);
            mesh.Add(Festive.Flag(x < 0 ? Palette.Yellow : Palette.Red), V(x, 2, -4.6f));
        }
    });

    /// <summary>Old tyres in red and white, 8 m of them.</summary>
    public static readonly Model TyreWall = new(mesh =>
    {
        mesh.SolidBox(Up * 0.45f, V(8, 0.9f, 0.9f));
        if (mesh.IsFittings)
            return;
        // Each half covers 4 m about x -2 or 2, red then white. Far off, a half is a single box,
        // and continue goes on to the other one.
        foreach (int side in BothSides)
        {
            var paint = side < 0 ? Palette.Red : Palette.White;
            if (mesh.Detail == DetailLevel.Far)
            {
                mesh.Stand(V(side * 2, 0, 0), V(4, 0.9f, 0.9f), paint);
                continue;
            }
            foreach (float x in Strokes.Spread(4, 4))
            {
                var foot = V(side * 2 + x, 0, 0);
                // Four stacks 1.04 m across fill 4 m with a slight overlap, which leaves no gaps
                // in the wall.
                mesh.Cylinder(foot, foot + Up * 0.9f, 0.52f, paint, mesh.IsNear ? 8 : 5, capPaint: Palette.Rubber);
            }
        }
    });

    public static Model Billboard(string slogan, Paint board) =>
        new(mesh => mesh.Hoarding(slogan, Up * 3.2f, V(16, 2.6f), board));
}
