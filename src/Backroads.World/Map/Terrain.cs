namespace Backroads.World.Map;

/// <summary>The finished ground, with its roads graded, its plots levelled and the water's bed cut.</summary>
public static class Terrain
{
    static readonly Earthworks Works = new(Atlas.Roads, Atlas.Plots);
    static readonly HeightGrid RoadGaps = Lattice.Grid(Works.RoadGaps);
    static readonly HeightGrid PlotGaps = Lattice.Grid(Works.PlotGaps);

    public static HeightGrid Grid { get; } = Lattice.Grid(Works.Heights);

    /// <summary>The exact height of the triangles that are drawn and driven on.</summary>
    public static float Height(float x, float z) => Grid.HeightAt(x, z);

    public static float Height(Vector2 point) => Grid.HeightAt(point.X, point.Y);

    public static Vector3 At(Vector2 point) => point.AtHeight(Height(point));

    public static Vector3 Normal(Vector2 point, float span = Lattice.Cell)
    {
        var (x, z) = (point.X, point.Y);
        return Unit(V(Height(x - span, z) - Height(x + span, z), 2 * span, Height(x, z - span) - Height(x, z + span)));
    }

    /// <summary>Roughly the metres to the nearest road's edge, up to 24; negative on a road.</summary>
    public static float RoadGap(Vector2 point) => RoadGaps.HeightAt(point.X, point.Y);

    /// <summary>Roughly the metres to the nearest plot, up to 24; negative on a plot.</summary>
    public static float PlotGap(Vector2 point) => PlotGaps.HeightAt(point.X, point.Y);

    /// <summary>The ground under a point of the builder's current upright frame, in that frame.</summary>
    public static Vector3 Ground(this MeshBuilder builder, float x, float z)
    {
        var point = Vector3.Transform(V(x, 0, z), builder.Transform);
        return V(x, (Height(point.X, point.Z) - point.Y) / builder.Transform.M22, z);
    }
}
