/*
 * Checks that the plots which plans lay out fit the land around them. Most tests pass a fault
 * predicate to AssertNowhere, which tries it on sample points of the plots in Atlas.Plots and
 * gathers one message per faulty plot. The theory over Plans works the other way: NamedPlots reads
 * a plan class by reflection, and the plots found there are compared with those that the laid
 * scenery occupies. Two further tests measure the river jump and the deep water from terrain
 * heights.
 */
using System.Reflection;
using Backroads.World.Models.Parts;

namespace Backroads.Tests.World.Map;

public sealed class PlotTests
{
    /// <summary>
    /// Laying waits for the first use, and the theory's cases then share the one site, so a test
    /// must only read it.
    /// </summary>
    static readonly Lazy<Site> World = new(WorldScenery.Lay);

    /// <summary>Each plan, and the plots that it levels and keeps wild trees off.</summary>
    static readonly Dictionary<string, (Type Plan, IReadOnlyList<Plot> Plots)> Plans = new()
    {
        ["Poddubnevo"] = (typeof(PoddubnevoPlan), PoddubnevoPlan.Settlement.Plots),
        ["Svetloiarsk"] = (typeof(SvetloiarskPlan), SvetloiarskPlan.Settlement.Plots),
        ["Zarechie"] = (typeof(ZarechiePlan), ZarechiePlan.Settlement.Plots),
        ["Nizhnie Liapki"] = (typeof(NizhnieLiapkiPlan), NizhnieLiapkiPlan.Settlement.Plots),
        ["the airfield"] = (typeof(AirfieldPlan), AirfieldPlan.District.Plots),
        ["the countryside"] = (typeof(CountryPlan), CountryPlan.Plots),
    };

    /// <summary>
    /// The theory passes only the key, and the test looks the plan type and its plots up again in
    /// the dictionary.
    /// </summary>
    public static TheoryData<string> PlanNames => [.. Plans.Keys];

    /// <summary>
    /// A plot that a plan names and leaves out of its plots is neither levelled nor kept free of wild trees, so what
    /// stands on it has to stand within one of them. The smaller plots that the scenery marks out of these are its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlanNames))]
    public void What_stands_on_a_plot_of_a_plan_stands_on_its_plots(string name)
    {
        var (plan, plots) = Plans[name];
        var named = NamedPlots(plan).ToHashSet();
        // All four corners have to lie within the same outer plot, so one that straddles two
        // neighbours counts as astray. Gap is negative inside a plot, and the 0.01 lets a plot
        // share an edge with its outer one despite rounding.
        string[] astray =
        [
            .. from plot in World.Value.Occupied.Where(named.Contains)
               where !plots.Any(outer => plot.Corners.All(corner => outer.Gap(corner.XZ()) < 0.01f))
               select $"The {plot.Width:0.#} by {plot.Depth:0.#} plot at {plot.Centre:0}",
        ];

        // Without this, a plan whose named plots are not occupied at all would leave nothing to
        // check and pass.
        Assert.Contains(World.Value.Occupied, named.Contains);
        Assert.True(astray.Length == 0, string.Join('\n', astray));
    }

    [Fact]
    public void Plots_are_level() => AssertNowhere((plot, point) => Abs(Terrain.Height(point) - plot.Level) > 0.3f);

    /// <summary>
    /// Taking the larger coordinate makes the boundary a square: a point at (-300, 120) counts as
    /// 300 out. The point's Y is the world's Z.
    /// </summary>
    [Fact]
    public void Plots_are_dry_and_within_the_boundary() => AssertNowhere((_, point) =>
        Terrain.Height(point) < Waters.Level + 0.3f || Max(Abs(point.X), Abs(point.Y)) > Atlas.Boundary);

    /// <summary>
    /// Only a negative gap is a fault, so plots may touch along an edge.
    /// </summary>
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
        // A gap shorter than the river's width could not span the water.
        Assert.InRange(gap, Waters.RiverWidth, 50);
        // Point measures from the middle of the plot, so half the depth reaches the front edge and
        // the gap carries on straight ahead. With a depth of 20 and a gap of 40 that is 50 from
        // the middle. A landing set off to one side misses the 0.1.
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
        // Assert.All passes on an empty list, so some deep point has to be found first.
        Assert.NotEmpty(deep);
        Assert.All(deep, point => Assert.True(Waters.ShoreGap(point) < -1));
    }

    /// <summary>
    /// The query stops at the first faulty point of a plot, so a plot that is wrong throughout
    /// still gives a single line in the message.
    /// </summary>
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

    /// <summary>
    /// The number of samples grows with the plot: a width of 10 asks for 4 across, a width of 30
    /// for 10. A fault smaller than the space between them can go unseen.
    /// </summary>
    static IEnumerable<Vector2> Samples(Plot plot) =>
        from x in Strokes.Spread((int)Ceiling(plot.Width / 3), plot.Width)
        from z in Strokes.Spread((int)Ceiling(plot.Depth / 3), plot.Depth)
        select plot.Point(x, z).XZ();

    /// <summary>The plots that a plan names, one by one or in lists, its homesteads' among them.</summary>
    static IEnumerable<Plot> NamedPlots(Type plan) =>
        from member in plan.GetMembers(BindingFlags.Public | BindingFlags.Static)
        let value = member switch
        {
            FieldInfo field => field.GetValue(null),
            PropertyInfo property => property.GetValue(null),
            _ => null,
        }
        from plot in value switch
        {
            Plot one => [one],
            Homestead home => [home.Plot],
            IEnumerable<Plot> many => many,
            IEnumerable<Homestead> homes => homes.Select(home => home.Plot),
            _ => [],
        }
        select plot;
}
