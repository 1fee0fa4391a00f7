/*
 * Draws a fir and a pine for the Variants in Trees. Both recipes roll height and colour before
 * they look at the detail, so that dice of the same seed give a tree one size and shade from near
 * and far. They then declare the solid trunk and the crown's screen, stop there for fittings, and
 * otherwise draw a plain shape for Far or tiers and boughs for the rest.
 */
namespace Backroads.World.Models.Plants;

/// <summary>The recipes of the fir and the pine.</summary>
static class Conifers
{
    /// <summary>Firs in a wood have lost their lowest boughs, so that a person walks under the rest.</summary>
    const float LowestBough = 2.4f;

    /// <summary>How far the hem of a skirt of needles hangs below its foot.</summary>
    const float HemDroop = 0.25f;

    static readonly Paint PineBark = 0xA8663C;

    /// <summary>A fir between these heights. Drawn smaller, its boughs would hang into heads.</summary>
    /// <param name="isInAWood">Whether it may be drawn down to the smallest size of a wild tree, whose boughs must
    /// clear heads too.</param>
    public static void Fir(MeshBuilder b, Dice dice, float shortest, float tallest, bool isInAWood)
    {
        float height = dice.Range(shortest, tallest);
        var needles = Palette.Needles.Mix(0x44703E, dice.Next());
        // A wild tree may be drawn at 0.8 of its model, so its boughs start at 2.4 / 0.8 = 3 m.
        // The share of the height takes over only above 23 m or so.
        float lowest = Max(height * 0.13f, isInAWood ? LowestBough / Trees.SmallestWild : LowestBough);
        b.SolidCylinder(-Up / 2, 0.3f, height / 2);
        b.ScreenCone(Up * (lowest - HemDroop), height * 0.24f, height * 1.04f - lowest + HemDroop);
        if (b.IsFittings)
            return;
        if (b.Detail == DetailLevel.Far)
        {
            b.Spire(Up * 0.3f, height * 0.24f, height, needles, 5);
            return;
        }
        b.Spire(-Up, 0.32f, height * 0.7f, Palette.DarkTimber, b.IsNear ? 6 : 3);
        int tiers = b.IsNear ? 8 : 4;
        for (int i = 0; i < tiers; i++)
        {
            float rise = (float)i / tiers;
            // In a wood, an 11 m fir seen from near has feet from 3 m to 9.6 m, as rise stops at
            // 7/8. The last tip would reach 12 m and is cut to 11.44 m, where the screen ends too.
            float foot = float.Lerp(lowest, height * 0.96f, rise);
            var tip = Up * Min(height * 1.04f, foot + height * (b.IsNear ? 0.22f : 0.38f));
            Skirt(b, dice, Up * foot, tip, height * 0.22f * (1.04f - rise), needles * (0.88f + 0.32f * rise));
        }
    }

    public static void Pine(MeshBuilder b, Dice dice)
    {
        float height = dice.Range(14, 20);
        var needles = ((Paint)0x35603C).Mix(0x5A8040, dice.Next());
        b.SolidCylinder(-Up / 2, 0.3f, height / 2);
        b.ScreenEgg(Up * height * 0.8f, V(3.9f, height * 0.25f, 3.9f));
        if (b.IsFittings)
            return;
        if (b.Detail == DetailLevel.Far)
        {
            b.Spire(-Up, 0.5f, height, PineBark, 3);
            b.Puff(Up * height * 0.78f, V(3.3f, height * 0.22f, 3.3f), needles);
            return;
        }
        PineTrunk(b, height);
        int boughs = b.IsNear ? 8 : 4;
        for (int i = 0; i < boughs; i++)
        {
            float rise = i / (boughs - 1f);
            var fork = Up * height * (0.56f + 0.33f * rise);
            // The square root brings the last bough, whose rise is 1, onto the axis to close the
            // top. Steps of 2.4 radians keep neighbours from lining up.
            var centre = fork + Up + Foliage.Outward(i * 2.4f) * (b.IsNear ? 2.2f : 1.5f) * Sqrt(1 - rise);
            var radii = V(1.9f, 1, 1.9f) * dice.Range(0.85f, 1.1f) * (b.IsNear ? 1 : 1.35f);
            b.Blob(centre, radii, needles * (0.88f + 0.25f * rise), dice, b.IsNear ? 5 : 3);
            if (b.IsNear)
                b.Cylinder(fork - Up * 0.6f, centre, 0.09f, PineBark, 3, taper: 0.5f, caps: false);
        }
    }

    static void PineTrunk(MeshBuilder b, float height)
    {
        if (!b.IsNear)
        {
            b.Spire(-Up, 0.38f, height * 1.03f, PineBark * 0.92f, 4);
            return;
        }
        var collar = Up * height * 0.25f;
        b.Cylinder(-Up, collar, 0.33f, PineBark.Mix(Palette.DarkTimber, 0.6f), 6, taper: 0.8f, caps: false);
        // Starts at 0.33 * 0.8 = 0.264, the radius at which the collar ends, so that no step
        // shows. The last blob hides its open top.
        b.Cylinder(collar, Up * height * 0.94f, 0.264f, PineBark, 6, taper: 0.3f, caps: false);
    }

    static void Skirt(MeshBuilder b, Dice dice, Vector3 foot, Vector3 tip, float radius, Paint paint)
    {
        var hem = MeshBuilder.Ring(foot, Up, radius, b.IsNear ? 12 : 6);
        for (int i = 0; i < hem.Length; i++)
        {
            // Odd points are drawn in and lifted for a jagged hem. This scales about the y axis,
            // so the foot must lie on it.
            if (b.IsNear && i % 2 == 1)
                hem[i] = hem[i] * V(0.64f, 1, 0.64f) + Up * 0.45f;
            hem[i] += dice.Scatter() * 0.18f;
        }
        for (int i = 0; i < hem.Length; i++)
        {
            var next = hem[(i + 1) % hem.Length];
            b.Tri(hem[i], next, tip, paint);
            if (b.IsNear)
                b.Tri(next, hem[i], foot + Up * 0.6f, paint * 0.65f);
        }
    }
}
