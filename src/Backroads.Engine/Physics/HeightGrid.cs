namespace Backroads.Engine.Physics;

/// <summary>
/// The heights of a square of land centred on the origin. It never changes, so worlds share it. A cell is two flat
/// triangles that meet along the line from its north-west corner to its south-east one.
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
        : this(cells, cellSize, Sample(cells, cellSize, heightAt))
    {
    }

    public int Cells { get; }

    public float CellSize { get; }

    float this[int column, int row] => heights[row * (Cells + 1) + column];

    /// <summary>Beyond the edge the land goes on at the edge's height.</summary>
    /// <remarks>The world's meshes ask millions of heights, and need no normal, which costs a root.</remarks>
    public float HeightAt(float x, float z) => Surface(x, z).Height;

    /// <summary>Beyond the edge the land goes on at the edge's height.</summary>
    public float HeightAt(float x, float z, out Vector3 normal)
    {
        var (height, eastRise, southRise) = Surface(x, z);
        normal = Vector3.Normalize(V(-eastRise, CellSize, -southRise));
        return height;
    }

    /// <returns>The height, and how the triangle under the point rises to the east and south across its cell.</returns>
    (float Height, float EastRise, float SouthRise) Surface(float x, float z)
    {
        float u = Math.Clamp(x / CellSize + Cells / 2f, 0, Cells);
        float v = Math.Clamp(z / CellSize + Cells / 2f, 0, Cells);
        int column = Math.Min((int)u, Cells - 1);
        int row = Math.Min((int)v, Cells - 1);
        u -= column;
        v -= row;
        float first = this[column, row];
        float opposite = this[column + 1, row + 1];
        float eastRise = u > v ? this[column + 1, row] - first : opposite - this[column, row + 1];
        float southRise = opposite - first - eastRise;
        return (first + eastRise * u + southRise * v, eastRise, southRise);
    }

    static float[] Sample(int cells, float cellSize, Func<float, float, float> heightAt)
    {
        float half = cells * cellSize / 2;
        var heights = new float[(cells + 1) * (cells + 1)];
        for (int row = 0; row <= cells; row++)
        {
            for (int column = 0; column <= cells; column++)
                heights[row * (cells + 1) + column] = heightAt(column * cellSize - half, row * cellSize - half);
        }
        return heights;
    }
}
