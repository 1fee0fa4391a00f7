/*
 * Builds a well about its own centre. One solid box, 2.2 high, stands for curb, posts and windlass
 * together, and below middle detail it is all there is. The curb and hood are shells used for
 * their sizes; the hood has no walls, as two posts carry its roof.
 */
namespace Backroads.World.Models.Village;

/// <summary>A log well under a little roof, with its windlass and bucket.</summary>
public static class Well
{
    public static readonly Model Model = new(b =>
    {
        var curb = new Shell(1.4f, 1.4f, 0, 0.9f);
        b.SolidBox(Up * 1.1f, V(1.8f, 2.2f, 1.8f));
        if (b.Detail < DetailLevel.Middle)
            return;
        b.LogWalls(curb, Palette.Timber, new Dice(1));
        b.Floor(Up * 0.7f, 1.4f, 1.4f, (Palette.Water * 0.4f).Shiny(0.8f));
        foreach (int side in BothSides)
            b.Bar(V(side * 0.75f, 0.8f, 0), V(side * 0.75f, 2.6f, 0), 0.14f, Palette.DarkTimber);
        b.Cylinder(V(-0.7f, 1.5f, 0), V(0.7f, 1.5f, 0), 0.13f, Palette.PaleTimber);
        b.Bar(V(0.7f, 1.5f, 0), V(1, 1.5f, 0), 0.04f, Palette.Iron);
        b.Bar(V(1, 1.5f, 0), V(1.05f, 1.15f, 0.15f), 0.04f, Palette.Iron);
        // The rope runs from the front of the drum to the bucket's rim, so its end must move with
        // the bucket, which rests at the curb's height of 0.9.
        b.Bar(V(0, 1.5f, 0.12f), V(0.2f, 1.2f, 0.68f), 0.02f, Palette.Iron);
        b.Cylinder(V(0.2f, 0.9f, 0.68f), V(0.2f, 1.2f, 0.68f), 0.12f, Palette.Chrome, 7, 1.3f, capPaint: Palette.Water);
        var hood = new Shell(1.6f, 1.7f, 0, 2.25f);
        foreach (int side in BothSides)
        {
            // The boards need the same rise and overhang as the roof below, whose quarter turn
            // sets the ridge along x, above the posts.
            using (b.At(default, side * PI / 2))
                b.Bargeboards(hood, 0.7f, Palette.White, 0.25f);
        }
        using (b.At(default, PI / 2))
            b.GableRoof(hood, 0.7f, Palette.Green, Palette.Ochre, 0.25f);
    });
}
