namespace Backroads.World.Landscape;

/// <summary>Grids of shared corners.</summary>
static class Sheet
{
    /// <summary>
    /// Joins the corners that <paramref name="corner"/> makes for each column and row. It faces up if rows run south
    /// when columns run east, and its cells are split as the terrain's are.
    /// </summary>
    public static void Weave(this MeshBuilder b, int columns, int rows, Func<int, int, int> corner)
    {
        var corners = new int[columns + 1, rows + 1];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                corners[column, row] = corner(column, row);
                if (row == 0 || column == 0)
                    continue;
                b.Join(corners[column - 1, row - 1], corners[column - 1, row], corners[column, row]);
                b.Join(corners[column - 1, row - 1], corners[column, row], corners[column, row - 1]);
            }
        }
    }

    /// <summary>A corner <paramref name="lift"/> above the terrain and lit as the terrain is.</summary>
    public static int Draped(this MeshBuilder b, Vector2 point, float lift, Paint paint) =>
        b.Corner(Terrain.At(point) + Up * lift, Terrain.Normal(point), paint);

    /// <summary>How far to lift what lies on the ground: more in the distance, where depths are told apart less well.</summary>
    public static float Clearance(this MeshBuilder b) => b.Detail switch
    {
        DetailLevel.Near => 0.015f,
        DetailLevel.Middle => 0.03f,
        _ => 0.08f,
    };
}
