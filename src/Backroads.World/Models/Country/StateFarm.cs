/*
 * Models a cowshed, a silo and a name stele, each from a callback that draws into a MeshBuilder.
 * The cowshed takes its sizes from the shared Byre shell, so its walls, roof, doors and windows
 * move together when the shell changes. It stops early for fittings, while the other two thin
 * themselves out by detail level.
 */
namespace Backroads.World.Models.Country;

/// <summary>The buildings of the state farm.</summary>
public static class StateFarm
{
    const float SiloRadius = 2.7f;
    const float SiloHeight = 13;

    static readonly Shell Byre = new(9, 22, 0.2f, 3.3f);

    /// <summary>A long white cowshed, its doors to +z.</summary>
    public static readonly Model Cowshed = new(b =>
    {
        var sill = V(0, Byre.Floor, Byre.Depth / 2);
        Byre.MakeSolid(b);
        b.WallLamp(sill + Up * 3.2f, 14);
        if (b.IsFittings)
            return;
        b.Plinth(Byre, Palette.Brick);
        b.PlainWalls(Byre, Palette.White);
        b.GableRoof(Byre, 2.8f, Palette.Slate, Palette.GreyTimber);
        b.BarnDoors(sill, 3.2f, 2.7f, Palette.Green, Palette.White);
        foreach (var wall in (ReadOnlySpan<Wall>)[Wall.Left, Wall.Right])
        {
            // The frame turns with the wall, so x runs along it and the windows are spread over
            // the shell's depth, not its width. It closes at the end of each pass, before the next
            // wall opens its own.
            using var _ = Byre.On(b, wall);
            foreach (float x in Strokes.Spread(7, Byre.Depth - 1))
                b.CottageWindow(V(x, 1.9f, 0), Windows.Lit, Palette.Green, null);
        }
    });

    public static readonly Model Silo = new(b =>
    {
        const int Hoops = 6;
        int sides = b.Detail == DetailLevel.Far ? 7 : 12;
        var hoop = Up * SiloHeight / Hoops;
        b.SolidCylinder(default, SiloRadius, SiloHeight);
        for (int i = 0; i < Hoops; i++)
        {
            // The fifth hoop of six is red, from about y 8.7 to 10.8. The others alternate between
            // full and nine tenths brightness, as i % 2 is taken before the multiplication.
            var paint = i == Hoops - 2 ? Palette.Red : Palette.Mist * (1 - i % 2 * 0.1f);
            b.Cylinder(hoop * i, hoop * (i + 1), SiloRadius, paint, sides, caps: false);
        }
        // The pairs are radius and height. The roof uses the same number of sides as the wall, so
        // their corners line up beneath the overhang of 0.2.
        b.Lathe(Up * SiloHeight, sides, Palette.Rust, SiloRadius + 0.2f, 0, 0.4f, 1.8f, 0.4f, 2.3f);
        if (b.Detail >= DetailLevel.Middle)
            b.Bar(V(0, 0, SiloRadius + 0.1f), V(0, SiloHeight, SiloRadius + 0.1f), 0.3f, Palette.Iron);
    });

    /// <summary>The farm's name in concrete, beside a rising sun.</summary>
    public static readonly Model Stele = new(b =>
    {
        const int Rays = 7;
        b.Block(Up * 0.3f, V(7, 1.4f, 0.8f), Palette.Concrete);
        b.Block(Up * 1.6f, V(6.4f, 1.2f, 0.4f), Palette.White);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Signboard("СОВХОЗ РАССВЕТ", V(0, 1.6f, 0.22f), V(6.2f, 1), Palette.Cherry, Palette.White);
        // The disc is centred on the white block's top edge at y 2.2 and is thinner than the
        // block, so its lower half is hidden and the sun seems to rise.
        b.Cylinder(V(0, 2.2f, -0.15f), V(0, 2.2f, 0.15f), 1.1f, Palette.Orange, 14);
        for (int i = 1; i <= Rays; i++)
        {
            // Dividing by Rays + 1 spaces the rays 22.5 degrees apart, from 22.5 to 157.5, so none
            // lies flat along the block's edge.
            var (sin, cos) = SinCos(PI * i / (Rays + 1));
            b.Cylinder(Up * 2.2f, Up * 2.2f + V(cos, sin, 0) * 2.8f, 0.2f, Palette.Yellow, 4, taper: 0.2f);
        }
    });
}
