namespace Backroads.World.Map;

/// <summary>The finished ground: a grid of heights whose cells are split from north-west to south-east.</summary>
public static class Terrain
{
    public const float Cell = 4;

    /// <summary>Along each side.</summary>
    public const int Nodes = (int)(2 * Atlas.HalfSize / Cell) + 1;

    static readonly Earthworks Works = new(Atlas.Roads, Atlas.Plots);

    /// <summary>Row by row from the north-western corner.</summary>
    public static ReadOnlyMemory<float> Heights => Works.Heights;

    /// <summary>The exact height of the triangles that are drawn and driven on.</summary>
    public static float Height(float x, float z) => Sample(Works.Heights, V(x, z));

    public static float Height(Vector2 point) => Sample(Works.Heights, point);

    public static Vector3 At(float x, float z) => V(x, Height(x, z), z);

    public static Vector3 At(Vector2 point) => point.AtHeight(Height(point));

    public static Vector3 Normal(Vector2 point, float span = Cell)
    {
        var (x, z) = (point.X, point.Y);
        return Unit(V(Height(x - span, z) - Height(x + span, z), 2 * span, Height(x, z - span) - Height(x, z + span)));
    }

    /// <summary>Roughly the metres to the nearest road's edge, up to 24; negative on a road.</summary>
    public static float RoadGap(Vector2 point) => Sample(Works.RoadGaps, point);

    /// <summary>Roughly the metres to the nearest plot, up to 24; negative on a plot.</summary>
    public static float PlotGap(Vector2 point) => Sample(Works.PlotGaps, point);

    /// <summary>The ground under a point of the builder's current upright frame, in that frame.</summary>
    public static Vector3 Ground(this MeshBuilder builder, float x, float z)
    {
        var point = Vector3.Transform(V(x, 0, z), builder.Transform);
        return V(x, (Height(point.X, point.Z) - point.Y) / builder.Transform.M22, z);
    }

    static float Sample(float[] grid, Vector2 point)
    {
        var place = Vector2.Clamp((point + new Vector2(Atlas.HalfSize)) / Cell, Vector2.Zero, new Vector2(Nodes - 1));
        int column = Math.Min((int)place.X, Nodes - 2);
        int row = Math.Min((int)place.Y, Nodes - 2);
        var (east, south) = (place.X - column, place.Y - row);
        int node = row * Nodes + column;
        var (first, opposite) = (grid[node], grid[node + Nodes + 1]);
        float between = grid[east > south ? node + 1 : node + Nodes];
        return first + (between - first) * Max(east, south) + (opposite - between) * Min(east, south);
    }
}
