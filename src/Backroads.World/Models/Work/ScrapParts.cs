/*
 * Builds small scrap models from simple solids that overlap. ScrapPlant sets some of them on its
 * conveyor, and Loads puts the engine on a pallet. The shared Rust is lighter than the palette's
 * and is mixed into other paints for wear. Hubs, bores and studs are cylinders slightly longer
 * than the part around them, so that their ends show on both faces.
 */
namespace Backroads.World.Models.Work;

/// <summary>Rusty things small enough to carry, each centred on its origin.</summary>
public static class ScrapParts
{
    static readonly Vector3 Depth = Vector3.UnitZ;
    static readonly Paint Rust = Palette.Rust * 1.15f;

    public static readonly Model Radiator = new(b =>
    {
        foreach (var (rib, x) in Strokes.Spread(6, 0.54f).Index())
        {
            // The operators run left to right: rib * 5 % 6 gives 0, 5, 4, 3, 2, 1. The first rib
            // is plain white, and the rust then falls from 0.83 on the second to 0.17 on the last.
            var paint = Palette.White.Mix(Rust, rib * 5 % 6 / 6f);
            b.Extrude(V(x, 0, 0), 0.16f, paint, -0.03f, -0.2f, 0, -0.22f, 0.03f, -0.2f, 0.03f, 0.2f, 0, 0.22f, -0.03f, 0.2f);
        }
        foreach (int end in BothSides)
            b.Cylinder(V(-0.3f, end * 0.15f, 0), V(0.3f, end * 0.15f, 0), 0.035f, Rust * 0.7f, capPaint: Palette.Black);
    });

    public static readonly Model WheelRim = new(b =>
    {
        // Lathe turns its profile about the up axis; the quarter turn makes the wheel face along
        // z.
        using var _ = b.At(default, pitch: PI / 2);
        var paint = Palette.SkyBlue.Mix(Rust, 0.3f);
        b.Lathe(default, 12, Rust, 0.23f, -0.09f, 0.19f, -0.06f, 0.19f, 0.06f, 0.23f, 0.09f);
        b.Lathe(default, 12, paint, 0.07f, -0.11f, 0.18f, -0.092f, 0.18f, 0.092f, 0.07f, 0.11f);
        b.Cylinder(Up * -0.115f, Up * 0.115f, 0.04f, Palette.Black);
        // At radius 0.125 the sloping disc reaches 0.101 to each side, so 0.107 lets the studs
        // stand out by 0.006.
        foreach (var hole in MeshBuilder.Ring(default, Up, 0.125f, 5))
            b.Cylinder(hole - Up * 0.107f, hole + Up * 0.107f, 0.024f, Palette.Black);
    });

    public static readonly Model Cogwheel = new(b =>
    {
        const int Teeth = 12;
        b.Cylinder(Depth * -0.04f, Depth * 0.04f, 0.2f, Rust, Teeth);
        b.Cylinder(Depth * -0.065f, Depth * 0.065f, 0.08f, Palette.Slate, 8);
        b.Cylinder(Depth * -0.07f, Depth * 0.07f, 0.04f, Palette.Black);
        // Starts at 1, so eleven of the twelve places have a tooth and the top one stays bare.
        for (int tooth = 1; tooth < Teeth; tooth++)
        {
            using var _ = b.At(default, roll: tooth * Tau / Teeth);
            b.Box(Up * 0.215f, V(0.055f, 0.07f, 0.075f), Rust.Mix(Palette.Ochre, tooth % 3 * 0.15f));
        }
    });

    public static readonly Model Valve = new(b =>
    {
        var axis = Up * -0.1f;
        b.Cylinder(axis + V(-0.3f, 0, 0), axis + V(0.3f, 0, 0), 0.06f, Rust, 8, capPaint: Palette.Black);
        foreach (int side in BothSides)
            b.Cylinder(axis + V(side * 0.15f, 0, 0), axis + V(side * 0.18f, 0, 0), 0.11f, Rust * 0.75f, 8);
        b.Ball(axis, new Vector3(0.11f), Palette.Teal.Mix(Rust, 0.35f));
        b.Cylinder(axis, Up * 0.19f, 0.025f, Palette.Slate);
        var wheel = MeshBuilder.Ring(Up * 0.19f, Up, 0.11f, 8);
        for (int i = 0; i < wheel.Length; i++)
        {
            b.Bar(wheel[i], wheel[(i + 1) % wheel.Length], 0.028f, Palette.Red);
            if (i % 2 == 0)
                b.Bar(Up * 0.19f, wheel[i], 0.018f, Palette.Red);
        }
    });

    public static readonly Model MilkChurn = new(b =>
    {
        // The three profiles meet at -0.15 and 0.21 and together run from -0.25 to 0.25, which
        // keeps the churn centred.
        b.Lathe(default, 9, Rust, 0.145f, -0.25f, 0.145f, -0.15f);
        b.Lathe(default, 9, Palette.Concrete, 0.14f, -0.15f, 0.13f, -0.03f, 0.14f, 0.07f, 0.08f, 0.17f, 0.08f, 0.21f);
        b.Lathe(default, 9, Rust, 0.1f, 0.21f, 0.1f, 0.235f, 0.03f, 0.25f);
        foreach (int side in BothSides)
        {
            b.Bar(V(side * 0.08f, 0.18f, 0), V(side * 0.18f, 0.15f, 0), 0.02f, Rust);
            b.Bar(V(side * 0.18f, 0.15f, 0), V(side * 0.135f, 0.05f, 0), 0.02f, Rust);
        }
    });

    public static readonly Model EngineBlock = new(b =>
    {
        b.Box(Up * 0.05f, V(0.44f, 0.22f, 0.17f), Palette.Slate.Mix(Rust, 0.3f));
        // Its underside, at -0.16, is the lowest point of the engine. Loads lifts the model by
        // 0.17 to stand it on a deck, so a deeper box needs a change there.
        b.Box(Up * -0.1f, V(0.46f, 0.12f, 0.26f), Rust);
        b.Cylinder(V(0.22f, -0.06f, 0), V(0.27f, -0.06f, 0), 0.08f, Palette.Ochre * 0.8f, 8);
        foreach (float x in Strokes.Spread(4, 0.42f))
        {
            b.Cylinder(V(x, 0.15f, 0), V(x, 0.165f, 0), 0.044f, Palette.Concrete, 8, capPaint: Palette.Black);
            b.Cylinder(V(x, 0.07f, -0.12f), V(x, 0.07f, 0.12f), 0.028f, Rust * 0.8f, capPaint: Palette.Black);
        }
    });
}
