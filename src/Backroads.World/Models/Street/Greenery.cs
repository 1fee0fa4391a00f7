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
        mesh.Floor(Up * 0.25f, width - 0.3f, depth - 0.3f, mesh.IsNear ? Palette.Grass : Palette.Grass.Mix(bloom, 0.3f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        var dice = mesh.DiceAt(default);
        float spread = mesh.IsNear ? 0.2f : 0.3f;
        for (int i = 0; i < width * depth * (mesh.IsNear ? 4 : 1); i++)
        {
            var foot = dice.Scatter() * V(width / 2 - 0.35f, 0, depth / 2 - 0.35f) + Up * 0.25f;
            var petals = MeshBuilder.Ring(foot + Up * dice.Range(0.2f, 0.4f), Up + dice.Scatter() * 0.6f, spread, 4);
            mesh.Face(dice.Pick(bloom, bloom, bloom * 0.85f, Palette.White), petals);
            for (int side = 0; side < petals.Length && mesh.IsNear; side++)
                mesh.Tri(foot, petals[(side + 1) % petals.Length], petals[side], Palette.Leaf);
        }
    });

    public static Model Hedge(float length) => new(mesh =>
    {
        mesh.SolidBox(Up * 0.5f, V(length, 1, 0.9f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        var dice = mesh.DiceAt(default);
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
            Vector3 Jet(float share) => landing * share + Up * (3.2f + share * (4.4f - 7 * share));
            for (float share = 0; share < 0.9f; share += 0.2f)
                mesh.Rod(Jet(share), Jet(share + 0.2f), 0.035f, spray);
        }
    });
}
