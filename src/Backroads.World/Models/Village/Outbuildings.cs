/*
 * Builds five yard buildings, each a fixed model shared by whoever places it. All but the
 * greenhouse start from a local Shell that supplies the solid, walls and roof, so its size is the
 * one to change first. Solids come before any early return, and trim is added as detail allows.
 * Fixed dice numbers keep the boards and logs the same on each build.
 */
namespace Backroads.World.Models.Village;

/// <summary>The small buildings of a yard.</summary>
public static class Outbuildings
{
    const float BarnLength = 12;

    public static readonly Model BathHouse = new(b =>
    {
        var shell = new Shell(3.6f, 4.2f, 0, 2.3f);
        shell.MakeSolid(b);
        if (b.IsFittings)
            return;
        b.LogWalls(shell, 0x6A5440, new Dice(4));
        b.GableRoof(shell, 1.2f, Palette.Slate, Palette.GreyTimber, 0.4f);
        if (b.Detail < DetailLevel.Middle)
            return;
        // The pipe starts under the roof and ends at 4.2, which is 0.7 above the ridge at 2.3 +
        // 1.2.
        b.Cylinder(V(0.8f, 2.6f, -0.8f), V(0.8f, 4.2f, -0.8f), 0.1f, Palette.Iron, 5);
        // Moves the frame out by the bulge of the logs, or the door and window would sink into
        // them.
        using var _ = shell.On(b, Wall.Front, Walls.LogBulge);
        b.PanelledDoor(V(-0.7f, 0, 0), Palette.Timber, 0.8f);
        b.Glazing(V(0.8f, 1.4f, 0), 0.6f, 0.4f, 2, Windows.Lit);
    });

    public static readonly Model Shed = new(b =>
    {
        var shell = new Shell(4, 3, -0.2f, 2.1f);
        shell.MakeSolid(b, 0);
        if (b.IsFittings)
            return;
        b.PlankWalls(shell, Palette.GreyTimber, new Dice(6));
        b.LeanToRoof(shell, 0.6f, Palette.Rust, Palette.GreyTimber * 0.85f);
        b.BarnDoors(V(0.4f, 0, shell.Depth / 2), 2, 1.95f, Palette.Timber, Palette.DarkTimber);
    });

    public static readonly Model Privy = new(b =>
    {
        var shell = new Shell(1.2f, 1.3f, -0.2f, 2.1f);
        shell.MakeSolid(b, 0);
        // Nothing but the solid exists below Middle detail.
        if (b.Detail < DetailLevel.Middle)
            return;
        b.PlankWalls(shell, Palette.PaleTimber * 0.8f, new Dice(8));
        b.GableRoof(shell, 0.6f, Palette.Slate, Palette.Timber, 0.15f);
        // The front wall is at 0.65, so the door stands 0.02 before it and the diamond another
        // 0.02 before the door. Equal depths would flicker.
        b.Planks(V(0, 1, 0.67f), 0.8f, 1.85f, Palette.Green, new Dice(1));
        b.Diamond(V(0, 1.6f, 0.69f), 0.16f, 0.22f, Palette.Black);
    });

    public static readonly Model Greenhouse = new(b =>
    {
        const float Length = 5;
        b.SolidBox(Up, V(2.6f, 2, Length));
        if (b.Detail < DetailLevel.Middle)
            return;
        var film = ((Paint)0xC4DCD4).Shiny(0.5f);
        // Pairs of x and height, round the outline from the left foot. Film and hoops both use it,
        // so they keep the same curve.
        ReadOnlySpan<float> arch = [-1.3f, 0, 1.3f, 0, 1.25f, 1.3f, 0.7f, 1.95f, 0, 2.15f, -0.7f, 1.95f, -1.25f, 1.3f];
        b.Extrude(default, Length, film, arch);
        b.Glazing(V(0, 0.95f, Length / 2 + 0.03f), 0.7f, 1.6f, 1, Palette.Leaf.Mix(film, 0.5f));
        foreach (float z in Strokes.Spread(b.IsNear ? 5 : 0, Length + 1.1f))
        {
            // The slight scale lifts the hoops about 0.02 outside the film at its widest, so they
            // are not hidden in it.
            using (b.At(V(0, 0, z), scale: 1.015f))
                b.Extrude(default, 0.07f, Palette.White, arch);
        }
    });

    public static readonly Model Barn = new(b =>
    {
        var shell = new Shell(8, BarnLength, -0.3f, 4);
        shell.MakeSolid(b, 0);
        // Placed before the fittings test, so a fittings pass keeps the lamp.
        b.WallLamp(V(0, 3.8f, shell.Depth / 2), 12);
        if (b.IsFittings)
            return;
        b.PlankWalls(shell, 0x9A5A40, new Dice(3));
        b.GableRoof(shell, 3, Palette.Slate, Palette.GreyTimber);
        b.Bargeboards(shell, 3, Palette.White);
        b.BarnDoors(V(0, 0, shell.Depth / 2), 3.8f, 3.2f, Palette.Timber, Palette.White);
        // A loft door above the eaves at 4, in the gable, and set 0.03 forward of the wall.
        b.BarnDoors(V(0, 4.3f, shell.Depth / 2 + 0.03f), 1.4f, 1.4f, Palette.DarkTimber, Palette.White);
    });
}
