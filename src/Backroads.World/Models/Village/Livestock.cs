/*
 * Poses animals from blobs, cylinders and bars, each facing +x in its own frame. Hens and geese
 * appear only in near views and have no solid, while the cow has one at every level and gains its
 * shape from Middle up. Scatter comes from dice, seeded by the caller for hens and fixed for
 * geese.
 */
namespace Backroads.World.Models.Village;

/// <summary>Farmyard animals, standing still.</summary>
public static class Livestock
{
    /// <summary>A few hens pecking round a spot.</summary>
    public static Model Hens(int seed) => new(b =>
    {
        if (!b.IsNear)
            return;
        var dice = new Dice(seed);
        for (int i = 0; i < 4; i++)
        {
            // White is listed twice to make it more likely than brown.
            var feathers = dice.Pick<Paint>(Palette.White, Palette.White, 0xB8683A);
            // Steps of 1.9 radians put the four hens at 0, 1.9, 3.8 and 5.7, within one full turn,
            // so they ring the spot without sharing a bearing.
            var spot = V(Sin(i * 1.9f), 0, Cos(i * 1.9f)) * dice.Range(0.5f, 1.3f);
            using var _ = b.At(spot, dice.Range(0, Tau));
            b.Bar(default, Up * 0.18f, 0.025f, Palette.Orange);
            // Opened after the legs are drawn, so they stay upright while the body tips. The
            // negative roll brings the head, at +x, down to peck.
            using var body = b.At(Up * 0.26f, roll: dice.Chance(0.5f) ? -0.9f : 0);
            b.Blob(default, V(0.2f, 0.14f, 0.13f), feathers, dice, 3);
            b.Cylinder(V(-0.1f, 0, 0), V(-0.27f, 0.2f, 0), 0.09f, feathers * 0.85f, 3, 0.2f, caps: false);
            b.Cylinder(V(0.1f, 0, 0), V(0.19f, 0.24f, 0), 0.08f, feathers, 4, 0.6f);
            // Comb and beak are single flat triangles and need both faces to be seen from either
            // side.
            b.TwoSided(Palette.Red, V(0.13f, 0.24f, 0), V(0.25f, 0.22f, 0), V(0.19f, 0.33f, 0));
            b.TwoSided(Palette.Orange, V(0.21f, 0.16f, 0), V(0.31f, 0.18f, 0), V(0.22f, 0.22f, 0));
        }
    });

    /// <summary>Five geese in single file along x.</summary>
    public static readonly Model Geese = new(b =>
    {
        var dice = new Dice(3);
        // Asking for 0 places leaves the loop empty, so there are no geese beyond near views.
        foreach (float x in Strokes.Spread(b.IsNear ? 5 : 0, 5))
        {
            using var _ = b.At(V(x, 0, dice.Range(-0.4f, 0.4f)), dice.Range(-0.6f, 0.6f));
            b.Bar(default, Up * 0.22f, 0.04f, Palette.Orange);
            b.Blob(Up * 0.34f, V(0.34f, 0.18f, 0.18f), Palette.White, dice, 4);
            b.Cylinder(V(0.2f, 0.36f, 0), V(0.28f, 0.78f, 0), 0.07f, Palette.White, 4, 0.75f);
            b.Cylinder(V(0.28f, 0.74f, 0), V(0.46f, 0.71f, 0), 0.045f, Palette.Orange, 3, 0.2f);
        }
    });

    /// <summary>A piebald cow with her head in the grass, side on to +z.</summary>
    public static readonly Model Cow = new(b =>
    {
        // Spans x from -0.95 to 1.35 and stands 1.4 high, enough for the trunk and most of the
        // neck.
        b.SolidBox(V(0.2f, 0.7f, 0), V(2.3f, 1.4f, 0.75f));
        if (b.Detail < DetailLevel.Middle)
            return;
        Paint patch = 0x7A4A30;
        // The rear half widens to 0.42 * 1.1 = 0.462, which meets the 0.46 of the front half at x
        // = 0.1 without a visible step.
        b.Cylinder(V(-0.85f, 1, 0), V(0.1f, 0.97f, 0), 0.42f, Palette.White, 7, 1.1f);
        b.Cylinder(V(0.1f, 0.97f, 0), V(0.75f, 1, 0), 0.46f, patch, 7, 0.82f);
        // Neck, head and muzzle follow as a chain, each starting at or just inside the end of the
        // one before. Moving one joint means moving its neighbour.
        b.Cylinder(V(0.65f, 1.08f, 0), V(1.2f, 0.68f, 0), 0.28f, patch, 5, 0.7f);
        b.Cylinder(V(1.15f, 0.78f, 0), V(1.38f, 0.3f, 0), 0.21f, Palette.White, 5, 0.7f);
        b.Cylinder(V(1.38f, 0.3f, 0), V(1.43f, 0.18f, 0), 0.15f, 0xD8A090, 5);
        b.Bar(V(-0.86f, 1.3f, 0), V(-1, 0.5f, 0.08f), 0.05f, patch);
        foreach (int side in BothSides)
        {
            b.Cylinder(V(-0.66f, 0.9f, side * 0.2f), V(-0.7f, 0, side * 0.2f), 0.16f, Palette.White, 4, 0.45f);
            // Adding side * 0.1 sets one forefoot at 0.62 and the other at 0.42, as in a stride.
            b.Cylinder(V(0.52f, 0.9f, side * 0.2f), V(0.52f + side * 0.1f, 0, side * 0.2f), 0.14f, patch, 4, 0.5f);
            b.Cylinder(V(1.24f, 0.78f, side * 0.12f), V(1.42f, 0.95f, side * 0.24f), 0.04f, Palette.Sand, 3, 0.1f);
            b.Cylinder(V(1.15f, 0.74f, side * 0.15f), V(1.12f, 0.76f, side * 0.4f), 0.08f, patch, 3, 0.3f);
        }
    });
}
