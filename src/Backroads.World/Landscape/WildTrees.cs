/*
 * Chooses and places wild trees and bushes in two steps. StandOn works through one tile's
 * scattered points, keeping those with room and letting Choose pick a kind from the woods'
 * thickness or the open ground around. Add then puts each tile's stand on the site, and in a thick
 * stand wraps the models so that fewer, larger trees are drawn from afar.
 */
using Backroads.World.Landscape.Dressing;

namespace Backroads.World.Landscape;

/// <summary>Plants the woods, and the lone trees and bushes of meadows, banks and roadsides.</summary>
static class WildTrees
{
    /// <summary>The largest that wild trees grow to, against their models.</summary>
    const float LargestScale = 1.15f;

    const int SpotsAcross = 4;
    const float RoadRoom = 5.5f;
    const float PlotRoom = 3.5f;

    /// <summary>With so many trees to a tile their crowns merge, and from afar one big tree stands for several.</summary>
    const int ThickStand = 10;

    const int CanopyStride = 3;

    public static void Plant(Site site)
    {
        Tile[] tiles = [.. Tile.All];
        var stands = new List<Placement>[tiles.Length];
        // Each tile has its own dice and writes only its own slot, so the outcome does not hang on
        // thread timing. Trees are added after the loop, so HasRoom is not asked while the site is
        // being changed here.
        Parallel.For(0, tiles.Length, i => stands[i] = StandOn(site, tiles[i]));
        foreach (var stand in stands)
            Add(site, stand);
    }

    static List<Placement> StandOn(Site site, Tile tile)
    {
        var dice = tile.Dice(purpose: 2);
        var stand = new List<Placement>();
        foreach (var point in tile.Scatter(SpotsAcross, dice))
        {
            if (IsFree(site, point) && Choose(point, dice) is { } kind)
                stand.Add(new Placement(kind.Pick(dice), Terrain.At(point), dice.Range(0, Tau), dice.Range(Trees.SmallestWild, LargestScale)));
        }
        return stand;
    }

    static bool IsFree(Site site, Vector2 point) => site.HasRoom(point, RoadRoom) && Terrain.PlotGap(point) > PlotRoom;

    static Variants? Choose(Vector2 point, Dice dice)
    {
        var (kind, thickness) = Woods.At(point);
        // In a pine wood of thickness 1, 85 % of spots get a woodland tree: about 73 % pine and 12
        // % fir. The rest fall to the chance for open ground.
        if (!dice.Chance(thickness * 0.85f))
            return dice.Chance(OpenGrowth(point)) ? InTheOpen(point, dice) : null;
        if (dice.Chance(0.86f))
            return kind == WoodKind.Birch ? Trees.Birch : kind == WoodKind.Pine ? Trees.Pine : Trees.Fir;
        return kind == WoodKind.Pine ? Trees.Fir : kind == WoodKind.Fir ? Trees.Birch : Shrubs.Bush;
    }

    /// <summary>The chance of growth outside the woods: highest by roads and water, and in copses.</summary>
    static float OpenGrowth(Vector2 point)
    {
        if (Atlas.DistrictGap(point) < 0)
            return 0.03f;
        float copse = Smooth(0.72f, 0.85f, Noise.At(point.X / 38 + 90, point.Y / 38));
        bool isLined = Terrain.RoadGap(point) < 16 || Waters.ShoreGap(point) < 14;
        // The chances add up: 0.025 in plain meadow, 0.265 by a road or shore, and up to 0.765
        // where a copse stands there too.
        return 0.025f + copse * 0.5f + (isLined ? 0.24f : 0);
    }

    static Variants InTheOpen(Vector2 point, Dice dice)
    {
        if (dice.Chance(0.5f))
            return Shrubs.Bush;
        if (Waters.ShoreGap(point) < 20)
            return Trees.Willow;
        // Birch is listed four times to weight the pick towards it.
        return dice.Pick(Trees.Birch, Trees.Birch, Trees.Birch, Trees.Birch, Trees.Oak, Trees.Fir);
    }

    static void Add(Site site, List<Placement> stand)
    {
        // Ten trees give a stride of 3, so those at 0, 3, 6 and 9 stand for the stand from afar.
        int stride = stand.Count >= ThickStand ? CanopyStride : 1;
        for (int i = 0; i < stand.Count; i++)
        {
            var tree = stand[i];
            var model = stride == 1 ? tree.Model : InCanopy(tree.Model, standsForOthers: i % stride == 0);
            site.Add(model, tree.Position, tree.Yaw, tree.Scale);
        }
    }

    /// <summary>
    /// From afar the chosen trees are enlarged and sunk by 3.5, and the others add nothing; at
    /// closer detail each tree is drawn as it is.
    /// </summary>
    static Model InCanopy(Model tree, bool standsForOthers) => new(b =>
    {
        if (b.Detail != DetailLevel.Far)
            tree.AddTo(b);
        else if (standsForOthers)
            b.Add(tree, -Up * 3.5f, scale: 1.4f);
    });
}
