/*
 * Checks that two villages leave room for walking, driving and working. The constructor adds the
 * land to a headless game and lets it run for a moment, and the tests then sweep spheres through
 * its physics. Grid supplies the points of a plot and IsBlocked tries the way between two points,
 * while the terrain and the atlas answer for heights and overlaps.
 */
using Backroads.World.Models.Parts;

namespace Backroads.Tests.World.Map;

public sealed class VillageTests : IDisposable
{
    static readonly Settlement[] Villages = [PoddubnevoPlan.Settlement, ZarechiePlan.Settlement];
    static readonly Homestead[] Homes = [.. PoddubnevoPlan.Homesteads, .. ZarechiePlan.Homesteads];

    readonly HeadlessGame game = HeadlessGame.Empty();

    public VillageTests()
    {
        game.Scene.Root.Add(WorldScenery.Land());
        game.Wait(0.1f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void PlotsKeepOffEachOtherAndTheRoads()
    {
        // The others come from the whole atlas, so a plot may not run into one outside its village
        // either.
        var overlaps =
            from plot in Villages.SelectMany(village => village.Plots)
            from point in Grid(plot)
            where Terrain.RoadGap(point.XZ()) < 0.5f || Atlas.Plots.Any(other => other != plot && other.Gap(point.XZ()) < 0)
            select plot.Centre;
        Assert.Empty(overlaps.Distinct());
    }

    [Fact]
    public void LanesAndTheirVergesAreClear()
    {
        // Five tracks are tried, the outer ones 1 beyond the lane's edges: a lane 4 wide gives
        // offsets of -3, -1.5, 0, 1.5 and 3. Each is swept metre by metre to follow the bends.
        var blocked =
            from lane in Villages.SelectMany(village => village.Streets)
            from side in new[] { -1, -0.5f, 0, 0.5f, 1 }
            from metre in Enumerable.Range(0, (int)lane.Length)
            let offset = side * (lane.Width / 2 + 1)
            where IsBlocked(lane.PointAt(metre, offset), lane.PointAt(metre + 1, offset))
            select lane.PointAt(metre, offset);
        Assert.Empty(blocked);
        Assert.All([PoddubnevoPlan.Loop, ZarechiePlan.Loop],
            loop => Assert.True(loop.IsLoop && loop.Length >= 600, $"{loop.Length}"));
    }

    [Fact]
    public void DoorstepsMeetTheGroundAndGatesLeadToThem()
    {
        Doorway[] doors =
        [
            PoddubnevoPlan.CouncilEntrance, PoddubnevoPlan.SportsHallEntrance, PoddubnevoPlan.ScrapYardGate,
            ZarechiePlan.BakeryEntrance, ZarechiePlan.HotelEntrance, ZarechiePlan.MillEntrance,
            .. Homes.Select(home => home.Entrance), .. Homes.Where(home => home.HasGarage).Select(home => home.GarageExit),
        ];
        Assert.All(doors.Select(door => door.Doorstep.Position),
            step => Assert.Equal(Terrain.Height(step.XZ()), step.Y, 0.08f));
        // The way from gate to entrance is swept as one straight line, so anything solid set
        // between them fails.
        Assert.DoesNotContain(Homes, home => IsBlocked(home.Gate.Doorstep.Position, home.Entrance.Doorstep.Position));
    }

    [Fact]
    public void PlacesForWorkAndPlayAreLeftFree()
    {
        Plot[] areas = [PoddubnevoPlan.Meadow, ZarechiePlan.Meadow, ZarechiePlan.LoadingArea];
        var spots = areas.SelectMany(Grid)
            .Concat(Homes.SelectMany(home => new[] { home.Weeding.Position, home.Chopping.Position }));
        // The ball falls from 30 above and its underside stops 0.4 over the spot (30 - 29.3 -
        // 0.3). The ground and low things are not hit, but a roof or a branch overhead is.
        Assert.DoesNotContain(spots, spot => game.Scene.Physics.SweepSphere(spot + Up * 30, 0.3f, -Up, 29.3f, out _));
    }

    /// <summary>
    /// Asks for about one point per metre, with the sides cut down to whole numbers.
    /// </summary>
    static IEnumerable<Vector3> Grid(Plot plot) =>
        from x in Strokes.Spread((int)plot.Width, plot.Width)
        from z in Strokes.Spread((int)plot.Depth, plot.Depth)
        select plot.Point(x, z);

    /// <summary>
    /// The start is put on the terrain whatever height it is given. The ball's underside is then
    /// 0.35 up, so it passes over lower bumps.
    /// </summary>
    bool IsBlocked(Vector3 from, Vector3 to) =>
        game.Scene.Physics.SweepSphere(Terrain.At(from.XZ()) + Up * 0.8f, 0.45f, to - from, Vector3.Distance(from, to), out _);
}
