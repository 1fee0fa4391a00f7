/*
 * Computes, all within the constructor, a ground height and the gaps to the nearest road and plot
 * for each lattice node. Rows are shaped in parallel: each gathers the pulls of roads and plots
 * into arrays of its own, then blends them over the natural relief and cuts the water last. The
 * three results share one index, row * Lattice.Nodes + column.
 */
namespace Backroads.World.Map;

/// <summary>Shapes the terrain's grid: grades the relief to the roads, levels the plots and cuts the water's bed.</summary>
sealed class Earthworks
{
    /// <summary>Gaps to roads and plots are known up to here.</summary>
    public const float Reach = 24;

    const float BankWidth = 9;

    readonly (Vector3 Point, float HalfWidth)[] roadPoints;
    readonly IReadOnlyList<Plot> plots;

    public Earthworks(IReadOnlyList<Road> roads, IReadOnlyList<Plot> plots)
    {
        roadPoints = [.. roads.SelectMany(road => road.Points.Select(point => (point, road.Width / 2)))];
        this.plots = plots;
        // Each row writes only its own slice of the results, so no lock is needed, but both fields
        // must be set before this.
        Parallel.For(0, Lattice.Nodes, ShapeRow);
    }

    public float[] Heights { get; } = new float[Lattice.Nodes * Lattice.Nodes];

    public float[] RoadGaps { get; } = new float[Lattice.Nodes * Lattice.Nodes];

    public float[] PlotGaps { get; } = new float[Lattice.Nodes * Lattice.Nodes];

    /// <summary>
    /// Both branches give Waters.Level at gap 0, so the shore has no step. The bank climbs as a
    /// sine: 4.5 m from the water it has made 0.71 of the way to the given height.
    /// </summary>
    static float CutBed(float height, float shoreGap) => shoreGap < 0
        ? Waters.Level - Waters.Depth * Clamp01(-shoreGap / Waters.Shelf)
        : float.Lerp(Waters.Level, height, Sin(Clamp01(shoreGap / BankWidth) * PI / 2));

    void ShapeRow(int row)
    {
        float z = Lattice.Coordinate(row);
        var byRoads = RoadPulls(z);
        var byPlots = PlotPulls(z);
        for (int column = 0; column < Lattice.Nodes; column++)
        {
            var point = V(Lattice.Coordinate(column), z);
            var (road, plot) = (byRoads[column], byPlots[column]);
            float height = float.Lerp(Relief.HeightAt(point), road.Height, Smooth(20, 6, road.Gap));
            // The second factor makes a plot give way to a road that touches or crosses it.
            height = float.Lerp(height, plot.Height, Smooth(20, 4, plot.Gap) * Smooth(0, 3, road.Gap));
            int node = row * Lattice.Nodes + column;
            Heights[node] = CutBed(height, Waters.ShoreGap(point));
            RoadGaps[node] = road.Gap;
            PlotGaps[node] = plot.Gap;
        }
    }

    // Every road nearby has a say: following only the nearest would leave steps at junctions.
    Pull[] RoadPulls(float z)
    {
        var pulls = Pull.Row();
        foreach (var (point, halfWidth) in roadPoints)
        {
            float reach = Reach + halfWidth;
            if (Abs(point.Z - z) > reach)
                continue;
            int last = Lattice.NodeAt(point.X + reach);
            for (int column = Lattice.NodeAt(point.X - reach); column <= last; column++)
            {
                float distance = Vector2.Distance(V(Lattice.Coordinate(column), z), point.XZ());
                pulls[column].Add(point.Y, Exp(-distance * distance / 60), distance - halfWidth);
            }
        }
        return pulls;
    }

    Pull[] PlotPulls(float z)
    {
        var pulls = Pull.Row();
        foreach (var plot in plots)
        {
            // Half the diagonal covers the plot whichever way it faces.
            float reach = Reach + V(plot.Width, plot.Depth).Length() / 2;
            if (Abs(plot.Centre.Y - z) > reach)
                continue;
            int last = Lattice.NodeAt(plot.Centre.X + reach);
            for (int column = Lattice.NodeAt(plot.Centre.X - reach); column <= last; column++)
            {
                float gap = plot.Gap(V(Lattice.Coordinate(column), z));
                // Inside a plot the weight is 16, at 1.5 m outside it 1/16, so a close neighbour
                // hardly tilts it.
                pulls[column].Add(plot.Level, Pow(Max(gap, 0) + 0.5f, -4), gap);
            }
        }
        return pulls;
    }

    /// <summary>The weighted mean of the heights wanted at a node, and the gap to the nearest thing that wants one.</summary>
    struct Pull()
    {
        float sum;
        float weights;

        public float Gap { get; private set; } = Reach;

        /// <summary>
        /// Without the guard, 0 / 0 would give NaN, which survives even a blend of weight 0.
        /// </summary>
        public readonly float Height => weights > 0 ? sum / weights : 0;

        /// <summary>
        /// A bare new Pull[n] would skip the initialiser and leave Gap at 0, as if each node
        /// touched a road.
        /// </summary>
        public static Pull[] Row() => [.. Enumerable.Repeat(new Pull(), Lattice.Nodes)];

        public void Add(float height, float weight, float gap)
        {
            sum += height * weight;
            weights += weight;
            Gap = Min(Gap, gap);
        }
    }
}
