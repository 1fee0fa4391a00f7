/*
 * Builds a scrap yard's machinery as a chute and a skip, each in its own frame, with poses that
 * set them in the yard. The constants at the top shape the skip as well as SkipRoom and
 * RustStains, so these change together. Chute is put together by Hopper, Conveyor and Slide, whose
 * heights are matched by hand: the belt ends above the hopper, Outlet lies in its neck and the
 * slide starts beneath it. Distant views leave out the skip's decoration and the belt's load.
 */
namespace Backroads.World.Models.Work;

/// <summary>The scrap yard's machinery: a conveyor that feeds a chute, and the skip that the parts go into.</summary>
public static class ScrapPlant
{
    const float SkipWidth = 3.4f;
    const float SkipDepth = 2.2f;
    const float SkipRim = 0.85f;
    const float SkipBack = 2;
    const float Sheet = 0.12f;

    /// <summary>In the yard's frame.</summary>
    public static readonly Pose ChuteSpot = new(V(-4.5f, 0, -3));

    /// <summary>In the yard's frame.</summary>
    public static readonly Pose SkipSpot = new(V(2.8f, 0, 1), -1);

    /// <summary>Inside the hopper, where parts appear unseen.</summary>
    public static readonly Vector3 Outlet = Up * 2.5f;

    /// <summary>
    /// A SkipRoom centred here spans 0.25 to 1.95, from just above the floor at 0.2 to well over
    /// the rim at 0.85.
    /// </summary>
    public static readonly Vector3 SkipMiddle = Up * 1.1f;

    /// <summary>What counts as in the skip. It reaches above the rim, to the height of a part in the hands.</summary>
    public static readonly Vector3 SkipRoom = V(SkipWidth - 0.4f, 1.7f, SkipDepth - 0.4f);

    public static readonly Model Chute = new(b =>
    {
        Hopper(b);
        Conveyor(b);
        Slide(b);
        Floodlight(b, V(1.05f, 4.6f, 0.9f));
    });

    /// <summary>
    /// A model of its own in the chute's frame, so it can be shown or left out apart from the
    /// chute. It stands at 4, level with the hopper's top.
    /// </summary>
    public static readonly Model WatchLight = new(b =>
        b.Lathe(V(-0.95f, 4, 0.8f), 8, Palette.Red.Glowing(Glow.Always), 0.13f, 0, 0.13f, 0.2f, 0.06f, 0.28f));

    public static readonly Model Skip = new(b =>
    {
        var paint = Palette.Yellow * 0.92f;
        var (x, z) = (SkipWidth / 2, SkipDepth / 2);
        b.Block(Up * 0.1f, V(SkipWidth, 0.2f, SkipDepth), Palette.Rust * 0.6f);
        b.Block(V(0, SkipRim / 2, z), V(SkipWidth + Sheet, SkipRim, Sheet), paint);
        b.Block(V(0, SkipBack / 2, -z), V(SkipWidth + Sheet, SkipBack, Sheet), paint.Mix(Palette.Rust, 0.3f));
        b.Signboard("ЛОМ — СЮДА", V(0, 1.55f, 0.1f - z), V(2.6f, 0.6f), Palette.White, Palette.Cherry);
        foreach (int side in BothSides)
        {
            b.SolidBox(V(side * x, SkipRim / 2, 0), V(Sheet, SkipRim, SkipDepth));
            // Shorter than the solid box by one Sheet, so it ends at z = ±1.04, where the front
            // and back sheets begin, and doesn't run into them.
            b.Box(V(side * x, SkipRim / 2, 0), V(Sheet, SkipRim, SkipDepth - Sheet), paint);
            b.Bar(V(side * x, SkipRim, 0.2f), V(side * x, SkipBack - 0.05f, -z), 0.09f, Palette.Rust);
            b.Box(V(side * x, SkipRim, 0), V(0.2f, 0.08f, SkipDepth), Palette.Rust);
        }
        b.Box(V(0, SkipRim, z), V(SkipWidth + 0.2f, 0.09f, 0.2f), Palette.Rust);
        b.Bar(V(x, 0, -z - 0.1f), V(x, 4.2f, -z - 0.1f), 0.1f, Palette.Iron);
        Floodlight(b, V(x, 4.2f, -z));
        // Only decoration follows. The solids and the light have to stay above this return, or
        // they would be missing at low detail.
        if (b.Detail < DetailLevel.Middle)
            return;
        foreach (float rib in Strokes.Spread(5, SkipWidth + 0.6f))
            b.Box(V(rib, SkipRim / 2, z + 0.09f), V(0.1f, SkipRim, 0.07f), paint * 0.8f);
        RustStains(b);
        foreach (float stripe in Strokes.Spread(9, SkipWidth))
            b.Cutout(V(stripe, 0.52f, z + 0.07f), Palette.Black, -0.18f, 0, 0, 0, 0.18f, 0.26f, 0, 0.26f);
    });

    static void RustStains(MeshBuilder b)
    {
        var dice = new Dice(3);
        for (int side = 0; side < 4; side++)
        {
            var (length, reach) = side % 2 == 0 ? (SkipWidth, SkipDepth) : (SkipDepth, SkipWidth);
            using var _ = b.At(default, side * PI / 2);
            foreach (float x in Strokes.Spread(5, length))
            {
                // Five stains, each reaching a tenth of the length to either side, cover the wall
                // without gaps. The peak starts from 0.12 so that it stays above the shoulders at
                // 0.1.
                var (half, rise) = (length / 10, dice.Range(0.12f, 0.48f));
                var foot = V(x, 0, reach / 2 + Sheet / 2 + 0.008f);
                b.Cutout(foot, Palette.Rust, -half, 0, half, 0, half, 0.1f, dice.Range(-0.1f, 0.1f), rise, -half, 0.1f);
            }
        }
    }

    static void Hopper(MeshBuilder b)
    {
        static Vector3[] Square(float height, float side) => MeshBuilder.Rect(Up * height, side, side);

        b.Loft([Square(2.15f, 0.95f), Square(2.6f, 0.95f), Square(3.3f, 1.9f)], Palette.Rust, capPaint: Palette.Black);
        b.Loft([Square(3.3f, 1.9f), Square(4, 1.9f)], Palette.Teal * 0.85f, capPaint: Palette.Black);
        b.Signboard("ВТОРЧЕРМЕТ", V(0, 3.65f, 1), V(1.7f, 0.44f), Palette.Ochre, Palette.Black);
        b.Bar(V(0.95f, 4, 0.85f), V(1.05f, 4.6f, 0.85f), 0.07f, Palette.Iron);
        foreach (int side in BothSides)
        {
            foreach (int end in BothSides)
                b.Block(V(side * 0.95f, 1.7f, end * 0.85f), V(0.14f, 3.4f, 0.14f), Palette.Iron);
            b.Bar(V(side * 0.95f, 0.3f, -0.85f), V(side * 0.95f, 2.9f, 0.85f), 0.07f, Palette.Iron);
        }
    }

    static void Conveyor(MeshBuilder b)
    {
        const float Length = 6.6f;
        foreach (int side in BothSides)
            b.Block(V(side * 0.45f, 1.35f, -4), V(0.12f, 2.7f, 0.12f), Palette.Iron);
        // The belt rises towards +z: half its length lifts the end by 3.3 * sin 0.42 = 1.35 to
        // 4.25, at z = -0.69, over the hopper's top at 4. The legs are drawn before this line
        // because they have to stand upright.
        using var _ = b.At(V(0, 2.9f, -3.7f), pitch: -0.42f);
        b.Box(default, V(0.85f, 0.14f, Length), Palette.Rubber);
        foreach (int side in BothSides)
            b.Box(V(side * 0.47f, 0.03f, 0), V(0.08f, 0.28f, Length), Palette.Ochre);
        if (!b.IsNear)
            return;
        Model[] load = [ScrapParts.Radiator, ScrapParts.Valve, ScrapParts.EngineBlock, ScrapParts.WheelRim];
        // The index doubles as the yaw in radians, so the parts lie at different angles.
        foreach (var (index, z) in Strokes.Spread(load.Length, Length).Index())
            b.Add(load[index], V(0, 0.28f, z), index);
    }

    /// <summary>Steep enough that nothing comes to rest on it.</summary>
    static void Slide(MeshBuilder b)
    {
        const float Length = 2.5f;
        // A slope of about 42 degrees. The upper end comes to y = 2.09, just under the hopper's
        // neck at 2.15, and the lower end to y = 0.41 at z = 1.34.
        using var _ = b.At(V(0, 1.25f, 0.42f), pitch: 0.74f);
        b.Block(default, V(1.3f, 0.1f, Length), Palette.Slate.Shiny(0.3f));
        foreach (int side in BothSides)
            b.Block(V(side * 0.68f, 0.14f, 0), V(0.07f, 0.38f, Length), Palette.Ochre);
    }

    static void Floodlight(MeshBuilder b, Vector3 head)
    {
        // Added before the frame tilts, so its offset is measured along the caller's axes and not
        // the casing's.
        b.Light(new Lamp(head + V(0, -0.12f, 0.2f), Palette.Lamplight, 16) { Halo = 0.8f });
        using var _ = b.At(head, pitch: 0.6f);
        b.Box(default, V(0.5f, 0.34f, 0.24f), Palette.Iron);
        b.Panel(V(0, 0, 0.125f), 0.42f, 0.26f, Palette.Lamplight.Glowing(Glow.AtNight));
    }
}
