/*
 * Fences a homestead's plot in the plot's own x and z, with the street fence at z = home.Street
 * and the back fence at its negative. Build sets the gates and the wide trail first, then closes
 * the street side in three runs that leave openings at the wicket and the drive, and last comes
 * round the back. All runs go through Fence, which makes a model for just that stretch.
 */
namespace Backroads.World.Places.Villages;

/// <summary>A homestead's fence: its best side and its gates to the street, plain rails round the back.</summary>
static class YardFence
{
    const float DriveWidth = 5.4f;

    /// <summary>How far the street fence carries on round each corner.</summary>
    const float FrontReturn = 4;

    public static void Build(Site site, Homestead home)
    {
        var (plot, colours, side) = (home.Plot, home.House.Colours, home.YardSide);
        var kind = home.House.Cladding == Cladding.Whitewash ? FenceKind.Wattle : FenceKind.Picket;
        var (edge, street) = (side * plot.Width / 2, home.Street);
        // With beds in front and no garage this is 0, so the second and third front runs meet at
        // DriveX and leave no opening. A garage leaves the opening without a gate.
        float drive = home.HasGarage ? DriveWidth : home.HasBedsInFront ? 0 : Gates.CartWidth;

        site.Add(Gates.Wicket(colours), home.Gate.Door);
        if (drive == Gates.CartWidth)
            site.Add(Gates.CartGate(colours), plot, home.DriveX, street);
        if (drive > 0)
            site.TrailToRoad(home.HasGarage ? home.GarageExit.Door.Position : plot.Point(home.DriveX, street), 2.4f);
        Front(-edge, home.GateX - side * Gates.WicketWidth / 2);
        Front(home.GateX + side * Gates.WicketWidth / 2, home.DriveX - side * drive / 2);
        Front(home.DriveX + side * drive / 2, edge);
        site.Fence(plot, V(-edge, -street), V(edge, -street), FenceKind.Rails, Palette.GreyTimber);
        foreach (int end in BothSides)
        {
            var turn = V(end * edge, street - FrontReturn);
            site.Fence(plot, turn with { Y = -street }, turn, FenceKind.Rails, Palette.GreyTimber);
            site.Fence(plot, turn, turn with { Y = street }, kind, colours.Fence);
        }

        void Front(float from, float to)
        {
            // On a plot whose yard side is -1 the runs go from high x to low, so the ends are
            // sorted here and the length below is taken without its sign.
            site.Fence(plot, V(Min(from, to), street), V(Max(from, to), street), kind, colours.Fence);
            var weeds = Weeds.Strip(home.House.Seed + (int)from, Abs(to - from), spread: Frontage.Verge - 1.2f);
            site.Add(weeds, plot, (from + to) / 2, street + 0.1f);
        }
    }

    /// <summary>A run between two points of a plot.</summary>
    public static void Fence(this Site site, Plot plot, Vector2 from, Vector2 to, FenceKind kind, Paint paint)
    {
        // The model is centred on its own run: from (-6, 10) to (2, 10) the middle is (-2, 10) and
        // the ends become (-4, 0) and (4, 0).
        var middle = (from + to) / 2;
        site.Add(new Model(b => b.Fence(from - middle, to - middle, kind, paint)), plot, middle.X, middle.Y);
    }
}
