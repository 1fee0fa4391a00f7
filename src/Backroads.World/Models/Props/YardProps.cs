/*
 * Models of yard furniture, built once and shared, except that Barrel makes a new model for each
 * call. Each recipe declares its solids first, so that collision does not depend on the detail,
 * and then returns early or skips loops as the detail falls. Where sizes vary, the dice have a
 * fixed seed, so a model looks the same each time it is built.
 */
namespace Backroads.World.Models.Props;

/// <summary>What stands about in any yard.</summary>
public static class YardProps
{
    /// <summary>Solid up to its back, so that a car is stopped rather than climbing it: see <see cref="VillageBench"/>.</summary>
    public static readonly Model Bench = new(b =>
    {
        // Spans z from -0.27 to 0.2, from the back of the rear posts to the front of the seat, and
        // ends level with the backrest at 0.92 m.
        b.SolidBox(V(0, 0.46f, -0.035f), V(1.8f, 0.92f, 0.47f));
        if (b.Detail < DetailLevel.Middle)
            return;
        // Seat, back and legs match the parts in VillageBench, which take this model's place when
        // it breaks. Change both together, or the bench will jump as it shatters.
        b.Box(Up * 0.45f, V(1.8f, 0.06f, 0.4f), Palette.PaleTimber * 0.85f);
        b.Box(V(0, 0.82f, -0.2f), V(1.8f, 0.2f, 0.04f), Palette.PaleTimber * 0.85f);
        foreach (int side in BothSides)
        {
            b.Stand(V(side * 0.7f, -0.1f, 0), V(0.12f, 0.52f, 0.3f), Palette.DarkTimber);
            if (b.IsNear)
                b.Bar(V(side * 0.7f, 0, -0.24f), V(side * 0.7f, 0.9f, -0.24f), 0.06f, Palette.DarkTimber);
        }
    });

    public static readonly Model Woodpile = new(b =>
    {
        var size = V(2.6f, 1.3f, 0.7f);
        b.SolidBox(Up * size.Y / 2, size);
        if (b.Detail < DetailLevel.Middle)
            return;
        // From near, the dark box is the shadow between the log ends. Farther off no ends are
        // drawn, so the box takes the colour of cut wood itself.
        b.Stand(default, size, b.IsNear ? Palette.DarkTimber : Palette.PaleTimber * 0.8f);
        using (b.At(Up * (size.Y + 0.08f), pitch: -0.14f))
            b.Box(default, V(size.X + 0.3f, 0.05f, 1), Palette.Slate);
        if (!b.IsNear)
            return;
        var dice = new Dice(5);
        for (int row = 0; row < 5; row++)
        {
            // Rows alternate between ten logs over 2.6 m and nine over 2.34 m. Both come to 0.26 m
            // a log, so each log lies over the gap between two below.
            foreach (float x in Strokes.Spread(10 - row % 2, size.X - row % 2 * 0.26f))
            {
                // Ends may be wider than their spacing, so each stands out by its own depth to
                // keep overlapping ones off a single plane.
                var end = V(x, 0.14f + row * 0.25f, size.Z / 2 + dice.Range(0.01f, 0.05f));
                b.Roundel(end, dice.Range(0.12f, 0.155f), Palette.PaleTimber * dice.Range(0.8f, 1.15f), 5);
            }
        }
    });

    public static readonly Model ChoppingBlock = new(b =>
    {
        b.SolidCylinder(default, 0.28f, 0.5f);
        if (!b.IsNear)
            return;
        b.Cylinder(-Up * 0.1f, Up * 0.5f, 0.28f, Palette.DarkTimber, 7, capPaint: Palette.PaleTimber);
        for (int i = 1; i <= 4; i++)
        {
            using (b.At(default, i * 1.3f))
                b.Cylinder(V(0.5f, 0.07f, 0), V(0.8f, 0.07f, 0.25f), 0.09f, Palette.PaleTimber, 3);
        }
    });

    public static readonly Model WashingLine = new(b =>
    {
        // Only the posts are solid; the line and the cloths stop no one.
        foreach (int side in BothSides)
            b.SolidCylinder(V(side * 2.5f, 0, 0), 0.08f, 2);
        if (b.Detail < DetailLevel.Middle)
            return;
        foreach (int side in BothSides)
            b.Bar(V(side * 2.5f, -0.1f, 0), V(side * 2.5f, 2.1f, 0), 0.08f, Palette.GreyTimber);
        b.Bar(V(-2.5f, 2, 0), V(2.5f, 2, 0), 0.016f, Palette.White);
        var dice = new Dice(2);
        ReadOnlySpan<Paint> cloths = [Palette.White, Palette.SkyBlue, Palette.White, Palette.Pink, Palette.Yellow];
        for (int i = 0; i < cloths.Length; i++)
        {
            // Pegs are 0.88 m apart and a cloth is at most 0.8 m wide, so neighbours do not
            // overlap.
            var peg = V(-2.15f + i * 0.88f, 2, 0);
            var across = V(dice.Range(0.5f, 0.8f), 0, 0);
            var hang = V(0.05f, -dice.Range(0.6f, 1.2f), dice.Range(0.1f, 0.3f));
            b.TwoSided(cloths[i], peg, peg + hang, peg + hang + across, peg + across);
        }
    });

    public static readonly Model Crate = new(b =>
    {
        b.SolidBox(Up * 0.3f, V(0.8f, 0.6f, 0.6f));
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Stand(default, V(0.76f, 0.58f, 0.56f), Palette.Timber);
        // Slats of 0.16 m every 0.21 m leave gaps of 0.05 m that show the darker core, and the
        // last ends at 0.6 m, the top of the solid.
        for (int i = 0; b.IsNear && i < 3; i++)
            b.Stand(Up * (0.02f + i * 0.21f), V(0.8f, 0.16f, 0.6f), Palette.PaleTimber * (0.9f + 0.05f * i));
    });

    public static readonly Model TyreStack = new(b =>
    {
        b.SolidCylinder(default, 0.42f, 0.75f);
        for (int i = 0; b.Detail >= DetailLevel.Middle && i < 3; i++)
        {
            var foot = V(i % 2 * 0.06f, i * 0.25f, i * 0.02f);
            // The numbers are pairs of radius and height: up the outside, over the rim and down
            // into the hole. Three tyres of 0.25 m make up the solid's 0.75 m.
            b.Lathe(foot, 8, Palette.Rubber * 1.5f, 0.36f, 0, 0.43f, 0.12f, 0.36f, 0.25f, 0.22f, 0.25f, 0.2f, 0.1f);
        }
    });

    public static readonly Model Logs = new(b =>
    {
        b.SolidBox(Up * 0.35f, V(4, 0.7f, 1.2f));
        if (b.Detail < DetailLevel.Middle)
            return;
        ReadOnlySpan<Vector3> middles =
            [V(0, 0.18f, -0.42f), V(0.2f, 0.18f, 0), V(-0.1f, 0.18f, 0.42f), V(0.1f, 0.53f, -0.2f), V(-0.2f, 0.53f, 0.21f)];
        foreach (var middle in middles)
        {
            // The shift along x also sets the shade, from 0.65 to 1.05, so moving a log recolours
            // it.
            var bark = Palette.Timber * (0.85f + middle.X);
            b.Cylinder(middle - V(1.9f, 0, 0), middle + V(1.9f, 0, 0), 0.22f, bark, capPaint: Palette.PaleTimber);
        }
    });

    public static Model Barrel(Paint paint) => new(b =>
    {
        b.SolidCylinder(default, 0.33f, 0.9f);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Cylinder(default, Up * 0.9f, 0.32f, paint, 8, capPaint: paint * 0.6f);
        // The hoops need the same eight sides as the barrel: they are only 0.015 m wider, and its
        // corners would poke through a hoop turned otherwise.
        for (int i = 1; b.IsNear && i <= 2; i++)
            b.Cylinder(Up * (0.3f * i - 0.02f), Up * (0.3f * i + 0.02f), 0.335f, paint * 0.7f, 8, caps: false);
    });
}
