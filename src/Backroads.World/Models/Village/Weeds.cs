/*
 * Grows a strip of weeds from crossed blades, and draws nothing unless the viewer is near. Strip
 * plants a dense row along the fence and then, if spread is above zero, looser tufts beyond it;
 * Rosette makes the plants for both. One seeded dice runs through the whole build, so an added or
 * removed draw changes all the plants after it.
 */
namespace Backroads.World.Models.Village;

/// <summary>The long grass, burdock and wild flowers that no scythe reaches.</summary>
public static class Weeds
{
    static readonly Paint Root = 0x5C8836;
    static readonly Paint Tip = 0xA4BC54;

    /// <summary>A strip along x for the foot of a fence, thinning out over <paramref name="spread"/> metres.</summary>
    public static Model Strip(int seed, float length, float spread = 0) => new(b =>
    {
        if (!b.IsNear)
            return;
        var dice = new Dice(seed);
        var petals = dice.Pick<Paint>(Palette.White, Palette.Yellow, 0x8C9CF0, 0xD870B0);
        // Two plants a metre; a strip shorter than half a metre gets none in this row.
        foreach (float x in Strokes.Spread((int)(length * 2), length))
        {
            var foot = V(x + dice.Range(-0.2f, 0.2f), -0.05f, dice.Range(0, 0.55f));
            if (dice.Chance(0.14f))
                Rosette(b, foot, dice, reach: 0.55f, height: 0.4f, halfWidth: 0.2f);
            else
                Rosette(b, foot, dice, reach: 0.22f, height: dice.Range(0.45f, 0.85f), halfWidth: 0.04f);
            if (dice.Chance(0.4f))
                b.Spire(foot + Up * dice.Range(0.45f, 0.65f), 0.065f, 0.07f, petals, 4);
        }
        for (int i = 0; i < length * spread * 0.9f; i++)
        {
            // The power pulls draws towards 0, so tufts crowd near the fence: 0.5 becomes about
            // 0.38. The same share makes the far ones shorter.
            float share = Pow(dice.Next(), 1.4f);
            var foot = V(dice.Range(-0.5f, 0.5f) * length, -0.05f, 0.4f + share * spread);
            Rosette(b, foot, dice, reach: 0.15f, height: float.Lerp(0.5f, 0.28f, share), halfWidth: 0.035f);
        }
    });

    static void Rosette(MeshBuilder b, Vector3 foot, Dice dice, float reach, float height, float halfWidth)
    {
        for (int i = 0; i < 4; i++)
        {
            var outward = Foliage.Outward(i * Tau / 4 + dice.Next());
            var stalk = foot + outward * dice.Range(0.02f, 0.15f);
            var wide = Vector3.Cross(Up, outward) * halfWidth;
            var tip = stalk + outward * reach + Up * height * dice.Range(0.7f, 1);
            b.Blade(stalk - wide, stalk + wide, tip, Up, Root, Root.Mix(Tip, dice.Range(0.5f, 1)));
        }
    }
}
