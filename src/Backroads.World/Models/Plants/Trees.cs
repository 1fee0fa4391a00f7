namespace Backroads.World.Models.Plants;

/// <summary>Trees with solid trunks: <c>Trees.Birch[3]</c> or <c>Trees.Birch.Pick(dice)</c>.</summary>
public static class Trees
{
    /// <summary>The smallest that wild trees grow to, against their models: their crowns must clear heads too.</summary>
    public const float SmallestWild = 0.8f;

    /// <summary>9 to 14 m.</summary>
    public static readonly Variants Birch = new(12, BuildBirch);

    /// <summary>11 to 18 m.</summary>
    public static readonly Variants Fir = new(8, (b, dice) => Conifers.Fir(b, dice, 11, 18, isInAWood: true));

    /// <summary>7 to 11 m, for a square, a forecourt or a garden: a person walks under its boughs too.</summary>
    public static readonly Variants YoungFir = new(8, (b, dice) => Conifers.Fir(b, dice, 7, 11, isInAWood: false));

    /// <summary>14 to 20 m.</summary>
    public static readonly Variants Pine = new(8, Conifers.Pine);

    /// <summary>About 12 m high and as wide.</summary>
    public static readonly Variants Oak = new(5, (b, dice) =>
        new Broadleaf(dice.Range(11, 13), 0.55f, Palette.DarkTimber, Green(dice, 0x4C7C32, 0x6A9036))
        {
            CrownRadius = dice.Range(5, 6),
            Bare = 0.24f,
            Clumps = 18,
            Smallest = SmallestWild,
        }.Build(b, dice));

    /// <summary>About 4.5 m, in fruit.</summary>
    public static readonly Variants Apple = new(5, (b, dice) =>
        new Broadleaf(dice.Range(4, 5), 0.14f, Palette.DarkTimber, Green(dice, 0x5C9040, 0x7CA444))
        {
            CrownRadius = dice.Range(1.9f, 2.3f),
            Bare = 0.3f,
            Clumps = 8,
            Fruit = dice.Pick(Palette.Red, Palette.Red, Palette.Yellow),
            // A village's commons plant them this small.
            Smallest = 0.85f,
        }.Build(b, dice));

    /// <summary>A narrow column of 15 to 19 m.</summary>
    public static readonly Variants Poplar = new(5, (b, dice) =>
        new Broadleaf(dice.Range(15, 19), 0.3f, Palette.GreyTimber, Green(dice, 0x548838, 0x7AA040))
        {
            CrownRadius = dice.Range(2, 2.4f),
            Bare = 0.13f,
            Clumps = 16,
            Smallest = 0.85f,
        }.Build(b, dice));

    /// <summary>A low, silvery tree for the water's edge.</summary>
    public static readonly Variants Willow = new(5, (b, dice) =>
        new Broadleaf(dice.Range(7, 9), 0.4f, Palette.DarkTimber, Green(dice, 0x7CA060, 0x98B06C))
        {
            CrownRadius = dice.Range(3.6f, 4.4f),
            Bare = 0.17f,
            Smallest = SmallestWild,
        }.Build(b, dice));

    static Paint Green(Dice dice, Paint from, Paint to) => from.Mix(to, dice.Next());

    static void BuildBirch(MeshBuilder b, Dice dice)
    {
        const float Girth = 0.2f;
        float height = dice.Range(9, 14);
        var leaves = Green(dice, Palette.Leaf, dice.Chance(0.2f) ? 0xE0B840 : 0xA4B845);
        new Broadleaf(height, Girth, 0xF0ECE0, leaves)
        {
            CrownRadius = dice.Range(2.3f, 2.9f),
            Bare = 0.3f,
            Smallest = SmallestWild,
        }.Build(b, dice);
        for (float y = 0.2f; b.IsNear && y < height * 0.4f; y += dice.Range(0.25f, 0.6f))
        {
            // Each mark lies on one of the six faces of the tapering trunk.
            float depth = Girth * 1.1f * (1 - 0.75f * (y + 1) / (height * 0.85f + 1)) * Cos(PI / 6);
            int face = dice.Index(6);
            for (int i = 0; i < 3; i++)
            {
                using var _ = b.At(Up * (y + i * 0.07f), (face + i * 2) * PI / 3);
                b.Panel(V(0, 0, depth + 0.004f), depth * dice.Range(0.7f, 1.1f), dice.Range(0.04f, 0.12f), 0x38342F);
            }
        }
    }
}
