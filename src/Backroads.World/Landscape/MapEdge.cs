/*
 * Builds one side of the map's edge and repeats it in four quarter turns. A side has a solid wall
 * and a strip of hills in 25 pieces, each drawn on its own. EdgePoint gives places along the side,
 * and OnRidge carries them outwards and up.
 */
namespace Backroads.World.Landscape;

/// <summary>Closes the map with an unseen wall, and carries the wooded hills on beyond it to a horizon.</summary>
static class MapEdge
{
    const float WallThickness = 10;
    const float WallHeight = 600;
    const int Pieces = 25;
    const int StepsToAPiece = 4;
    const int FirsToAPiece = 12;

    /// <summary>How far out each ridge lies, in half maps, and how far it may rise above the edge.</summary>
    static readonly (float Reach, float Rise)[] Ridges = [(0.995f, 0), (1.04f, 22), (1.2f, 40), (1.45f, 120)];

    public static void Close(Site site)
    {
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var side = new Pose(Vector3.Zero, quarter * PI / 2);
            var wall = new Model(b => b.SolidBox(default, V(2 * Atlas.HalfSize, WallHeight, WallThickness)));
            // Moving the box out by half its thickness puts its inner face on the boundary.
            site.Add(wall, side.ToWorld(V(0, 0, Atlas.Boundary + WallThickness / 2)), side.Yaw);
            foreach (int piece in Enumerable.Range(0, Pieces))
                site.Draw(EdgePoint(side, piece + 0.5f), b => Hills(b, side, piece));
        }
    }

    /// <summary>
    /// Pieces from 0 to 25 map to -1 to 1 along the side, so 12.5 is the middle.
    /// </summary>
    static Vector2 EdgePoint(Pose side, float pieces) => side.ToWorld(V(2 * pieces / Pieces - 1, 0, 1) * Atlas.HalfSize).XZ();

    static void Hills(MeshBuilder b, Pose side, int piece)
    {
        if (b.IsFittings)
            return;
        // The last step of one piece is the first of the next, so the strips join.
        b.Weave(StepsToAPiece, Ridges.Length - 1, (step, ridge) =>
        {
            var point = OnRidge(EdgePoint(side, piece + (float)step / StepsToAPiece), ridge);
            return b.Corner(point, Up, Palette.Needles.Mix(Palette.Grass, 0.45f * Noise.At(point.X / 30, point.Z / 30)));
        });
        var dice = new Dice(piece);
        for (int i = 0; i < FirsToAPiece; i++)
        {
            var edge = EdgePoint(side, piece + (i + dice.Next()) / FirsToAPiece);
            // Even firs stand right on ridge 1, odd ones somewhere between ridges 1 and 2.
            var foot = Vector3.Lerp(OnRidge(edge, 1), OnRidge(edge, 2), i % 2 * dice.Next());
            b.Spire(foot - Up * 3, 7, dice.Range(18, 26), Palette.Needles * dice.Range(1, 1.3f), 4);
        }
    }

    static Vector3 OnRidge(Vector2 edge, int ridge)
    {
        var point = edge * Ridges[ridge].Reach;
        float rise = Ridges[ridge].Rise * (0.25f + 0.75f * Noise.At(point.X / 190, point.Y / 190));
        // Height is read at the map's edge, not beyond it. Ridge 0 has no rise and so lies 2 below
        // that ground, tucking the strip's start under it.
        return point.AtHeight(Terrain.Height(edge) - 2 + rise);
    }
}
