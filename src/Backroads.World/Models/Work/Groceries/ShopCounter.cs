/*
 * Builds the counter and, as a separate model, the basket that stands on it, so that the basket
 * can be placed by a pose of its own. BasketSpot is in the counter's frame, and ShopFloor turns it
 * into places in the room. Till and Scales draw around their own origin, which the model moves to
 * the counter's top. Fruit is made to the height of a crate and also serves ShopFloor, so the
 * counter has to lower its frame to use it.
 */
namespace Backroads.World.Models.Work;

/// <summary>The shop's counter along x, with the till, the scales and a fruit bowl. The seller stands on its +z side.</summary>
static class ShopCounter
{
    public const float Length = 6.4f;
    public const float Top = 0.95f;
    public const float TillX = -1.75f;

    public static readonly Vector3 BasketSpot = V(-0.7f, Top, 0);
    public static readonly Vector3 BasketSize = V(1, 0.3f, 0.5f);

    public static readonly Model Model = new(b =>
    {
        b.SolidBox(Up * Top / 2, V(Length, Top, 0.8f));
        b.Stand(default, V(Length - 0.06f, Top - 0.05f, 0.7f), Palette.Teal);
        b.Box(Up * (Top - 0.03f), V(Length, 0.06f, 0.8f), Palette.PaleTimber);
        foreach (float x in Strokes.Spread(8, Length - 0.1f))
        {
            // At 0.73 deep the box passes through the 0.7 body and shows 0.015 on both faces, so
            // one box makes a front and a back panel. The handle is on the seller's side only.
            b.Box(V(x, 0.47f, 0), V(0.66f, 0.66f, 0.73f), Palette.Mint);
            b.Box(V(x, 0.7f, 0.375f), V(0.18f, 0.025f, 0.025f), Palette.Chrome);
        }
        using (b.At(V(TillX, Top, 0)))
            Till(b);
        using (b.At(V(0.55f, Top, 0)))
            Scales(b);
        // Fruit starts 0.49 above its origin. Scaled, that is 0.4165, so lowering the frame by
        // 0.42 sinks the tray 0.0035 into the top and leaves no gap.
        using (b.At(V(1.6f, Top - 0.42f, 0), scale: 0.85f))
            b.Fruit(Palette.Red);
        using (b.At(V(2.5f, Top - 0.42f, 0), scale: 0.85f))
            b.Fruit(Palette.Orange);
        // Picks by position in Dry, so reordering that array changes what stands here. A width of
        // 0.55 holds two.
        using (b.At(V(-2.7f, Top, 0)))
            Stock.Dry[7].Row(b, 0.55f);
    });

    /// <summary>The shallow basket that an order is gathered in.</summary>
    public static readonly Model Basket = new(b =>
    {
        var (half, wicker) = (BasketSize / 2, Palette.Ochre * 0.85f);
        b.Stand(default, BasketSize with { Y = 0.02f }, Palette.White);
        foreach (int side in BothSides)
        {
            b.Stand(V(0, 0, side * half.Z), V(BasketSize.X + 0.03f, 0.05f, 0.03f), wicker);
            b.Stand(V(side * half.X, 0, 0), V(0.03f, 0.09f, BasketSize.Z), wicker * 0.9f);
        }
    });

    /// <summary>A heaped tray that fits the top of a crate.</summary>
    public static void Fruit(this MeshBuilder b, Paint paint)
    {
        var dice = new Dice(3);
        b.Stand(Up * 0.49f, V(0.78f, 0.12f, 0.58f), Palette.Timber);
        foreach (float x in Strokes.Spread(5, 0.7f))
        {
            foreach (float z in Strokes.Spread(3, 0.48f))
                b.Ball(V(x, 0.64f, z) + dice.Scatter() * 0.015f, new Vector3(0.075f), paint * dice.Range(0.85f, 1.15f), 6);
        }
    }

    static void Till(MeshBuilder b)
    {
        b.Stand(default, V(0.56f, 0.11f, 0.52f), Palette.Iron);
        b.Box(V(0, 0.055f, 0.265f), V(0.2f, 0.02f, 0.02f), Palette.Chrome);
        b.Stand(V(0, 0.11f, -0.15f), V(0.5f, 0.32f, 0.16f), Palette.Plaster);
        b.Panel(V(0, 0.36f, -0.066f), 0.42f, 0.1f, Palette.Black);
        b.Text("КАССА", V(0, 0.36f, -0.06f), 0.38f, 0.075f, Palette.Good.Glowing(Glow.Always));
        b.TwoSided(Palette.White, V(0.1f, 0.43f, -0.14f), V(0.2f, 0.43f, -0.14f), V(0.2f, 0.55f, -0.19f), V(0.1f, 0.55f, -0.19f));
        // This tilted frame lasts to the end of the method, so the upright pieces have to be drawn
        // before it.
        using var _ = b.At(V(0, 0.16f, 0.07f), pitch: 0.45f);
        b.Box(default, V(0.5f, 0.1f, 0.32f), Palette.Plaster);
        foreach (float x in Strokes.Spread(5, 0.42f))
        {
            // Only the last of the five columns lies beyond 0.15, so it alone is red.
            foreach (float z in Strokes.Spread(3, 0.24f))
                b.Stand(V(x, 0.05f, z), V(0.06f, 0.02f, 0.055f), x > 0.15f ? Palette.Red : Palette.Iron);
        }
    }

    static void Scales(MeshBuilder b)
    {
        b.Stand(default, V(0.66f, 0.1f, 0.26f), Palette.SkyBlue);
        b.Extrude(Up * 0.1f, 0.1f, Palette.SkyBlue, -0.05f, 0, 0.05f, 0, 0.19f, 0.42f, 0, 0.47f, -0.19f, 0.42f);
        b.Cutout(V(0, 0.28f, 0.053f), Palette.White, 0, 0, 0.15f, 0.22f, 0, 0.26f, -0.15f, 0.22f);
        b.Cutout(V(0, 0.3f, 0.056f), Palette.Red, -0.008f, 0, 0.008f, 0, -0.05f, 0.2f);
        foreach (int side in BothSides)
            b.Lathe(V(side * 0.23f, 0.1f, 0), 10, Palette.Chrome, 0.03f, 0, 0.03f, 0.04f, 0.14f, 0.06f);
        b.Lathe(V(0.23f, 0.16f, 0), 8, Palette.Gold, 0.04f, 0, 0.04f, 0.07f, 0.012f, 0.08f, 0.022f, 0.11f);
    }
}
