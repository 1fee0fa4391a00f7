/*
 * Draws the one piece of headwear that an outfit names, over a head that Heads has already built,
 * and nothing for Headwear.None. Hairstyles leaves out the crown of hair under a hat, and Heads
 * leaves out all of Hairstyles under a headscarf, so these shapes must cover the bare skull
 * themselves.
 */
namespace Backroads.World.Models.People;

/// <summary>What is worn on the head, in the head's frame.</summary>
static class Hats
{
    public static void Draw(MeshBuilder b, Outfit outfit)
    {
        var paint = outfit.Hat;
        switch (outfit.Headwear)
        {
            case Headwear.FlatCap:
                b.Stack(paint, 0.238f, 0.125f, 0.13f, 0, 0.275f, 0.142f, 0.158f, -0.016f, 0.318f, 0.1f, 0.11f, 0.012f);
                // The peak is a separate darker slab, its lower edge further forward than its
                // upper one, so that it slopes down.
                b.Stack(paint * 0.8f, 0.236f, 0.1f, 0.06f, -0.135f, 0.252f, 0.1f, 0.05f, -0.125f);
                break;
            case Headwear.PeakedCap:
                b.Stack(paint, 0.236f, 0.127f, 0.133f, 0, 0.3f, 0.116f, 0.122f, 0, 0.34f, 0.06f, 0.07f, 0);
                b.Stack(paint * 0.8f, 0.236f, 0.095f, 0.075f, -0.16f, 0.252f, 0.095f, 0.06f, -0.14f);
                break;
            case Headwear.FurHat:
                FurHat(b, paint);
                break;
            case Headwear.StrawHat:
                b.Lathe(Up * 0.235f, 10, paint, 0.25f, 0, 0.14f, 0.03f, 0.115f, 0.12f, 0.06f, 0.135f);
                // The ribbon starts 0.027 above the brim's base and is about 0.004 wider than the
                // straw there, so that it is not buried.
                b.Lathe(Up * 0.262f, 10, Palette.Cherry, 0.145f, 0, 0.135f, 0.035f);
                break;
            case Headwear.Headscarf:
                Headscarf(b, outfit);
                break;
        }
    }

    // One ear flap hangs and the other sticks out, as they do.
    static void FurHat(MeshBuilder b, Paint paint)
    {
        b.Stack(paint, 0.232f, 0.132f, 0.136f, 0, 0.33f, 0.136f, 0.14f, 0, 0.365f, 0.09f, 0.1f, 0);
        b.Stack(paint * 1.3f, 0.232f, 0.105f, 0.025f, -0.138f, 0.33f, 0.095f, 0.025f, -0.145f);
        foreach (int side in BothSides)
        {
            // The flap's top is near the pivot, so the roll swings its lower end: 1.25 radians,
            // about 72 degrees, on one side and about 9 on the other.
            using var _ = b.At(V(side * 0.135f, 0.27f, 0.015f), roll: side > 0 ? 1.25f : -0.15f);
            b.Stack(paint * 1.3f, -0.15f, 0.016f, 0.04f, 0, -0.1f, 0.022f, 0.07f, 0, 0.02f, 0.022f, 0.075f, 0);
        }
    }

    static void Headscarf(MeshBuilder b, Outfit outfit)
    {
        var paint = outfit.Hat;
        // Wider than the skull at the sides but set back, so the face comes through: at 0.16 the
        // front is at z -0.109, while the skull reaches about -0.12.
        b.Stack(paint,
            0.005f, 0.07f, 0.075f, 0,
            0.07f, 0.122f, 0.115f, 0.014f,
            0.16f, 0.138f, 0.125f, 0.016f,
            0.245f, 0.134f, 0.126f, 0.012f);
        b.Stack(paint, 0.245f, 0.134f, 0.14f, -0.002f, 0.295f, 0.11f, 0.125f, 0, 0.335f, 0.05f, 0.07f, 0.01f);
        b.Stack(paint * 0.9f, -0.1f, 0.01f, 0.008f, 0.15f, 0.1f, 0.11f, 0.03f, 0.105f);
        // The only hair drawn with a headscarf, just in front of the forehead and under the
        // scarf's front edge.
        b.Patch(V(0, 0.237f, -0.123f), 0.14f, 0.02f, outfit.Hair);
        foreach (int side in BothSides)
            b.Cylinder(V(0, 0.015f, -0.09f), V(side * 0.055f, -0.055f, -0.13f), 0.024f, paint, 4, taper: 0.3f);
        // With the nearness test in the condition, the loop makes no pass at a distance.
        for (int i = -1; i <= 1 && b.IsNear; i++)
            b.Patch(V(i * 0.05f, 0.262f, -0.142f), 0.016f, 0.016f, Palette.White, PI / 4);
    }
}
