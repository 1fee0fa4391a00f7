namespace Backroads.World.Landscape;

/// <summary>Plants the woods, and the lone trees and bushes of meadows, banks and roadsides.</summary>
static class WildTrees
{
    const int SpotsAcross = 4;
    const float RoadRoom = 4.5f;
    const float PlotRoom = 3.5f;

    /// <summary>From afar, so many trees stand for all those of a tile deep in a wood.</summary>
    const int CanopyTrees = 5;

    public static void Plant(Site site)
    {
        foreach (var tile in Tile.All)
        {
            var dice = tile.Dice(purpose: 2);
            var stand = new List<Placement>();
            foreach (var point in tile.Scatter(SpotsAcross, dice))
            {
                if (IsFree(site, point) && Choose(point, dice) is { } kind)
                    stand.Add(new Placement(kind.Pick(dice), Terrain.At(point), dice.Range(0, Tau), dice.Range(0.8f, 1.15f)));
            }
            if (stand.Count > 0)
                site.Draw(tile.Centre, b => Draw(b, stand));
        }
    }

    static bool IsFree(Site site, Vector2 point) =>
        Terrain.RoadGap(point) > RoadRoom && Terrain.PlotGap(point) > PlotRoom && Terrain.Height(point) > Waters.Level + 1
        && Farmland.CropAt(point) is null && !site.IsReserved(point);

    static Variants? Choose(Vector2 point, Dice dice)
    {
        var (kind, thickness) = Woods.At(point);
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
        return 0.025f + copse * 0.5f + (isLined ? 0.24f : 0);
    }

    static Variants InTheOpen(Vector2 point, Dice dice)
    {
        if (dice.Chance(0.5f))
            return Shrubs.Bush;
        if (Waters.ShoreGap(point) < 20)
            return Trees.Willow;
        return dice.Pick(Trees.Birch, Trees.Birch, Trees.Birch, Trees.Birch, Trees.Oak, Trees.Fir);
    }

    static void Draw(MeshBuilder b, List<Placement> stand)
    {
        bool isCanopy = b.Detail == DetailLevel.Far && stand.Count > 2 * CanopyTrees;
        int count = isCanopy ? CanopyTrees : stand.Count;
        for (int i = 0; i < count; i++)
        {
            var tree = stand[i * stand.Count / count];
            if (isCanopy)
                tree = tree with { Position = tree.Position - Up * 4, Scale = tree.Scale * 1.45f };
            tree.AddTo(b);
        }
    }
}
