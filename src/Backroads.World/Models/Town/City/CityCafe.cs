/*
 * Lays out the cafe's terrace, shop and roof sign as one model. Build puts the shop at the back
 * and mirrors the furniture, planting and poles about x = 0, while Teacup draws the sign in a
 * frame standing just above the shop's 4.7 m height. Below middle detail the sign is only its
 * saucer, cup and rim.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>The cafe by the square, with tables under parasols. Fills 24 by 22 m.</summary>
public static class CityCafe
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(0, 0, 0.5f));

    /// <summary>The front is in shade all morning, so it is painted warm.</summary>
    static readonly Paint Apricot = 0xFFD49A;

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 24, 22, Pavings.Tiles);
        new Storefront("КАФЕ «ВСТРЕЧА»", V(16, 4.7f, 9), Apricot, Palette.Cherry).AddTo(mesh, V(0, 0, -5.5f));
        Teacup(mesh, V(0, 4.9f, -3.4f));
        foreach (int side in BothSides)
        {
            mesh.Add(Seating.ParasolTable(Palette.Red), V(side * 4.5f, 0, 6.5f));
            mesh.Add(Seating.ParasolTable(Palette.Teal), V(side * 8.5f, 0, 3.2f), 0.6f);
            mesh.Add(Greenery.Tub, V(side * 2, 0, 10));
            mesh.Add(Greenery.Bed(5, 1.3f, Palette.Pink), V(side * 7.6f, 0, 10));
            mesh.Add(Greenery.Hedge(7), V(side * 11.4f, 0, 4.5f), PI / 2);
            // The side is -1 or 1, so this takes trees 0 and 2.
            mesh.Add(Trees.Apple[side + 1], V(side * 10.2f, 0, -3));
            mesh.Upright(V(side * 11, 0, 10), 0.06f, 3.8f, Palette.Iron);
            // Starts at 3.8, the height of the pole, so the two have to change together.
            Festive.Bulbs(mesh, V(side * 11, 3.8f, 10), V(side * 7.8f, 4.6f, -1));
        }
        Festive.Bulbs(mesh, V(-11, 3.8f, 10), V(11, 3.8f, 10));
    }

    /// <summary>The sign on the roof: red with white spots, like the one in every kitchen.</summary>
    static void Teacup(MeshBuilder mesh, Vector3 foot)
    {
        const int Sides = 12;
        var (china, glaze) = (Palette.White.Glowing(Glow.AtNight, 0.3f), Palette.Red.Glowing(Glow.AtNight, 0.4f));
        using var _ = mesh.At(foot);
        // The numbers after the paint are pairs of radius and height: the saucer spreads to 2.2 at
        // a height of 0.85, then closes to the middle at 0.8, where the cup begins.
        mesh.Lathe(default, Sides, china, 0.6f, 0, 0.9f, 0.5f, 2.2f, 0.85f, 0, 0.8f);
        mesh.Lathe(Up * 0.8f, Sides, glaze, 0.7f, 0, 1.4f, 0.6f, 1.4f, 2);
        mesh.Lathe(Up * 2.8f, Sides, china, 1.45f, 0, 1.45f, 0.15f, 0, 0.1f);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        Vector3[] handle = [V(1.35f, 2.5f, 0), V(2.1f, 2.6f, 0), V(2.3f, 2, 0), V(1.3f, 1.4f, 0)];
        // Pairs each point with the next, so four points give three bars.
        foreach (var (from, to) in handle.Zip(handle.Skip(1)))
            mesh.Bar(from, to, 0.22f, china);
        for (int i = 0; i < Sides; i++)
        {
            using var side = mesh.At(default, i * Tau / Sides);
            // Odd spots sit 0.65 higher, and the even number of sides keeps the two rows
            // alternating all the way round.
            mesh.Roundel(V(0, 1.75f + i % 2 * 0.65f, 1.42f), 0.2f, china);
        }
        foreach (float x in Strokes.Spread(3, 1.8f))
        {
            // Each bar starts where the last one ended: the sway goes 0 to 0.2, back to 0, then to
            // 0.2 again, while the height climbs by 0.4.
            for (int i = 0; i < 3; i++)
                mesh.Bar(V(x + i % 2 * 0.2f, 3.1f + i * 0.4f, 0), V(x + (i + 1) % 2 * 0.2f, 3.5f + i * 0.4f, 0), 0.1f, china);
        }
    }
}
