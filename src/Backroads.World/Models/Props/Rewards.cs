/*
 * Builds two small scenes as models and wraps each in a Photo with its own view angles. Both use
 * Disc for a large gold piece that faces +z, and lay their details in front of it in thin steps of
 * z. No dice are used, so the slight disorder comes from the loop counters.
 */
namespace Backroads.World.Models.Props;

/// <summary>What the panels show for work well done.</summary>
static class Rewards
{
    /// <summary>A bundle of notes and piles of coins.</summary>
    public static readonly Photo Wages = new(new Model(b =>
    {
        for (int bundle = 0; bundle < 3; bundle++)
        {
            // Bundles rise by 0.17 m, just more than the 0.168 m of the paper band, so that no
            // band cuts into the bundle above.
            using var _ = b.At(V(-0.1f, bundle * 0.17f, -0.2f), bundle * 0.3f - 0.2f);
            b.Stand(default, V(1.2f, 0.16f, 0.6f), Palette.Green.Mix(Palette.Mint, 0.3f + bundle * 0.2f));
            b.Floor(Up * 0.163f, 1.04f, 0.46f, Palette.Green);
            b.Stand(default, V(0.26f, 0.168f, 0.62f), Palette.Paper);
        }
        Coins(b, V(0.6f, 0, 0.3f), 9);
        Coins(b, V(0.2f, 0, 0.52f), 4);
        // This frame holds to the end of the recipe, so anything meant to stand upright must be
        // drawn before it.
        using var leaning = b.At(V(-0.32f, 0.27f, 0.42f), pitch: -0.3f);
        Disc(b, 0.28f);
        b.Text("₽", V(0, 0, 0.045f), 0.28f, 0.36f, Palette.DarkTimber);
    }))
    { Yaw = 0.15f, Pitch = 0.5f };

    public static readonly Photo Medal = new(new Model(b =>
    {
        foreach (int side in BothSides)
        {
            // The ribbons lie 0.02 m apart in depth, so that they cross without sharing a plane.
            using var _ = b.At(V(0, 0.3f, -0.04f + side * 0.01f), roll: side * 0.42f);
            b.Panel(Up * 0.42f, 0.34f, 0.84f, Palette.Red);
            b.Panel(V(0, 0.42f, 0.004f), 0.1f, 0.84f, Palette.White);
        }
        Disc(b, 0.5f);
        b.Star(V(0, 0, 0.05f), 0.34f, Palette.Red);
    }))
    { Yaw = 0.25f, Pitch = 0.05f };

    static Paint Gold => ((Paint)0xFFC83C).Shiny(0.5f);

    static void Coins(MeshBuilder b, Vector3 foot, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var underside = foot + V(0.015f * Sin(i * 2), i * 0.06f, 0);
            b.Cylinder(underside, underside + Up * 0.055f, 0.2f, Gold * (1 - i % 2 * 0.14f), 14, capPaint: Gold);
        }
    }

    static void Disc(MeshBuilder b, float radius)
    {
        b.Cylinder(V(0, 0, -0.03f), V(0, 0, 0.03f), radius, Gold, 20);
        b.Roundel(V(0, 0, 0.035f), radius * 0.82f, Gold * 0.88f, 20);
    }
}
