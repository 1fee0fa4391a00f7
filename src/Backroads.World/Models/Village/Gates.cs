/*
 * Makes two gates that differ in what they block: the wicket has solid posts with a free way
 * between them, and the cart gate is one solid across its whole width. Both put solids in before
 * any detail test, then add timber and paint as detail rises.
 */
namespace Backroads.World.Models.Village;

/// <summary>The ways through a street fence.</summary>
public static class Gates
{
    public const float WicketWidth = 1.7f;
    public const float CartWidth = 3.4f;

    /// <summary>A little roofed arch whose gate stands open, with a letter box.</summary>
    public static Model Wicket(HouseColours colours) => new(b =>
    {
        const float Height = 2.35f;
        const float Half = WicketWidth / 2;
        // The leaf starts at the -x post and runs back to -1.3, clear of the way through.
        b.Fence(V(-Half, -0.1f), V(-Half - 0.3f, -1.3f), FenceKind.Picket, colours.Accent);
        // Posts 0.18 wide centred on the ends of a 1.7 opening leave 1.52 to walk through.
        foreach (int side in BothSides)
            b.SolidBox(V(side * Half, Height / 2, 0), V(0.18f, Height, 0.18f));
        if (b.Detail < DetailLevel.Middle)
            return;
        foreach (int side in BothSides)
        {
            b.Bar(V(side * Half, -0.2f, 0), V(side * Half, Height + 0.1f, 0), 0.17f, Palette.Timber);
            // The quarter turn lays the ridge across the opening. Each pass adds the slope for its
            // own side, 0.3 longer than the opening at either end.
            using (b.At(Up * Height, PI / 2))
                b.RoofSlope(V(0, 0.22f), V(side * 0.42f, -0.05f), WicketWidth + 0.6f, colours.Roof);
        }
        if (!b.IsNear)
            return;
        b.Fretwork(V(-Half, Height - 0.1f, 0.1f), V(Half, Height - 0.1f, 0.1f), Palette.White);
        b.Box(V(Half, 1.3f, 0.15f), V(0.3f, 0.4f, 0.13f), Palette.Blue);
        b.Panel(V(Half, 1.4f, 0.225f), 0.22f, 0.04f, Palette.White);
    });

    /// <summary>Shut, and wide enough for a hay cart.</summary>
    public static Model CartGate(HouseColours colours) => new(b =>
    {
        const float Height = 1.8f;
        b.SolidBox(Up * Height / 2, V(CartWidth, Height, 0.2f));
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Box(Up * Height / 2, V(CartWidth, Height, 0.04f), colours.Gable * 0.85f);
        b.BarnDoors(default, CartWidth, Height, colours.Gable, Palette.White);
        foreach (int side in BothSides)
            b.Stand(V(side * CartWidth / 2, -0.2f, 0), V(0.22f, Height + 0.45f, 0.22f), Palette.Timber);
    });
}
