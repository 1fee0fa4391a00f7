/*
 * Dresses working yards with ground wear, a storage shelter, a fire point and a gatehouse. Wear
 * and Stain are extensions that draw straight into the caller's mesh, and Wear uses Stain for its
 * oil and puddles. The others are models to be placed, two of them made to order from a paint.
 * Random shapes come from the dice passed along, so the order of draws decides how a yard looks.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Street;

/// <summary>What makes a yard look worked in.</summary>
public static class WorkYards
{
    /// <summary>
    /// Depth of the roof. The posts stand 0.6 closer together, which leaves an overhang of 0.3 at
    /// front and back.
    /// </summary>
    const float ShelterDepth = 3.6f;

    public static readonly Paint Puddle = Palette.Slate.Shiny(0.5f);

    /// <summary>Oil, patches and drains about the origin. Nothing of it is in a car's way.</summary>
    public static void Wear(this MeshBuilder mesh, float width, float depth)
    {
        if (mesh.Detail < DetailLevel.Middle)
            return;
        // Seeded by the whole metres of width, so a yard keeps its marks from one build to the
        // next.
        var dice = new Dice((int)width);
        // One column to each full 5 m, kept 2 m from the edges before the jitter: a width of 24
        // gives 4 columns over 20 m, and a width under 5 asks for none.
        foreach (float x in Strokes.Spread((int)(width / 5), width - 4))
        {
            foreach (float z in Strokes.Spread((int)(depth / 5), depth - 4))
            {
                using var _ = mesh.At(V(x + dice.Range(-1, 1), Pavings.PaintLevel - 0.012f, z + dice.Range(-1, 1)));
                // The chances are tried in turn, so later ones apply to what is left: 40% oil, 21%
                // asphalt patch, about 12% puddle and 27% bare ground.
                if (dice.Chance(0.4f))
                    mesh.Stain(default, dice.Range(0.5f, 1.2f), Pavings.Yard.Paint * 0.68f, dice);
                else if (dice.Chance(0.35f))
                    mesh.Floor(default, dice.Range(1.5f, 3), dice.Range(1, 2.6f), Palette.Asphalt * dice.Range(1, 1.2f));
                else if (dice.Chance(0.3f))
                    mesh.Stain(default, 1.3f, Puddle, dice);
            }
        }
    }

    /// <summary>A flat blot with an uneven edge.</summary>
    public static void Stain(this MeshBuilder mesh, Vector3 centre, float radius, Paint paint, Dice dice)
    {
        // The ring is made about the origin so that scaling moves points in or out, and only then
        // shifted to the centre. Storing it fixes one draw per point, which the two triangles that
        // meet there share.
        Vector3[] edge = [.. MeshBuilder.Ring(default, Up, radius, 10).Select(point => centre + point * dice.Range(0.7f, 1.1f))];
        for (int i = 0; i < edge.Length; i++)
            mesh.Tri(centre, edge[i], edge[(i + 1) % edge.Length], paint);
    }

    /// <summary>A tin roof on posts, open to +z, over a row of things.</summary>
    public static Model Shelter(Paint tin, params Model[] stored) => new(mesh =>
    {
        float length = stored.Length * 3;
        foreach (var (thing, x) in stored.Zip(Strokes.Spread(stored.Length, length)))
            mesh.Add(thing, V(x, 0, 0));
        // Post heights follow the tilted roof: 1.5 m from the middle a pitch of 0.165 rises or
        // falls 0.25, and half the sheet takes 0.05, giving 3.55 in front and 3.05 behind. Change
        // the pitch and these must change too.
        foreach (var corner in MeshBuilder.Rect(default, length, ShelterDepth - 0.6f))
            mesh.Upright(corner, 0.09f, corner.Z > 0 ? 3.55f : 3.05f, Palette.DarkTimber);
        mesh.WallLamp(V(0, 3.3f, ShelterDepth / 2 - 0.4f), 10);
        using var _ = mesh.At(Up * 3.35f, pitch: -0.165f);
        int sheets = mesh.Detail < DetailLevel.Middle ? 1 : stored.Length * 3;
        foreach (var (index, x) in Strokes.Spread(sheets, length + 0.6f).Index())
            mesh.Box(V(x, 0, 0), V((length + 0.6f) / sheets, 0.1f, ShelterDepth), tin * (1 - index % 3 * 0.09f));
    });

    /// <summary>The red board that every yard must have, with its cone-shaped buckets and a box of sand.</summary>
    public static readonly Model FirePoint = new(mesh =>
    {
        mesh.SolidBox(Up * 0.4f, V(1.8f, 0.8f, 0.9f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Stand(default, V(1.8f, 0.7f, 0.9f), Palette.Red);
        mesh.Text("ПЕСОК", V(0, 0.38f, 0.46f), 1.3f, 0.36f, Palette.White);
        mesh.Stand(V(0, 0.7f, -0.4f), V(2, 1.6f, 0.08f), Palette.Red);
        mesh.Panel(V(0, 1.55f, -0.34f), 1.76f, 1.26f, Palette.White);
        mesh.Bar(V(-0.75f, 2, -0.3f), V(0.75f, 2, -0.3f), 0.05f, Palette.Red);
        foreach (float x in Strokes.Spread(3, 1.6f))
            mesh.Lathe(V(x, 1.15f, -0.16f), 6, Palette.Red, 0, 0, 0.18f, 0.5f);
    });

    /// <summary>A watchman's hut with its boom raised.</summary>
    public static Model Gatehouse(Paint paint) => new(mesh =>
    {
        var size = V(2.6f, 2.7f, 2.6f);
        mesh.Standing(default, size, Palette.Plaster);
        mesh.Box(Up * 2.8f, V(3.2f, 0.2f, 3.2f), paint);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        foreach (var facade in mesh.Facades(size))
        {
            mesh.Panel(V(0, 0.45f, 0.02f), facade.Length, 0.9f, paint);
            mesh.Casement(0, 1.7f, 1.6f, 1.1f);
        }
        // Eight steps of this raise the tip 4.8 m and carry it 1.28 m outwards. At roof height the
        // boom is already near x 2, clear of the roof's edge at 1.6.
        var (hinge, boom) = (V(1.5f, 0.9f, 0.9f), V(0.16f, 0.6f, 0));
        mesh.Stand(hinge with { Y = 0 }, V(0.3f, 1.1f, 0.3f), Palette.Iron);
        for (int i = 0; i < 8; i++)
            mesh.Bar(hinge + boom * i, hinge + boom * (i + 1), 0.13f, i % 2 == 0 ? Palette.Red : Palette.White);
    });
}
