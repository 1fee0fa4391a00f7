/*
 * Builds the oven around a real opening: Masonry leaves the mouth free, Chamber lines the space
 * behind it with glowing surfaces and flames, and LoadingTable stands in front. Body joins these
 * with rails, sign, thermometer and switch box, while Door is a model of its own because it moves.
 * The public spots say where the door, the tray and the button go, in the same frame as Body.
 * Sill, MouthHeight and Depth tie all of this together, so change them there and not in one
 * method.
 */
namespace Backroads.World.Models.Work;

/// <summary>A brick oven with a loading table before its mouth, its back to a wall at the origin.</summary>
static class BreadOven
{
    public const float Height = 3.3f;
    public const float MouthHeight = 0.6f;

    /// <summary>How far the tray goes in.</summary>
    public const float TrayTravel = 1.15f;

    const float Width = 3.4f;
    const float Depth = 1.4f;
    const float MouthWidth = 2;
    const float Sill = 0.9f;

    /// <summary>
    /// The tray's middle starts at z = 1.92 over the table. Moved in by TrayTravel it is at 0.77,
    /// and with a half depth of 0.34 it then lies between 0.43 and 1.11, behind the mouth and in
    /// front of the flames at 0.22.
    /// </summary>
    public static readonly Vector3 TraySpot = V(0, Sill + 0.01f, Depth + 0.52f);
    /// <summary>
    /// The middle of the mouth is half a MouthHeight above the sill, so this is one whole door
    /// higher: from 1.2 up to 1.8, which leaves the mouth clear.
    /// </summary>
    public static readonly Vector3 OpenDoorSpot = V(0, Sill + 1.5f * MouthHeight, Depth + 0.05f);
    /// <summary>
    /// A switch box has its origin on its face and reaches back by Size.Z, so this puts its back on
    /// the bricks.
    /// </summary>
    public static readonly Vector3 ButtonSpot = V(1.42f, 1.35f, Depth + Switches.Size.Z);

    static readonly Paint Mortar = 0xCDB496;
    static readonly Paint Ember = ((Paint)0xFF7A22).Glowing(Glow.Always);
    static readonly Paint Flame = Palette.Yellow.Glowing(Glow.Always);

    public static readonly Model Body = new(b =>
    {
        b.SolidBox(V(0, Height / 2, Depth / 2), V(Width, Height, Depth));
        Masonry(b);
        Chamber(b);
        LoadingTable(b);
        // Lasts to the end of the lambda, so the calls below count z from the oven's front, and
        // ButtonSpot has to give up its Depth. The three calls above need the oven's own frame.
        using var _ = b.At(V(0, 0, Depth));
        foreach (int side in BothSides)
            b.Stand(V(side * (MouthWidth / 2 + 0.07f), Sill, 0.04f), V(0.1f, 2.1f * MouthHeight, 0.1f), Palette.Black);
        b.Signboard("ХЛЕБ — ВСЕМУ ГОЛОВА", V(0, 2.6f, 0.05f), V(2.7f, 0.42f), Palette.Cherry, Palette.Plaster);
        Thermometer(b, V(-1.42f, 1.55f, 0));
        using (b.At(ButtonSpot - V(0, 0, Depth)))
            b.SwitchBox("ПЕЧЬ", Palette.Red);
    });

    /// <summary>An iron frame round a pane, centred on its origin.</summary>
    public static readonly Model Door = new(b =>
    {
        foreach (int side in BothSides)
        {
            b.Box(Up * side * (MouthHeight / 2 - 0.03f), V(MouthWidth + 0.06f, 0.1f, 0.05f), Palette.Iron);
            // A little thinner than the bars above and below, so that their faces don't coincide
            // where they overlap at the corners.
            b.Box(V(side * (MouthWidth / 2 - 0.06f), 0, 0), V(0.18f, MouthHeight, 0.048f), Palette.Iron);
            b.Bar(V(side * 0.4f, -0.27f, 0), V(side * 0.4f, -0.27f, 0.08f), 0.025f, Palette.Gold);
        }
        b.Cylinder(V(-0.48f, -0.27f, 0.08f), V(0.48f, -0.27f, 0.08f), 0.02f, Palette.Gold);
        b.Panel(default, MouthWidth, MouthHeight, Palette.Glass.Faded(0.35f));
    });

    /// <summary>
    /// Four patches frame the mouth: one under the sill, one above the lintel at 1.5, and a cheek
    /// 0.7 wide at full height on either side. Sill and lintel are 6 and 10 courses of 0.15 up,
    /// which keeps the rows level across the patches.
    /// </summary>
    static void Masonry(MeshBuilder b)
    {
        const float Cheek = (Width - MouthWidth) / 2;
        const float Lintel = Sill + MouthHeight;
        using (b.At(V(0, 0, Depth)))
        {
            Bricks(b, V(0, 0), V(MouthWidth, Sill));
            Bricks(b, V(0, Lintel), V(MouthWidth, Height - Lintel));
        }
        foreach (int side in BothSides)
        {
            using (b.At(V(0, 0, Depth)))
                Bricks(b, V(side * (Width - Cheek) / 2, 0), V(Cheek, Height));
            using (b.At(V(side * Width / 2, 0, Depth / 2), side * PI / 2))
                Bricks(b, default, V(Depth, Height));
        }
    }

    static void Bricks(MeshBuilder b, Vector2 foot, Vector2 size)
    {
        const float Course = 0.15f;
        const float Length = 0.34f;
        const float Joint = 0.018f;
        // The number comes from the patch's place and size, so its brick shades don't depend on
        // the order in which patches are built.
        var dice = new Dice((int)(foot.X * 10 + size.Y * 100));
        var (left, right) = (foot.X - size.X / 2, foot.X + size.X / 2);
        b.Panel(V(foot.X, foot.Y + size.Y / 2, 0), size.X, size.Y, Mortar);
        for (float y = foot.Y + Course / 2; y < foot.Y + size.Y; y += Course)
        {
            // Counted from the oven's edge, so that the bond runs on from one patch to the next.
            for (float x = -Width - (int)(y / Course) % 2 * Length / 2; x < right; x += Length)
            {
                // Cuts each brick to the patch. In the right cheek, from 1 to 1.7, the brick at
                // 0.68 keeps only 1 to 1.02; one that lies wholly outside ends up with to below
                // from and is skipped.
                var (from, to) = (Max(x + Joint, left), Min(x + Length, right));
                if (to > from)
                    b.Panel(V((from + to) / 2, y, 0.006f), to - from, Course - Joint, Palette.Brick * dice.Range(0.85f, 1.12f));
            }
        }
    }

    static void Chamber(MeshBuilder b)
    {
        var (middle, soot) = (Sill + MouthHeight / 2, Ember * 0.35f);
        b.ShadedPanel(V(0, middle, 0.2f), MouthWidth, MouthHeight, Ember, soot);
        b.Floor(V(0, Sill, Depth / 2), MouthWidth, Depth, Ember * 0.55f);
        // Half a turn about x makes a floor face down, as the chamber's ceiling.
        using (b.At(V(0, Sill + MouthHeight, Depth / 2), pitch: PI))
            b.Floor(default, MouthWidth, Depth, soot);
        foreach (int side in BothSides)
        {
            using (b.At(V(side * MouthWidth / 2, middle, Depth / 2), -side * PI / 2))
                b.ShadedPanel(default, Depth, MouthHeight, Ember * 0.8f, soot);
        }
        // i * 7 % 3 runs 0, 1, 2 and round again, for flame tips at 0.16, 0.23 and 0.30.
        foreach (var (i, x) in Strokes.Spread(11, MouthWidth).Index())
            b.Cutout(V(x, Sill, 0.22f), Flame, -0.08f, 0, 0.08f, 0, 0.02f, 0.16f + i * 7 % 3 * 0.07f);
        b.Light(new Lamp(V(0, middle + 0.2f, Depth - 0.1f), Palette.Orange, 3) { Brightness = 0.6f, OnlyAtNight = false });
    }

    static void LoadingTable(MeshBuilder b)
    {
        const float Reach = 0.95f;
        b.SolidBox(V(0, Sill / 2, Depth + Reach / 2), V(MouthWidth, Sill, Reach));
        b.Box(V(0, Sill - 0.03f, Depth + Reach / 2), V(MouthWidth, 0.06f, Reach), Palette.Mist.Shiny(0.4f));
        foreach (int side in BothSides)
            b.Stand(V(side * 0.95f, 0, Depth + Reach - 0.05f), V(0.06f, Sill - 0.05f, 0.06f), Palette.Iron);
        for (int layer = 0; layer < 3; layer++)
        {
            // Each layer has one log fewer, and its span shrinks by one diameter, 0.19. Layers
            // rise by only 0.16, as the logs sink into the gaps below. The sine varies their
            // lengths between 0.69 and 0.81.
            foreach (float x in Strokes.Spread(9 - layer, (9 - layer) * 0.19f))
            {
                var end = V(x, 0.09f + layer * 0.16f, Depth);
                var log = V(0, 0, 0.75f + Sin(x * 40) * 0.06f);
                b.Cylinder(end, end + log, 0.095f, Palette.White * 0.9f, 7, capPaint: Palette.PaleTimber);
            }
        }
    }

    static void Thermometer(MeshBuilder b, Vector3 centre)
    {
        b.Cylinder(centre, centre + V(0, 0, 0.05f), 0.18f, Palette.Gold, 16);
        b.Roundel(centre + V(0, 0, 0.055f), 0.15f, Palette.White, 16);
        b.Cutout(centre + V(0, 0, 0.06f), Palette.Red, -0.015f, 0.01f, 0.01f, -0.015f, 0.09f, 0.1f);
        b.Text("220°", centre + V(0, -0.07f, 0.06f), 0.16f, 0.06f, Palette.Black);
    }
}
