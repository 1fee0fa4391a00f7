namespace Backroads.World.Landscape;

/// <summary>Draws the paving of plots, a slab at a time so that a large one changes its detail piece by piece.</summary>
static class PlotPaving
{
    const float LargestSlab = 32;

    public static Paint? PaintOf(Paving paving) => paving switch
    {
        Paving.Earth => Palette.Earth * 1.1f,
        Paving.Asphalt => Palette.Asphalt * 1.1f,
        Paving.Concrete => Palette.Concrete * 0.92f,
        _ => (Paint?)null,
    };

    public static void Lay(Site site, Plot plot)
    {
        if (PaintOf(plot.Paving) is not { } paint)
            return;
        var (columns, rows) = ((int)Ceiling(plot.Width / LargestSlab), (int)Ceiling(plot.Depth / LargestSlab));
        foreach (float x in Strokes.Spread(columns, plot.Width))
        {
            foreach (float z in Strokes.Spread(rows, plot.Depth))
            {
                var slab = plot.Part(x, z, plot.Width / columns, plot.Depth / rows);
                site.Draw(slab.Centre, b => Draw(b, slab, paint));
            }
        }
    }

    static void Draw(MeshBuilder b, Plot slab, Paint paint)
    {
        if (b.IsFittings)
            return;
        // Next to a road the ground is creased, and would show through coarse paving.
        bool isCreased = b.IsNear && Terrain.RoadGap(slab.Centre) < Lattice.Cell * 1.5f;
        float cell = b.Detail == DetailLevel.Far ? LargestSlab : isCreased ? 1 : Lattice.Cell;
        var (columns, rows) = ((int)Ceiling(slab.Width / cell), (int)Ceiling(slab.Depth / cell));
        b.Weave(columns, rows, (column, row) =>
        {
            var point = slab.Point(((float)column / columns - 0.5f) * slab.Width, ((float)row / rows - 0.5f) * slab.Depth);
            float wear = 0.93f + 0.14f * Noise.At(point.X / 6, point.Z / 6);
            return b.Draped(point.XZ(), b.Clearance() * 1.4f, paint * wear);
        });
    }
}
