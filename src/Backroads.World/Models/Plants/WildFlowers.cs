/*
 * Scatters blade stems with cone heads over a round patch, setting each foot at the height that
 * the builder gives for the ground there. The four kinds share Drift and differ only in colour,
 * height and bloom. Nothing here is solid.
 */
namespace Backroads.World.Models.Plants;

/// <summary>Drifts of tall wild flowers, about 4 m across, that follow the ground.</summary>
public static class WildFlowers
{
    const float Reach = 2;

    static readonly Paint Stem = 0x5C8838;

    public static readonly Variants Fireweed =
        new(4, (b, dice) => Drift(b, dice, 0xC870A8, height: 1.4f, bloom: V(0.075f, 0.5f)));

    public static readonly Variants Tansy =
        new(4, (b, dice) => Drift(b, dice, Palette.Yellow, height: 0.8f, bloom: V(0.1f, 0.07f)));

    public static readonly Variants Daisies =
        new(4, (b, dice) => Drift(b, dice, Palette.White, height: 0.6f, bloom: V(0.09f, 0.05f)));

    public static readonly Variants Lupins =
        new(4, (b, dice) => Drift(b, dice, 0x7C78E0, height: 0.95f, bloom: V(0.07f, 0.36f)));

    /// <param name="bloom">The radius and the height of one head.</param>
    static void Drift(MeshBuilder b, Dice dice, Paint petals, float height, Vector2 bloom)
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        // Fewer stems are drawn from farther off, each 1.7 times as wide to keep the patch from
        // looking bare.
        var (count, stoutness) = b.IsNear ? (30, 1f) : (9, 1.7f);
        for (int i = 0; i < count; i++)
        {
            var spot = Foliage.Outward(dice.Range(0, Tau)) * Reach * dice.Next();
            var foot = b.Ground(spot.X, spot.Z);
            float top = height * dice.Range(0.7f, 1.1f);
            var wide = Foliage.Outward(dice.Range(0, Tau)) * 0.07f * stoutness;
            b.Blade(foot - wide, foot + wide, foot + Up * top, Up, Stem * 0.85f, Stem * 1.2f);
            // The head ends at the stem's tip, so bloom.Y must stay below 0.7 of the height, the
            // shortest stem: for fireweed, 0.5 against 0.98 m.
            b.Spire(foot + Up * (top - bloom.Y), bloom.X * stoutness, bloom.Y, petals * dice.Range(0.95f, 1.15f), 3);
        }
    }
}
