/*
 * Builds stoves, appliances, lamps and ornaments, as fixed models where nothing varies and as
 * methods where a paint is chosen. Kitchen and Television start from Furniture.Cabinet and add to
 * it. RussianStove and Fireplace both call Fire, which draws the flames and also adds their light.
 * Details are layered a few millimetres in front of the face behind them, so a change to a body's
 * depth means moving what lies on it.
 */
namespace Backroads.World.Models.Interiors;

/// <summary>Stoves, appliances and ornaments. What stands or hangs against a wall has its back at z = 0.</summary>
public static class Household
{
    /// <summary>
    /// Static fields are set from the top down, so keeping the paints above the models makes sure
    /// they exist whenever a model is drawn.
    /// </summary>
    static readonly Paint Enamel = Palette.White.Shiny(0.4f);
    static readonly Paint Flame = Palette.Orange.Glowing(Glow.Always);

    public static readonly Model Fridge = new(b =>
    {
        b.Block(V(0, 0.8f, 0.33f), V(0.66f, 1.6f, 0.62f), Enamel * 0.93f);
        b.Box(V(0, 0.6f, 0.66f), V(0.63f, 1, 0.06f), Enamel);
        b.Box(V(0, 1.36f, 0.66f), V(0.63f, 0.44f, 0.06f), Enamel);
        b.Box(V(-0.24f, 0.92f, 0.71f), V(0.035f, 0.26f, 0.04f), Palette.Chrome);
        b.Box(V(-0.24f, 1.26f, 0.71f), V(0.035f, 0.14f, 0.04f), Palette.Chrome);
        // The doors' faces are at z = 0.69; the lettering and the note sit 0.005 in front, so that
        // they don't share a plane with them.
        b.Text("СЕВЕР", V(0.05f, 1.45f, 0.695f), 0.3f, 0.08f, Palette.Blue);
        b.Panel(V(0.1f, 0.85f, 0.695f), 0.14f, 0.18f, Palette.Yellow);
        b.Lathe(V(0.1f, 1.6f, 0.35f), 8, Palette.Leaf.Shiny(0.6f), 0.09f, 0, 0.09f, 0.2f, 0.055f, 0.24f, 0.055f, 0.27f, 0, 0.27f);
    });

    /// <summary>Whitewashed, with a fire in its mouth and a chimney up to a ceiling at 2.9 m.</summary>
    public static readonly Model RussianStove = new(b =>
    {
        b.Block(V(0, 0.9f, 0.75f), V(1.9f, 1.8f, 1.5f), Palette.White);
        b.Stand(V(0.3f, 1.8f, 1), V(0.8f, 1.1f, 0.7f), Palette.White * 0.96f);
        b.Box(V(0, 1.8f, 0.77f), V(2, 0.08f, 1.6f), Palette.White);
        b.Box(V(0, 0.72f, 1.6f), V(1.5f, 0.07f, 0.3f), Palette.Brick);
        b.Cutout(V(0, 0.76f, 1.505f), Palette.Black,
            -0.45f, 0, 0.45f, 0, 0.45f, 0.35f, 0.25f, 0.58f, -0.25f, 0.58f, -0.45f, 0.35f);
        // The order in depth is the wall at 1.5, the black mouth at 1.505 and the flames from
        // 1.52. The hearth shelf's top is at 0.755, just under the fire.
        Fire(b, V(0, 0.76f, 1.52f));
        b.Lathe(V(0.55f, 0.755f, 1.63f), 8, Palette.Iron, 0.06f, 0, 0.12f, 0.14f, 0.08f, 0.2f, 0, 0.2f);
        b.Panel(V(0, 0.27f, 1.505f), 0.9f, 0.44f, Palette.DarkTimber * 0.6f);
        foreach (var (index, x) in Strokes.Spread(6, 0.84f).Index())
            b.Cylinder(V(x, 0.13f + index % 2 * 0.11f, 1.5f), V(x, 0.13f + index % 2 * 0.11f, 1.62f),
                0.075f, Palette.Timber, 6, capPaint: Palette.PaleTimber);
        foreach (var (index, x) in Strokes.Spread(9, 1.8f).Index())
            b.Diamond(V(x, 1.58f, 1.505f), 0.15f, 0.2f, index % 2 == 0 ? Palette.Red : Palette.Blue);
    });

    public static readonly Model Fireplace = new(b =>
    {
        b.Block(V(0, 0.65f, 0.25f), V(1.8f, 1.3f, 0.5f), Palette.Plaster);
        b.Box(V(0, 1.33f, 0.3f), V(2, 0.08f, 0.62f), Palette.White);
        b.Panel(V(0, 0.5f, 0.505f), 1.1f, 0.9f, Palette.Black);
        Fire(b, V(0, 0.08f, 0.52f));
        foreach (int side in BothSides)
            b.Lathe(V(side * 0.7f, 1.37f, 0.3f), 8, Palette.Gold.Shiny(0.6f), 0.08f, 0, 0.02f, 0.05f, 0.09f, 0.22f, 0.04f, 0.34f);
        b.WallPicture(Up * 2.2f, 1.3f, 0.85f);
    });

    public static readonly Model Kitchen = new(b =>
    {
        // The cupboards cover x from -0.92 to 0.28 and the cooker from 0.33 to 0.91, so the whole
        // is nearly centred and about 1.85 wide.
        b.Add(Furniture.Cabinet(V(1.2f, 0.85f, 0.58f), Palette.Mint), V(-0.32f, 0, 0));
        b.Add(Furniture.Cabinet(V(1.2f, 0.65f, 0.3f), Palette.Mint), V(-0.32f, 1.5f, 0));
        b.Block(V(0.62f, 0.43f, 0.3f), V(0.58f, 0.86f, 0.58f), Enamel);
        b.Panel(V(0.62f, 0.4f, 0.595f), 0.42f, 0.32f, Palette.Iron);
        foreach (var burner in MeshBuilder.Rect(V(0.62f, 0.86f, 0.3f), 0.28f, 0.28f))
            b.Cylinder(burner, burner + Up * 0.015f, 0.085f, Palette.Black, 8);
        // The pot stands on one burner: 0.62 - 0.14 = 0.48 across, 0.3 + 0.14 = 0.44 out, and
        // 0.875 is the burner's top.
        b.Lathe(V(0.48f, 0.875f, 0.44f), 10, Palette.Red.Shiny(0.5f), 0.1f, 0, 0.11f, 0.1f, 0.05f, 0.17f, 0, 0.2f);
        b.Ball(V(-0.5f, 0.92f, 0.32f), V(0.16f, 0.06f, 0.08f), Palette.Ochre);
    });

    public static readonly Model Television = new(b =>
    {
        b.Add(Furniture.Cabinet(V(1, 0.55f, 0.5f), Palette.Timber));
        b.Box(V(0, 0.86f, 0.26f), V(0.82f, 0.58f, 0.44f), Palette.DarkTimber.Shiny(0.4f));
        Paint[] paints = [Palette.White, Palette.Yellow, Palette.Mint, Palette.Pink, Palette.Red, Palette.Blue];
        foreach (var (index, paint) in paints.Index())
            b.Panel(V(-0.3f + index * 0.09f, 0.86f, 0.485f), 0.09f, 0.44f, paint.Glowing(Glow.Always, 0.7f));
        foreach (int side in BothSides)
        {
            b.Roundel(V(0.31f, 0.9f + side * 0.08f, 0.485f), 0.035f, Palette.Chrome);
            b.Bar(V(0, 1.15f, 0.2f), V(side * 0.25f, 1.6f, 0.2f), 0.01f, Palette.Chrome);
        }
    });

    public static readonly Model WallClock = new(b =>
    {
        b.Extrude(V(0, 1.95f, 0.06f), 0.1f, Palette.DarkTimber, -0.18f, 0, 0.18f, 0, 0.18f, 0.36f, 0, 0.52f, -0.18f, 0.36f);
        b.Roundel(V(0, 2.14f, 0.115f), 0.13f, Palette.Paper, 12);
        // Both hands start at the dial's centre, at height 2.14: this one reaches up and the
        // shorter one to the right, so the clock shows three.
        b.Panel(V(0, 2.19f, 0.12f), 0.015f, 0.1f, Palette.Black);
        b.Panel(V(0.035f, 2.14f, 0.12f), 0.07f, 0.015f, Palette.Black);
        b.Bar(V(0, 1.95f, 0.06f), V(0.04f, 1.55f, 0.06f), 0.012f, Palette.Gold);
        b.Roundel(V(0.04f, 1.52f, 0.07f), 0.05f, Palette.Gold);
    });

    /// <summary>It stands free, about its origin.</summary>
    public static readonly Model Ficus = new(b =>
    {
        b.SolidCylinder(default, 0.22f, 1.2f);
        b.Lathe(default, 8, Palette.Brick, 0.15f, 0, 0.22f, 0.36f, 0, 0.34f);
        b.Bar(Up * 0.3f, Up * 1.5f, 0.035f, Palette.DarkTimber);
        for (int leaf = 0; leaf < 16; leaf++)
        {
            // A turn of 2.4 radians, close to the golden angle, keeps successive leaves from
            // lining up. They climb from 0.6 to 1.5, where the stem ends.
            using var _ = b.At(Up * (0.6f + leaf * 0.06f), yaw: leaf * 2.4f, pitch: -0.5f);
            b.Ball(V(0, 0, 0.22f), V(0.1f, 0.015f, 0.2f), Palette.Leaf * (0.85f + leaf % 3 * 0.12f), 6);
        }
    });

    /// <summary>It stands free, about its origin.</summary>
    public static Model StandardLamp(Paint shade) => new(b =>
    {
        b.Lathe(default, 8, Palette.Gold, 0.17f, 0, 0.02f, 0.05f, 0.02f, 1.4f);
        b.Lathe(Up * 1.35f, 10, shade.Glowing(Glow.Always, 0.7f), 0.27f, 0, 0.15f, 0.34f);
        b.Light(new Lamp(Up * 1.3f, Palette.Lamplight, 3.5f) { Brightness = 0.5f, OnlyAtNight = false });
    });

    public static Model WallCarpet(Paint paint) => new(b =>
    {
        // A rug is drawn lying flat; the quarter turn stands it up against the wall, where it
        // covers heights 0.95 to 2.45.
        using var _ = b.At(V(0, 1.7f, 0.01f), pitch: PI / 2);
        b.Rug(default, 2.4f, 1.5f, paint);
    });

    /// <summary>
    /// The hearth is the middle of the fire's foot and must lie in front of the surface behind,
    /// since the flames are flat and start at its z.
    /// </summary>
    static void Fire(MeshBuilder b, Vector3 hearth)
    {
        foreach (var (index, x) in Strokes.Spread(4, 0.56f).Index())
        {
            float height = 0.26f + index % 2 * 0.13f;
            // The flames are 0.22 wide but only 0.14 apart, so they overlap. The step of 0.001 in
            // depth gives each its own plane, and the yellow cores at 0.008 stay in front of the
            // last, at 0.003.
            b.Cutout(hearth + V(x, 0, index * 0.001f), Flame, -0.11f, 0, 0.11f, 0, 0.02f, height);
            b.Cutout(hearth + V(x, 0, 0.008f), Palette.Yellow.Glowing(Glow.Always), -0.05f, 0, 0.05f, 0, 0, height / 2);
        }
        b.Light(new Lamp(hearth + V(0, 0.25f, 0.4f), Palette.Orange, 3.5f) { Brightness = 0.5f, OnlyAtNight = false });
    }
}
