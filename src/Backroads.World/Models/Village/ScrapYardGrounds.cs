/*
 * Lays out a fenced yard 36 by 30 around its own centre, with the gate in the +z side. Enclosure
 * puts up the fence, Litter covers the ground with flat marks, and Hut, Heap and Wreck are placed
 * round the edges so that the middle stays open. Heap makes its solid shape before it checks
 * IsFittings, then strews pieces that Junk shapes. Most helpers work in yard coordinates, but Hut,
 * Junk and Wreck draw about a local origin that b.At has moved into place.
 */
using Backroads.World.Landscape;
using Backroads.World.Models.Street;

namespace Backroads.World.Models.Village;

/// <summary>A sheet-iron fence round heaps of scrap and a watchman's hut. The middle is left clear for work.</summary>
public static class ScrapYardGrounds
{
    public const float Width = 36;
    public const float Depth = 30;

    const float GateWidth = 8;

    public static readonly Doorway Gate = Doorway.At(V(0, 0, Depth / 2), 3);

    public static readonly Model Model = new(b =>
    {
        Enclosure(b);
        Litter(b);
        // The quarter turn points the hut's door, on its local +z side, towards the middle of the
        // yard.
        using (b.At(V(-13.5f, 0, 10), PI / 2))
            Hut(b);
        Heap(b, V(-13, 0, -10.5f), 4, 1);
        Heap(b, V(-4.5f, 0, -11.6f), 3, 2);
        Heap(b, V(13.6f, 0, -10.5f), 3.8f, 3);
        Heap(b, V(-14.4f, 0, -1), 2.8f, 4);
        Wreck(b, V(14.4f, 0, 0), 0.1f, Palette.SkyBlue);
        // Stacked on the wreck above: 1.15 is about the height of that one's roof, whose panel
        // tops out at 1.155.
        Wreck(b, V(14.4f, 1.15f, 0.2f), -0.15f, Palette.Ochre);
        Wreck(b, V(14, 0, 7), 0.4f, Palette.Cherry);
        Wreck(b, V(5, 0, -12.4f), 1.5f, Palette.Green);
        b.Add(YardProps.TyreStack, V(16, 0, 12.6f));
        b.Add(YardProps.TyreStack, V(15, 0, 13.2f));
        b.Add(YardProps.Barrel(Palette.Rust), V(-9, 0, 13.6f));
        b.Add(YardProps.Barrel(Palette.Blue), V(-8.2f, 0, 13.8f));
        b.Add(UtilityPole.Model, V(0.5f, 0, -10.5f));
    });

    /// <summary>Oil and offcuts trodden into the ground, too flat to be taken for scrap worth carrying.</summary>
    static void Litter(MeshBuilder b)
    {
        var dice = new Dice(9);
        // Flat marks are layered by height so that they don't flicker against the ground or each
        // other. Ruts lie at this lift, and the four pools 0.004 above them.
        float lift = b.Clearance() * 3.2f;
        var rut = Palette.Earth * 0.74f;
        // The lorry that takes the scrap away backs up to each heap in turn.
        b.TyreTrack(V(-1, lift, Depth / 2), V(-2, lift, 4), V(-9, lift, -5), rut);
        b.TyreTrack(V(1, lift, Depth / 2), V(3, lift, 2), V(10, lift, -5), rut);
        if (b.Detail >= DetailLevel.Middle)
        {
            foreach (var pool in (Vector3[])[V(-2.4f, 0, 7), V(4.6f, 0, -1.5f), V(-6, 0, -3), V(1.5f, 0, 11.5f)])
                b.Stain(pool + Up * (lift + 0.004f), dice.Range(0.9f, 1.6f), WorkYards.Puddle, dice);
        }
        for (int i = 0; i < 70 && b.Detail >= DetailLevel.Middle; i++)
        {
            // Scaling the scatter by 16, 0 and 13 flattens it and stops two metres short of the
            // fence. The i * 0.0003 gives all 70 pieces their own height, up to 0.0207 for the
            // last, because they may overlap.
            var spot = dice.Scatter() * V(Width / 2 - 2, 0, Depth / 2 - 2) + Up * (b.Clearance() * 3.5f + i * 0.0003f);
            using var _ = b.At(spot, dice.Range(0, Tau));
            // The first 14 are stains, with puddles at 0, 4, 8 and 12. The other 56 are offcuts.
            if (i < 14)
                b.Stain(default, dice.Range(0.6f, 1.4f), i % 4 == 0 ? WorkYards.Puddle : Palette.Earth * 0.8f, dice);
            else
                b.Floor(default, dice.Range(0.08f, 0.4f), dice.Range(0.3f, 0.9f),
                    dice.Pick(Palette.Rust, Palette.Slate, Palette.Iron));
        }
    }

    static void Enclosure(MeshBuilder b)
    {
        var (x, z) = (Width / 2, Depth / 2);
        // An open line from one gatepost round the back to the other. Each point is joined to the
        // one before it, giving five runs of fence, and the gate gap remains because the last
        // point is not joined to the first.
        ReadOnlySpan<Vector2> line = [V(GateWidth / 2, z), V(x, z), V(x, -z), V(-x, -z), V(-x, z), V(-GateWidth / 2, z)];
        for (int i = 1; i < line.Length; i++)
            b.Fence(line[i - 1], line[i], FenceKind.Sheets, 0x5E8C84);
        foreach (int side in BothSides)
            b.Block(V(side * GateWidth / 2, 2.7f, z), V(0.3f, 5.4f, 0.3f), Palette.Rust);
        b.Signboard(
            "ПРИЁМ МЕТАЛЛОЛОМА", V(0, 4.9f, z + 0.2f), V(GateWidth + 0.6f, 1.1f), Palette.Ochre, Palette.Black);
        b.WallLamp(V(-GateWidth / 2, 3.8f, z + 0.15f), 12);
    }

    static void Hut(MeshBuilder b)
    {
        var shell = new Shell(5.5f, 3, 0, 2.5f);
        shell.MakeSolid(b, 0);
        b.WallLamp(V(0, 2.5f, 1.5f), 14);
        b.BoardWalls(shell, Palette.Blue, Palette.Iron);
        b.LeanToRoof(shell, 0.4f, Palette.Slate, Palette.Blue * 0.8f);
        b.PanelledDoor(V(1.5f, 0, 1.5f), Palette.Rust);
        b.Glazing(V(-1, 1.5f, 1.5f), 1.6f, 0.9f, 2, Windows.Lit);
    }

    static void Heap(MeshBuilder b, Vector3 foot, float radius, int seed)
    {
        float height = radius * 0.75f;
        // The solid hull uses the same radius, height and seven sides as the drawn cone, so what
        // blocks the way matches what is seen.
        b.SolidHull([foot + Up * height, .. MeshBuilder.Ring(foot, Up, radius, 7)]);
        if (b.IsFittings)
            return;
        b.Lathe(foot, 7, Palette.Rust * 0.65f, radius, -0.1f, radius * 0.5f, height * 0.6f, 0.2f, height);
        var dice = new Dice(seed);
        // Pieces are drawn in the same order from the same seed, so the 18 at middle detail are
        // the first 18 of the 48 seen near. Further off the bare cone has to do.
        int pieces = b.Detail switch { DetailLevel.Near => 48, DetailLevel.Middle => 18, _ => 0 };
        for (int i = 0; i < pieces; i++)
        {
            // The square root spreads pieces evenly by area instead of crowding them at the
            // centre; share runs from 0.1 to about 0.95. Turning 2.4 radians a piece, close to the
            // golden angle, keeps them from lining up in spokes. Height falls as share grows, from
            // 0.96 of the heap near the top to 0.11 at the rim, so pieces follow the slope.
            float share = Sqrt(dice.Range(0.01f, 0.9f));
            var spot = V(Sin(i * 2.4f) * radius * share, height * (1.06f - share), Cos(i * 2.4f) * radius * share);
            var paint = dice.Pick(Palette.Rust, Palette.Iron, Palette.Slate, Palette.Teal, Palette.Ochre, Palette.White);
            using var _ = b.At(foot + spot, dice.Range(0, Tau), dice.Range(-0.7f, 0.7f), dice.Range(-0.7f, 0.7f));
            Junk(b, i % 4, paint.Mix(Palette.Rust, dice.Range(0.1f, 0.6f)));
        }
    }

    static void Junk(MeshBuilder b, int kind, Paint paint)
    {
        if (kind == 0)
            b.Box(default, V(1.4f, 0.06f, 0.9f), paint);
        else if (kind == 1)
            b.Cylinder(V(-1.1f, 0, 0), V(1.1f, 0.3f, 0), 0.1f, paint, 5, capPaint: Palette.Black);
        else if (kind == 2)
            b.Cylinder(V(-0.4f, 0, 0), V(0.4f, 0, 0), 0.3f, paint, 7, capPaint: paint * 0.6f);
        else
            b.Box(default, V(0.6f, 0.5f, 0.8f), paint);
    }

    static void Wreck(MeshBuilder b, Vector3 foot, float yaw, Paint paint)
    {
        // The car is modelled lengthwise along x, so the added quarter turn makes a yaw of 0 lie
        // along z.
        using var _ = b.At(foot, yaw + PI / 2);
        b.SolidBox(Up * 0.55f, V(4, 1.1f, 1.6f));
        var body = paint.Mix(Palette.Rust, 0.4f);
        b.Extrude(default, 1.6f, body, -2, 0, 2, 0, 2, 0.5f, 1, 0.65f, -1.9f, 0.65f);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Extrude(Up * 0.65f, 1.4f, Palette.Ink, -1.3f, 0, 0.9f, 0, 0.4f, 0.45f, -1, 0.45f);
        b.Box(V(-0.3f, 1.12f, 0), V(1.55f, 0.07f, 1.46f), body);
        b.Box(V(-0.3f, 0.88f, 0), V(0.12f, 0.46f, 1.44f), body);
        // Wheels of radius 0.34 centred at 0.2 sink 0.14 below the foot, as if the car had
        // settled.
        foreach (float x in Strokes.Spread(2, 5))
            b.Cylinder(V(x, 0.2f, -0.81f), V(x, 0.2f, 0.81f), 0.34f, Palette.Black, 7);
    }
}
