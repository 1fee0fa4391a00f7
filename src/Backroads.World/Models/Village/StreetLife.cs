/*
 * Holds small stand-alone props, each modelled with its foot at the origin so that a caller can
 * place it anywhere. Stall and Sacks give their solid box first and stop below middle detail, so
 * they still block the way when nothing of them is drawn. Memorial keeps its plain stonework at
 * that distance, while FlowerTyre vanishes unless the viewer is near.
 */
namespace Backroads.World.Models.Village;

/// <summary>What gathers round a village's public places.</summary>
public static class StreetLife
{
    /// <summary>A trestle of garden produce under a striped awning.</summary>
    public static readonly Model Stall = new(b =>
    {
        b.SolidBox(Up * 0.45f, V(2.8f, 0.9f, 1.1f));
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Stand(default, V(2.6f, 0.85f, 0.9f), Palette.Timber);
        b.Box(Up * 0.88f, V(2.8f, 0.06f, 1.1f), Palette.PaleTimber);
        b.StripedAwning(V(0, 2.75f, -0.55f), 3.1f, 1.5f, Palette.Green);
        foreach (int side in BothSides)
            b.Bar(V(side * 1.35f, 0, -0.5f), V(side * 1.35f, 2.72f, -0.5f), 0.09f, Palette.Timber);
        ReadOnlySpan<Paint> produce = [Palette.Red, Palette.Leaf, Palette.Orange, Palette.Yellow];
        for (int tray = 0; tray < produce.Length; tray++)
        {
            // Four trays centred at -1, -0.34, 0.32 and 0.98 leave gaps of 0.08 between them.
            // Their foot at 0.91 is the top face of the table board.
            var foot = V(tray * 0.66f - 1, 0.91f, 0.1f);
            b.Stand(foot, V(0.58f, 0.12f, 0.6f), Palette.DarkTimber);
            for (int i = 0; b.IsNear && i < 4; i++)
                b.Puff(foot + Foliage.Outward(i * 1.6f + tray) * 0.15f + Up * 0.18f, new Vector3(0.12f), produce[tray]);
        }
    });

    /// <summary>A white obelisk under a red star, with a wreath at its foot.</summary>
    public static readonly Model Memorial = new(b =>
    {
        b.Block(Up * 0.1f, V(2.6f, 0.4f, 2.6f), Palette.Concrete);
        b.Block(Up * 0.8f, V(1.3f, 1, 1.3f), Palette.White);
        b.Loft([MeshBuilder.Rect(Up * 1.3f, 0.9f, 0.9f), MeshBuilder.Rect(Up * 4.6f, 0.35f, 0.35f)], Palette.White);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Signboard("ПОМНИМ", V(0, 0.95f, 0.66f), V(1.05f, 0.36f), Palette.Iron, Palette.Gold);
        foreach (int side in BothSides)
        {
            // Gives a yaw of 0 for side -1 and half a turn for side 1, so a star faces both front
            // and back.
            using (b.At(Up * 4.9f, (side + 1) * PI / 2))
                b.Star(default, 0.4f, Palette.Red);
        }
        for (int i = 0; b.IsNear && i < 5; i++)
            b.Puff(V(i * 0.22f - 0.44f, 0.37f, 0.9f), new Vector3(0.12f), i % 2 == 0 ? Palette.Red : Palette.Leaf);
    });

    /// <summary>A whitewashed tyre planted with flowers.</summary>
    public static Model FlowerTyre(int seed) => new(b =>
    {
        if (!b.IsNear)
            return;
        b.Lathe(default, 8, Palette.White, 0.55f, -0.05f, 0.66f, 0.12f, 0.55f, 0.26f, 0.3f, 0.24f);
        // Here seed is a plain index, not the start of a random draw, so it must be one that
        // Shrubs.Flowers holds.
        b.Add(Shrubs.Flowers[seed], Up * 0.2f);
    });

    /// <summary>Full sacks laid crosswise on a pallet.</summary>
    public static readonly Model Sacks = new(b =>
    {
        b.SolidBox(Up * 0.45f, V(1.7f, 0.9f, 1.3f));
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Stand(default, V(1.8f, 0.12f, 1.3f), Palette.Timber);
        for (int layer = 0; layer < 3; layer++)
        {
            // Rows of 3, 2 and 1 keep the same 0.56 spacing, so a sack rests over the gap between
            // two below: -0.56, 0 and 0.56, then ±0.28, then 0.
            foreach (float x in Strokes.Spread(3 - layer, (3 - layer) * 0.56f))
                b.Ball(V(x, 0.28f + layer * 0.26f, 0), V(0.33f, 0.2f, 0.62f), Palette.Plaster, b.IsNear ? 6 : 4);
        }
    });
}
