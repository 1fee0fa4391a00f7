using Backroads.World.Models.Parts;

namespace Backroads.Tests.World.Map;

public sealed class PlotTests
{
    [Fact]
    public void Plots_are_level() => AssertNowhere((plot, point) => Abs(Terrain.Height(point) - plot.Level) > 0.3f);

    [Fact]
    public void Plots_are_dry_and_within_the_boundary() => AssertNowhere((_, point) =>
        Terrain.Height(point) < Waters.Level + 0.3f || Max(Abs(point.X), Abs(point.Y)) > Atlas.Boundary);

    [Fact]
    public void Plots_keep_off_each_other() =>
        AssertNowhere((plot, point) => Atlas.Plots.Any(other => other != plot && other.Gap(point) < 0));

    /// <summary>The airfield's concrete tracks run on to its aprons on purpose.</summary>
    [Fact]
    public void Plots_keep_off_roads_and_fields() => AssertNowhere((_, point) =>
        Farmland.CropAt(point) is not null
        || Terrain.RoadGap(point) < 2 && Atlas.NearestRoad(point) is { EdgeGap: < 0, Road.Kind: not RoadKind.Concrete });

    [Fact]
    public void The_river_jump_is_one_straight_line_over_deep_water()
    {
        var (takeOff, landing) = (CountryPlan.RiverRunUp.Front, CountryPlan.RiverLanding.Front);
        float gap = Vector3.Distance(takeOff, landing);
        Assert.InRange(gap, Waters.RiverWidth, 50);
        Assert.InRange(
            Vector3.Distance(CountryPlan.RiverRunUp.Point(0, CountryPlan.RiverRunUp.Depth / 2 + gap), landing), 0, 0.1f);
        Assert.True(Terrain.Height(((takeOff + landing) / 2).XZ()) < DeepWater.Top);
    }

    [Fact]
    public void Only_the_beds_of_river_and_lake_reach_down_to_the_deadly_depth()
    {
        var across = Strokes.Spread(200, 2 * Atlas.HalfSize).ToList();
        var deep = across.SelectMany(x => across.Select(z => V(x, z)))
            .Where(point => Terrain.Height(point) < DeepWater.Top).ToList();
        Assert.NotEmpty(deep);
        Assert.All(deep, point => Assert.True(Waters.ShoreGap(point) < -1));
    }

    static void AssertNowhere(Func<Plot, Vector2, bool> isFaulty)
    {
        string[] faults =
        [
            .. from plot in Atlas.Plots
               from point in Samples(plot).Where(point => isFaulty(plot, point)).Take(1)
               select $"The {plot.Width} by {plot.Depth} plot at {plot.Centre:0}, at {point:0}",
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    static IEnumerable<Vector2> Samples(Plot plot) =>
        from x in Strokes.Spread((int)Ceiling(plot.Width / 3), plot.Width)
        from z in Strokes.Spread((int)Ceiling(plot.Depth / 3), plot.Depth)
        select plot.Point(x, z).XZ();
}
