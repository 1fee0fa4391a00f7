/*
 * Holds recipes for garden plants, each drawn in fewer and coarser shapes as the detail falls. The
 * bush declares its solid and its screen before it checks the detail, so it has them even where no
 * leaves are drawn; the flowers declare neither. Three recipes are wrapped in Variants, while
 * SunflowerAt draws straight into a caller's builder with the caller's dice.
 */
namespace Backroads.World.Models.Plants;

/// <summary>Bushes and flowers. Only a bush is solid, so that no one walks into its leaves.</summary>
public static class Shrubs
{
    static readonly Paint Stem = 0x4C7A34;

    /// <summary>Of what is solid of a bush.</summary>
    public const float BushRadius = 1.15f;

    /// <summary>
    /// The leaves rise past this: the screen in BuildBush reaches 0.75 + 0.95 = 1.7 m.
    /// </summary>
    public const float BushHeight = 1.3f;

    /// <summary>About 1.6 m high and 2.5 m wide.</summary>
    public static readonly Variants Bush = new(8, BuildBush);

    /// <summary>A patch of low garden flowers, a metre across.</summary>
    public static readonly Variants Flowers = new(8, BuildFlowers);

    /// <summary>Three tall spikes of bloom, for the front of a house.</summary>
    public static readonly Variants Hollyhocks = new(6, BuildHollyhocks);

    /// <summary>
    /// Below Middle it leaves the caller's dice untouched. From Middle up it takes the same four
    /// rolls whatever the detail, so that plants drawn after it from the same dice do not change
    /// between those levels.
    /// </summary>
    public static void SunflowerAt(MeshBuilder b, Vector3 foot, Dice dice)
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        float height = dice.Range(1.4f, 1.9f);
        // This frame lasts to the end of the method, so what follows is measured from the foot.
        // The small turn keeps the head towards the caller's +z.
        using var plant = b.At(foot, dice.Range(-0.4f, 0.4f));
        b.Blade(V(-0.03f, 0, 0), V(0.03f, 0, 0), Up * height * 1.1f, Up, Stem * 0.8f, Stem);
        foreach (int side in BothSides)
        {
            var joint = Up * height * dice.Range(0.5f, 0.8f);
            b.Blade(joint + V(0, 0.1f, -0.15f), joint + V(0, -0.15f, 0.15f), joint + V(side * 0.5f, -0.15f, 0),
                Up, Stem, Palette.Leaf);
        }
        var facing = V(0, 0.5f, 1);
        var head = V(0, height, 0.04f);
        b.Face(Palette.Yellow, MeshBuilder.Ring(head, facing, 0.23f, 6));
        b.Face(Palette.Yellow.Mix(Stem, 0.4f), MeshBuilder.Ring(head, -facing, 0.23f, 4));
        // Set a centimetre or so in front of the petals, as two faces in one plane would flicker.
        b.Face(Palette.DarkTimber, MeshBuilder.Ring(head + facing * 0.01f, facing, 0.11f, 5));
    }

    static void BuildBush(MeshBuilder b, Dice dice)
    {
        b.SolidCylinder(Vector3.Zero, BushRadius, BushHeight);
        b.ScreenEgg(Up * 0.75f, V(1.3f, 0.95f, 1.3f));
        if (b.Detail < DetailLevel.Middle)
            return;
        var leaves = ((Paint)0x4C7C34).Mix(0x84A444, dice.Next());
        if (!b.IsNear)
        {
            b.Blob(V(-0.4f, 0.6f, 0), V(1.1f, 1.05f, 1.1f), leaves, dice, 4);
            b.Blob(V(0.6f, 0.4f, 0.2f), new Vector3(0.9f), leaves * 1.1f, dice, 3);
            return;
        }
        for (int i = 0; i < 3; i++)
        {
            float size = dice.Range(0.8f, 1.1f);
            // Steps of 2.1 radians are about a third of a turn, so three clumps close the ring.
            // The centre lies lower than the core's radius, 0.48 m against 0.69 m for a size of
            // 0.8, so the core dips into the ground and leaves no gap.
            b.Clump(Foliage.Outward(i * 2.1f) * 0.55f + Up * size * 0.6f, new Vector3(size), leaves, dice, leaves: 12);
        }
    }

    static void BuildFlowers(MeshBuilder b, Dice dice)
    {
        if (!b.IsNear)
            return;
        var petals = dice.Pick(Palette.Red, Palette.Yellow, Palette.White, Palette.Pink, Palette.Orange, 0x8C9CF0);
        b.Puff(Up * 0.08f, V(0.5f, 0.22f, 0.5f), Stem);
        // The blooms sit about the top of the green mound, at 0.08 + 0.22 = 0.3 m.
        for (int i = 0; i < 9; i++)
            b.Spire(dice.Scatter() * V(0.4f, 0.07f, 0.4f) + Up * 0.3f, 0.075f, 0.06f, petals, 4);
    }

    static void BuildHollyhocks(MeshBuilder b, Dice dice)
    {
        for (int stalk = 0; b.Detail >= DetailLevel.Middle && stalk < (b.IsNear ? 3 : 1); stalk++)
        {
            // The three rolls of a stalk come before the split by detail, so the single stalk of
            // the middle distance is the first of the three seen from near.
            var foot = dice.Scatter() * V(0.5f, 0, 0.25f);
            float height = dice.Range(1.4f, 2);
            var petals = dice.Pick(Palette.Pink, 0xF4A8C0, 0xE03848, Palette.Yellow, Palette.White);
            b.Spire(foot, 0.06f, height + 0.15f, Palette.Leaf, 3);
            if (!b.IsNear)
                b.Spire(foot + Up * height * 0.6f, 0.14f, height * 0.45f, petals, 3);
            for (int i = 0; b.IsNear && i < 4; i++)
            {
                var outward = Foliage.Outward(stalk + i * 2.4f);
                var (joint, wide) = (foot + Up * (0.3f + i * 0.2f), Vector3.Cross(Up, outward) * 0.13f);
                b.Blade(joint + outward * 0.3f - wide, joint + outward * 0.3f + wide, joint - Up * 0.2f, Up, Palette.Leaf, Stem);
                // Blooms go down the stalk in steps of 0.17 m and swell from 0.06 to about 0.1 m.
                b.Puff(foot + Up * (height - i * 0.17f) + outward * 0.07f, new Vector3(0.06f + i * 0.014f), petals * 1.1f);
            }
        }
    }
}
