/*
 * Builds planting for yards as models whose layout is fixed by a seed, so the same seed and length
 * give the same bed or row. Rows turn a length into a plant count and pass each place to Shrubs,
 * while the vegetable beds drop from single plants to plain ridges and then to nothing as detail
 * falls. Crop draws one plant for Vegetables.
 */
namespace Backroads.World.Models.Village;

/// <summary>What villagers grow.</summary>
public static class Garden
{
    static readonly Paint Soil = 0x5E4632;
    static readonly Paint Stem = 0x4C7A34;

    /// <summary>Four beds, 6 m by 6 m in all.</summary>
    public static Model Vegetables(int seed) => new(b =>
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        var dice = new Dice(seed);
        // Counting on from the seed gives neighbouring beds different crops: seed 4 makes crop 5,
        // 6, 7, 8, so the kinds are 2, 0, 1, 2.
        int crop = seed;
        foreach (float x in Strokes.Spread(4, 6))
        {
            b.Extrude(V(x, 0, 0), 6, Soil, -0.62f, -0.1f, 0.62f, -0.1f, 0.42f, 0.16f, -0.42f, 0.16f);
            crop++;
            if (!b.IsNear)
            {
                // At Middle detail one leafy ridge stands for the whole row of plants.
                b.Extrude(V(x, 0.16f, 0), 5.6f, Palette.Leaf, -0.3f, 0, 0.3f, 0, 0, 0.3f);
                continue;
            }
            foreach (float z in Strokes.Spread(6, 5.7f))
                Crop(b, V(x, 0.3f, z), crop % 3, dice);
        }
    });

    /// <summary>A row of hollyhocks along x.</summary>
    public static Model Hollyhocks(int seed, float length) => new(b =>
    {
        var dice = new Dice(seed);
        // The cast drops the fraction, so a length of 10 gives 6 plants, and a length under 1.6
        // asks for none.
        foreach (float x in Strokes.Spread((int)(length / 1.6f), length))
            b.Add(Shrubs.Hollyhocks.Pick(dice), V(x, 0, 0));
    });

    /// <summary>A row of sunflowers along x, all looking to +z.</summary>
    public static Model Sunflowers(int seed, float length) => new(b =>
    {
        var dice = new Dice(seed);
        using var _ = b.At(default, scale: 1.15f);
        foreach (float x in Strokes.Spread((int)(length * 1.6f), length))
            Shrubs.SunflowerAt(b, V(x, 0, dice.Range(-0.4f, 0.4f)), dice);
    });

    public static readonly Model Scarecrow = new(b =>
    {
        // Comes before the detail test, so the post is solid at every level.
        b.SolidCylinder(default, 0.15f, 1.8f);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Bar(default, Up * 1.6f, 0.06f, Palette.GreyTimber);
        b.Bar(V(-0.7f, 1.42f, 0), V(0.7f, 1.5f, 0), 0.14f, Palette.Cherry);
        b.Extrude(Up * 0.75f, 0.2f, Palette.Cherry, -0.32f, 0, 0.3f, 0.06f, 0.2f, 0.8f, -0.2f, 0.8f);
        b.Ball(Up * 1.72f, new Vector3(0.17f), Palette.Sand, 6);
        b.Lathe(Up * 1.8f, 6, Palette.Straw, 0.36f, 0, 0.16f, 0.06f, 0.1f, 0.22f);
    });

    /// <summary>
    /// Kind 0 is a single pale head. Kinds 1 and 2 share a leafy mound, and kind 1 adds an orange
    /// fruit about half the time.
    /// </summary>
    static void Crop(MeshBuilder b, Vector3 centre, int kind, Dice dice)
    {
        if (kind == 0)
        {
            b.Blob(centre, V(0.3f, 0.22f, 0.3f), 0x9CC47C, dice, 4);
            return;
        }
        b.Blob(centre + Up * 0.08f, V(0.38f, 0.3f, 0.48f), Stem * dice.Range(0.95f, 1.2f), dice, 3);
        if (kind == 1 && dice.Chance(0.5f))
            b.Blob(centre + V(0.3f, 0, 0.3f), V(0.24f, 0.19f, 0.24f), Palette.Orange, dice, 4);
    }
}
