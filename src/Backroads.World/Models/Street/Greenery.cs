/*
 * Models planted things and a fountain, with solid shapes and broad masses first and foliage or
 * spray only from middle detail up. Plants take their variation from dice got from the mesh. Beds
 * and hedges also change their spacing with detail, using fewer and larger pieces when the viewer
 * is not near.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Street;

/// <summary>What the parks department plants.</summary>
public static class Greenery
{
    /// <summary>A clipped shrub in a concrete pot.</summary>
    public static readonly Model Tub = new(mesh =>
    {
        mesh.SolidCylinder(default, 0.45f, 1.4f);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Lathe(default, 6, Palette.White * 0.9f, 0.32f, 0, 0.48f, 0.55f);
        mesh.Blob(Up * 1.15f, V(0.5f, 0.75f, 0.5f), Palette.Grass, mesh.DiceAt(default));
    });

    /// <summary>A kerbed bed of flowers.</summary>
    public static Model Bed(float width, float depth, Paint bloom) => new(mesh =>
    {
        mesh.Standing(default, V(width, 0.22f, depth), Palette.White * 0.9f);
        // When not near, some of the bloom's colour is mixed into the ground to make up for the
        // sparser planting.
        mesh.Floor(Up * 0.25f, width - 0.3f, depth - 0.3f, mesh.IsNear ? Palette.Grass : Palette.Grass.Mix(bloom, 0.3f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        var dice = mesh.DiceAt(default);
        float pitch = mesh.IsNear ? 0.62f : 1.1f;
        // The count is rounded down: a width of 3 gives 4 plants near and 2 at middle detail.
        foreach (float x in Strokes.Spread((int)(width / pitch), width - 0.4f))
        {
            foreach (float z in Strokes.Spread((int)(depth / pitch), depth - 0.4f))
                BeddingPlant(mesh, V(x, 0.25f, z) + dice.Scatter() * 0.06f, bloom, dice);
        }
    });

    static void BeddingPlant(MeshBuilder mesh, Vector3 foot, Paint bloom, Dice dice)
    {
        using var _ = mesh.At(foot, dice.Range(0, Tau));
        // Near, this is the leafy clump under separate flower heads. Otherwise no heads are drawn,
        // so the clump itself takes the bloom's colour.
        mesh.Spire(default, 0.4f, 0.3f, mesh.IsNear ? Palette.Leaf * 0.8f : bloom, 4);
        for (int i = 0; i < 4 && mesh.IsNear; i++)
        {
            var outward = Foliage.Outward(i * Tau / 4);
            var head = outward * dice.Range(0.12f, 0.24f) + Up * dice.Range(0.2f, 0.32f);
            // Listing the bloom twice makes half the heads plain bloom on average, with the rest
            // split between a brighter shade and white.
            mesh.Spire(head, 0.085f, 0.08f, dice.Pick(bloom, bloom, bloom * 1.15f, Palette.White), 5);
        }
    }

    public static Model Hedge(float length) => new(mesh =>
    {
        // As wide as the leaves, so that a face pressed to it stays out of them.
        mesh.SolidBox(Up * 0.55f, V(length + 0.3f, 1.1f, 1.4f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        var dice = mesh.DiceAt(default);
        // A hedge of 10 gets 10 shrubs near and 4 at middle detail. Their width is worked out from
        // the same count, so they overlap and leave no holes either way.
        int count = (int)(length / (mesh.IsNear ? 1 : 2.2f));
        foreach (float x in Strokes.Spread(count, length))
        {
            var leaf = Palette.Grass.Mix(Palette.Leaf, dice.Next());
            mesh.Blob(V(x, 0.45f, 0), V(length / count * 0.85f, 0.68f, 0.65f), leaf, dice, 4);
        }
    });

    public static readonly Model Fountain = new(mesh =>
    {
        var water = Palette.SkyBlue.Shiny(0.9f).Glowing(Glow.AtNight, 0.35f);
        var spray = Palette.White.Mix(Palette.SkyBlue, 0.3f).Glowing(Glow.AtNight, 0.6f);
        mesh.SolidCylinder(default, 4, 0.55f);
        mesh.SolidCylinder(default, 0.6f, 2.2f);
        mesh.Lathe(default, 12, Masonry.Granite, 4.1f, 0, 4.1f, 0.55f);
        mesh.Lathe(Up * 0.55f, 12, water, 3.6f, 0, 3.6f, 0.03f);
        mesh.Lathe(default, 8, Palette.White, 0.8f, 0.5f, 0.35f, 1.5f, 1.5f, 2.1f, 0.2f, 2.15f, 0.15f, 3.2f);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        foreach (var landing in MeshBuilder.Ring(default, Up, 2.9f, 8))
        {
            // The path of one jet, from the spout at height 3.2 (share 0) up to about 3.9 and down
            // to 0.6 (share 1), just above the water and inside the basin's rim.
            Vector3 Jet(float share) => landing * share + Up * (3.2f + share * (4.4f - 7 * share));
            // Stopping at 0.9 rather than 1 gives exactly five pieces, whatever rounding error the
            // repeated 0.2 gathers.
            for (float share = 0; share < 0.9f; share += 0.2f)
                mesh.Bar(Jet(share), Jet(share + 0.2f), 0.05f, spray);
        }
    });
}
