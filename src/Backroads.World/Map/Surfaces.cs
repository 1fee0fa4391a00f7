namespace Backroads.World.Map;

/// <summary>What the ground is like under a tyre.</summary>
public static class Surfaces
{
    const float PackedEarth = 0.6f;

    /// <summary>Higher than this above the terrain, a car is on a bridge, a ramp or a floor.</summary>
    const float HighestGround = 0.6f;

    /// <summary>The terrain's rough gaps are right to within this.</summary>
    const float Slack = 2;

    /// <summary>From 0 on asphalt and concrete to 1 on grass.</summary>
    public static float LoosenessAt(Vector3 point)
    {
        var spot = point.XZ();
        return point.Y > Terrain.Height(spot) + HighestGround ? 0 : Min(OfRoads(spot), OfPlots(spot));
    }

    static float OfRoads(Vector2 spot)
    {
        float least = 1;
        bool isNear = Terrain.RoadGap(spot) < Slack;
        for (int i = 0; isNear && least > 0 && i < Atlas.Roads.Count; i++)
        {
            if (Atlas.Roads[i].Nearest(spot).EdgeGap < 0)
                least = Atlas.Roads[i].Kind == RoadKind.Dirt ? PackedEarth : 0;
        }
        return least;
    }

    static float OfPlots(Vector2 spot)
    {
        float least = 1;
        bool isNear = Terrain.PlotGap(spot) < Slack;
        for (int i = 0; isNear && least > 0 && i < Atlas.Plots.Count; i++)
        {
            var plot = Atlas.Plots[i];
            if (plot.Paving is not (Paving.None or Paving.Meadow) && plot.Gap(spot) < 0)
                least = plot.Paving == Paving.Earth ? PackedEarth : 0;
        }
        return least;
    }
}
