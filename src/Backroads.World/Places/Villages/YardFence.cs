namespace Backroads.World.Places.Villages;

/// <summary>A homestead's fence: its best side and its gates to the street, plain rails round the back.</summary>
static class YardFence
{
    const float DriveWidth = 5.4f;

    public static void Build(Site site, Homestead home)
    {
        var (plot, colours, side) = (home.Plot, home.House.Colours, home.YardSide);
        var kind = home.House.Cladding == Cladding.Whitewash ? FenceKind.Wattle : FenceKind.Picket;
        var (edge, street) = (side * plot.Width / 2, home.Street);
        float drive = home.HasGarage ? DriveWidth : home.HasBedsInFront ? 0 : Gates.CartWidth;

        site.Add(Gates.Wicket(colours), home.Gate.Door);
        if (drive == Gates.CartWidth)
            site.Add(Gates.CartGate(colours), plot, home.DriveX, street);
        Front(-edge, home.GateX - side * Gates.WicketWidth / 2);
        Front(home.GateX + side * Gates.WicketWidth / 2, home.DriveX - side * drive / 2);
        Front(home.DriveX + side * drive / 2, edge);
        site.Fence(plot, V(-edge, -street), V(edge, -street), FenceKind.Rails, Palette.GreyTimber);
        foreach (int end in BothSides)
            site.Fence(plot, V(end * edge, -street), V(end * edge, street), FenceKind.Rails, Palette.GreyTimber);

        void Front(float from, float to) =>
            site.Fence(plot, V(Min(from, to), street), V(Max(from, to), street), kind, colours.Fence);
    }

    /// <summary>A run between two points of a plot.</summary>
    public static void Fence(this Site site, Plot plot, Vector2 from, Vector2 to, FenceKind kind, Paint paint)
    {
        var middle = (from + to) / 2;
        site.Add(new Model(b => b.Fence(from - middle, to - middle, kind, paint)), plot, middle.X, middle.Y);
    }
}
