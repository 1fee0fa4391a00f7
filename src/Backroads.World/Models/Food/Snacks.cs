/*
 * Models a glass of tea and two kinds of fried pies, each on its own plate. TeaGlass, BreadRing
 * and Pie take the point they stand on, while HalfMoon draws around the origin and relies on the
 * caller's frame for place and tilt. The pies share one seeded Dice per model, so the order of the
 * calls decides how browned and how lumpy each one turns out. The round shapes are profiles of
 * radius and height pairs, spun about the upright axis.
 */
using static Backroads.World.Models.Food.Tableware;

namespace Backroads.World.Models.Food;

/// <summary>Tea and the fried things that go with it, at their real size.</summary>
public static class Snacks
{
    static readonly Paint Fried = ((Paint)0xE8A040).Shiny(0.25f);
    static readonly Paint Browned = 0xC0701E;
    static readonly Paint Mince = 0x84482A;

    /// <summary>A glass in a silver holder, with lemon, sugar and bread rings.</summary>
    public static readonly Model Tea = new(mesh =>
    {
        mesh.Plate(0.105f, Palette.Red);
        TeaGlass(mesh, V(-0.005f, Top, -0.015f));
        mesh.Slice(V(-0.045f, 0.018f, 0.05f), 0.025f, Palette.Yellow, 0xFFF0A0);
        foreach (var (x, z) in new[] { (0f, 0.062f), (0.018f, 0.05f) })
            mesh.Box(V(x, Top + 0.008f, z), V(0.014f, 0.014f, 0.014f), Palette.Sand);
        BreadRing(mesh, V(0.062f, 0.018f, 0.03f));
        BreadRing(mesh, V(-0.072f, 0.02f, -0.005f));
    });

    /// <summary>Three round pies, each with a window onto its meat.</summary>
    public static readonly Model Belyash = new(mesh =>
    {
        var dice = new Dice(3);
        mesh.Plate(0.15f, Palette.Blue);
        // The pies stand a third of a turn apart; the added 0.5 only turns the whole group on the
        // plate.
        for (int pie = 0; pie < 3; pie++)
            Pie(mesh, Around(pie * Tau / 3 + 0.5f, 0.062f, Top), dice);
        mesh.Parsley(V(0.005f, 0.028f, 0.108f), dice);
    });

    /// <summary>Two blistered half moons.</summary>
    public static readonly Model Cheburec = new(mesh =>
    {
        var dice = new Dice(5);
        mesh.Plate(0.16f, Palette.Green);
        using (mesh.At(V(-0.01f, 0.032f, -0.025f), 0.25f, 0.22f))
            HalfMoon(mesh, dice);
        using (mesh.At(V(-0.005f, 0.034f, 0.06f), 0.05f, 0.3f))
            HalfMoon(mesh, dice);
        mesh.Parsley(V(0.02f, 0.026f, 0.105f), dice);
        mesh.CherryTomato(V(0.065f, 0.015f, 0.095f));
    });

    static void TeaGlass(MeshBuilder mesh, Vector3 foot)
    {
        using var _ = mesh.At(foot);
        var (silver, tea) = (Palette.Chrome, ((Paint)0xC85A14).Shiny(0.5f));
        mesh.Turned(default, 20, silver, 0.036f, 0, 0.027f, 0.012f, 0.033f, 0.018f, 0.034f, 0.028f, 0.031f, 0.028f);
        // The tea itself is drawn as the glass's body, from the holder's foot at 0.028 up to a
        // flat surface at 0.098.
        mesh.Turned(default, 20, tea, 0.03f, 0.028f, 0.035f, 0.098f, 0, 0.098f);
        // Clear glass shows only above the tea: the profile climbs outside to 0.11, crosses the
        // lip and comes back down inside to the tea's surface, so the glass stays open.
        mesh.Turned(default, 20, 0xDCECF0, 0.035f, 0.098f, 0.036f, 0.11f, 0.034f, 0.11f, 0.033f, 0.098f);
        mesh.Turned(default, 20, silver, 0.033f, 0.06f, 0.036f, 0.061f, 0.036f, 0.067f, 0.033f, 0.068f);
        for (int bar = 0; bar < 10; bar++)
        {
            var root = Around(bar * Tau / 10, 0.033f, 0.028f);
            // Two bars leave each root and lean half a step to either side. The right bar of one
            // root and the left bar of the next end at the same point, which makes a zigzag, and
            // that point at 0.062 is hidden in the silver band.
            foreach (int side in BothSides)
                mesh.Cylinder(root, Around((bar + side * 0.5f) * Tau / 10, 0.035f, 0.062f), 0.0018f, silver);
        }
        Vector3[] handle =
            [V(0.034f, 0.064f, 0), V(0.052f, 0.08f, 0), V(0.066f, 0.064f, 0), V(0.058f, 0.034f, 0), V(0.033f, 0.02f, 0)];
        // Starts at 1 because each rod joins a point to the one before it, so five points give
        // four rods.
        for (int bend = 1; bend < handle.Length; bend++)
            mesh.Cylinder(handle[bend - 1], handle[bend], 0.0035f, silver);
        // The rod starts at 0.09, just under the tea's surface, so it seems to be dipped in.
        mesh.Cylinder(V(-0.01f, 0.09f, 0), V(-0.038f, 0.135f, -0.01f), 0.0025f, silver);
    }

    /// <summary>
    /// The profile goes up the outside and down the inside without reaching radius 0, which leaves
    /// a hole of radius 0.011.
    /// </summary>
    static void BreadRing(MeshBuilder mesh, Vector3 foot) =>
        mesh.Turned(foot, 14, Fried, 0.019f, 0, 0.023f, 0.005f, 0.02f, 0.011f, 0.014f, 0.011f, 0.011f, 0.005f, 0.013f, 0);

    static void Pie(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        const int Pleats = 11;
        using var _ = mesh.At(foot);
        mesh.Turned(default, 18, Fried * 1.08f, 0.04f, 0, 0.054f, 0.012f, 0.054f, 0.022f);
        // Begins at the pair where the pale lower half ends, so the two meet without a seam. The
        // top falls from 0.039 to 0.03 at the axis and leaves a hollow for the meat.
        mesh.Turned(default, 18, Fried.Mix(Browned, 0.4f), 0.054f, 0.022f, 0.045f, 0.034f, 0.027f, 0.039f, 0, 0.03f);
        for (int pleat = 0; pleat < Pleats; pleat++)
            mesh.Ball(Around(pleat * Tau / Pleats, 0.025f, 0.037f), V(0.009f, 0.006f, 0.009f), Fried.Mix(Browned, dice.Next()));
        for (int crumb = 0; crumb < 12; crumb++)
        {
            // The spiral reaches about 0.015 from the axis, so with their size of 0.006 the crumbs
            // stay within the ring of pleats at 0.025.
            var centre = Around(crumb * 2.4f, 0.0045f * Sqrt(crumb), 0.037f);
            mesh.Blob(centre, new Vector3(0.006f), Mince * dice.Range(0.8f, 1.3f), dice);
        }
    }

    static void HalfMoon(MeshBuilder mesh, Dice dice)
    {
        const int Crimps = 22;
        const float Radius = 0.105f;
        (float Size, float Height)[] layers =
            [(0.8f, -0.01f), (1, 0), (0.88f, 0.004f), (0.78f, 0.014f), (0.55f, 0.022f), (0.2f, 0.025f)];
        // The layers shrink towards this point, which lies inside the half disc. From the origin,
        // on the straight edge, that edge would not draw in and the pie would be flat-sided there.
        var middle = V(0, 0, -0.04f);
        // There is one more point than crimps, so both ends of the half circle are included, and
        // the last joins the first along the straight edge.
        var rim = Enumerable.Range(0, Crimps + 1).Select(crimp => Around(-crimp * PI / Crimps, Radius, 0)).ToArray();
        // Each layer is the rim drawn in to a share of its distance from the middle and then
        // lifted. All have 23 points, as the loft needs, and run from the underside over the
        // full-size edge to the crown at 0.025.
        var rings = layers.Select(layer =>
            rim.Select(point => Vector3.Lerp(middle, point, layer.Size) + Up * layer.Height).ToArray());
        mesh.Loft([.. rings], Fried * 1.08f);
        foreach (var point in rim)
            mesh.Ball(point * 0.96f, V(0.008f, 0.005f, 0.008f), Fried.Mix(Browned, 0.6f));
        for (int blister = 0; blister < 22; blister++)
        {
            float outwards = dice.Range(0.1f, 0.72f);
            // The height falls with the square of the distance to follow the bulge: about 0.026
            // near the middle and 0.016 at 0.72. The upper limit of 0.72 keeps blisters off the
            // crimped edge.
            var at = Vector3.Lerp(middle, dice.Pick<Vector3>(rim), outwards) + Up * (0.026f - 0.02f * outwards * outwards);
            mesh.Ball(at - Up * 0.001f, V(1, 0.45f, 0.8f) * dice.Range(0.004f, 0.008f), Fried.Mix(Browned, dice.Range(0.4f, 1)));
        }
    }
}
