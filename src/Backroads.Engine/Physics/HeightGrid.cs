namespace Backroads.Engine.Physics;

/// <summary>
/// The heights of a square of land centred on the origin. It never changes, so worlds share it. A cell is two flat
/// triangles that meet along the line from its north-east corner to its south-west one.
/// </summary>
public sealed class HeightGrid
{
    readonly float[] heights;

    /// <param name="heights">The corners, cells + 1 to a row, from west to east and then from north to south.</param>
    public HeightGrid(int cells, float cellSize, float[] heights)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(heights.Length, (cells + 1) * (cells + 1));
        Cells = cells;
        CellSize = cellSize;
        this.heights = heights;
    }

    /// <param name="heightAt">The height at x and z.</param>
    public HeightGrid(int cells, float cellSize, Func<float, float, float> heightAt)
        : this(cells, cellSize, new float[(cells + 1) * (cells + 1)])
    {
        for (int row = 0; row <= cells; row++)
        {
            for (int column = 0; column <= cells; column++)
                heights[row * (cells + 1) + column] = heightAt(Coordinate(column), Coordinate(row));
        }
    }

    public int Cells { get; }

    public float CellSize { get; }

    public float this[int column, int row] => heights[row * (Cells + 1) + column];

    /// <summary>The x of a column or the z of a row.</summary>
    public float Coordinate(int index) => (index - Cells / 2f) * CellSize;

    public float HeightAt(float x, float z) => HeightAt(x, z, out _);

    /// <summary>Beyond the edge the land goes on at the edge's height.</summary>
    public float HeightAt(float x, float z, out Vector3 normal)
    {
        float u = Math.Clamp(x / CellSize + Cells / 2f, 0, Cells);
        float v = Math.Clamp(z / CellSize + Cells / 2f, 0, Cells);
        int column = Math.Min((int)u, Cells - 1);
        int row = Math.Min((int)v, Cells - 1);
        u -= column;
        v -= row;
        float east = this[column + 1, row];
        float south = this[column, row + 1];
        // The far triangle is extended to the near corner, so that one formula serves both.
        float corner = u + v <= 1 ? this[column, row] : east + south - this[column + 1, row + 1];
        normal = Vector3.Normalize(V(corner - east, CellSize, corner - south));
        return corner + (east - corner) * u + (south - corner) * v;
    }
}
