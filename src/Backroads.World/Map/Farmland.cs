/*
 * Holds the list of fields and, rasterised from it once, a grid with the crop at each terrain
 * node. Survey walks each field in small steps and marks the nearest nodes; CropAt then only looks
 * up a node, and gives null where no field was marked.
 */
namespace Backroads.World.Map;

/// <summary>The fields.</summary>
public static class Farmland
{
    const int Right = 1;
    const int Left = -1;
    const float SurveyStep = 2.5f;

    public static IReadOnlyList<Field> Fields { get; } =
    [
        new(Crop.Wheat, Highways.FieldRoad, 45, 210, Left, 100),
        new(Crop.Sunflowers, Highways.FieldRoad, 250, 370, Left, 70),
        new(Crop.Stubble, Highways.FieldRoad, 60, 190, Right, 70),
        new(Crop.Wheat, Highways.FieldRoad, 225, 385, Right, 60),
        ByTheRing(Crop.Wheat, V(-325, -130), V(-362, -270), Right, 100),
        ByTheRing(Crop.Sunflowers, V(-330, -140), V(-366, -260), Left, 70),
        ByTheRing(Crop.Sunflowers, V(-90, -372), V(20, -475), Right, 70),
        ByTheRing(Crop.Stubble, V(0, -445), V(80, -535), Left, 60),
        ByTheRing(Crop.Wheat, V(505, -300), V(565, -195), Right, 90),
        ByTheRing(Crop.Stubble, V(614, 10), V(590, 140), Left, 70),
        ByTheRing(Crop.Wheat, V(590, 140), V(520, 290), Right, 80),
        ByTheRing(Crop.Sunflowers, V(545, 205), V(495, 345), Left, 70),
        ByTheRing(Crop.Stubble, V(410, 405), V(270, 408), Right, 70),
        ByTheRing(Crop.Wheat, V(50, 414), V(-130, 412), Right, 70),
        ByTheRing(Crop.Wheat, V(-262, 290), V(-280, 180), Left, 110),
    ];

    /// <summary>
    /// Must stay below Fields: static initialisers run in textual order, and Survey reads that
    /// list.
    /// </summary>
    static readonly Crop?[] Cover = Survey();

    /// <summary>What grows at a point, to within a cell of the terrain.</summary>
    public static Crop? CropAt(Vector2 point) => Cover[NodeOf(point)];

    /// <summary>
    /// The ring's distance must grow from the first point to the second, or Length is negative and
    /// Survey marks nothing.
    /// </summary>
    static Field ByTheRing(Crop crop, Vector2 from, Vector2 to, int side, float depth) =>
        new(crop, Highways.Ring, Highways.Ring.Nearest(from).Distance, Highways.Ring.Nearest(to).Distance, side, depth);

    static Crop?[] Survey()
    {
        var cover = new Crop?[Lattice.Nodes * Lattice.Nodes];
        foreach (var field in Fields)
        {
            // Steps of 2.5 m are shorter than the 4 m cell, so straight stretches leave no holes.
            // A field from 45 to 210 takes 67 steps along. Where fields overlap, the later one
            // wins.
            for (float along = 0; along <= field.Length; along += SurveyStep)
            {
                var (near, far) = (field.Point(along, 0), field.Point(along, field.Depth));
                for (float into = 0; into <= field.Depth; into += SurveyStep)
                    cover[NodeOf(Vector2.Lerp(near, far, into / field.Depth))] = field.Crop;
            }
        }
        return cover;
    }

    /// <summary>
    /// The vector's Y is the world's z and picks the row. Points off the map clamp to its edge
    /// nodes.
    /// </summary>
    static int NodeOf(Vector2 point) => Lattice.NodeAt(point.Y) * Lattice.Nodes + Lattice.NodeAt(point.X);
}
