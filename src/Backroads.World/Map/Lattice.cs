namespace Backroads.World.Map;

/// <summary>The square grid of nodes on which the terrain and its cover are known.</summary>
public static class Lattice
{
    public const float Cell = 4;

    /// <summary>Along each side.</summary>
    public const int Nodes = (int)(2 * Atlas.HalfSize / Cell) + 1;

    /// <summary>The x of a column or the z of a row.</summary>
    public static float Coordinate(int node) => node * Cell - Atlas.HalfSize;

    public static int NodeAt(float coordinate) => Math.Clamp((int)Round((coordinate + Atlas.HalfSize) / Cell), 0, Nodes - 1);

    public static HeightGrid Grid(float[] values) => new(Nodes - 1, Cell, values);
}
