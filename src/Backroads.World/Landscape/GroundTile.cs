namespace Backroads.World.Landscape;

/// <summary>
/// Draws a tile's ground and water. From afar the ground is coarse and sunk just enough to lie wholly under the true
/// one, so it buries no road, and the step down to it faces away from the viewer and shows no crack.
/// </summary>
static class GroundTile
{
    const float CoarseCell = 16;
    const float BankCell = 8;
    const float BankReach = 30;
    const float DeepestSink = 1.2f;
    const float SkirtDepth = 3;

    public static void Draw(MeshBuilder b, Tile tile)
    {
        if (b.IsFittings)
            return;
        float shoreGap = Waters.ShoreGap(tile.Centre);
        if (shoreGap < BankReach)
            Water(b, tile, Abs(shoreGap) < BankReach && b.Detail > DetailLevel.Far ? 8 : 2);
        if (shoreGap < -BankReach)
            return;
        if (b.Detail > DetailLevel.Far)
            Ground(b, tile, Lattice.Cell);
        else if (shoreGap < BankReach)
            Banks(b, tile);
        else
            Ground(b, tile, CoarseCell);
        if (b.IsNear)
            Undergrowth.Grow(b, tile);
    }

    static void Ground(MeshBuilder b, Tile tile, float cell)
    {
        int cells = (int)(Tile.Size / cell);
        b.Weave(cells, cells, (column, row) =>
        {
            var point = tile.Corner + V(column, row) * cell;
            return b.Draped(point, -Sink(point, cell), GroundColours.Land(point));
        });
    }

    // Banks are finer than the coarse tiles beside them, so they hang a skirt over the join.
    static void Banks(MeshBuilder b, Tile tile)
    {
        Ground(b, tile, BankCell);
        Vector2[] corners = [V(0, 0), V(0, 1), V(1, 1), V(1, 0), V(0, 0)];
        int cells = (int)(Tile.Size / BankCell);
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var neighbour = tile.Centre + (from + to - Vector2.One) * Tile.Size;
            if (Waters.ShoreGap(neighbour) < BankReach)
                continue;
            b.Weave(cells, 1, (column, row) =>
            {
                var point = tile.Corner + Vector2.Lerp(from, to, (float)column / cells) * Tile.Size;
                return b.Draped(point, -Sink(point, BankCell) - row * SkirtDepth, GroundColours.Land(point));
            });
        }
    }

    /// <summary>The most that the coarse cells round a node would rise above the true ground.</summary>
    static float Sink(Vector2 node, float cell)
    {
        if (cell == Lattice.Cell)
            return 0;
        var coarse = new HeightGrid(2, cell, (x, z) => Terrain.Height(node + V(x, z)));
        float most = 0;
        for (float x = -cell; x <= cell; x += Lattice.Cell)
        {
            for (float z = -cell; z <= cell; z += Lattice.Cell)
                most = Max(most, coarse.HeightAt(x, z) - Terrain.Height(node + V(x, z)));
        }
        return Min(most, DeepestSink);
    }

    static void Water(MeshBuilder b, Tile tile, int cells) => b.Weave(cells, cells, (column, row) =>
    {
        var point = tile.Corner + V(column, row) * Tile.Size / cells;
        var paint = GroundColours.Water(b.Detail == DetailLevel.Far ? Waters.LakeCentre : point);
        return b.Corner(point.AtHeight(Waters.Level), Up, paint);
    });
}
