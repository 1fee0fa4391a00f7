namespace Backroads.World.Map.Plans;

/// <summary>The plots that lie outside the settlements.</summary>
public static class CountryPlan
{
    /// <summary>Where the river runs due south, west of Zarechie.</summary>
    const float JumpZ = 108;

    public static readonly Plot GasStation = ByTheRing(V(-195, -362), 1, 44, 28, Paving.Asphalt);

    public static readonly Plot RepairBay = ByTheRing(V(-150, -362), 1, 30, 24, Paving.Asphalt);

    /// <summary>On the eastern bank. Its front is the end by the water, where the ramp belongs.</summary>
    public static readonly Plot RiverRunUp =
        new(V(Waters.RiverX(JumpZ) + 77, JumpZ), 12, 110, Compass.West, Paving.Earth) { Level = Relief.ValleyFloor };

    /// <summary>On the western bank, its front to the water.</summary>
    public static readonly Plot RiverLanding =
        new(V(Waters.RiverX(JumpZ) - 64, JumpZ), 24, 80, Compass.East, Paving.Meadow) { Level = Relief.ValleyFloor };

    /// <summary>The hard sprint: it leaves the ring road and winds through the pines back to it.</summary>
    public static readonly Road SprintRoad = Highways.ForestRoad;

    public static readonly Plot StateFarm = ByTheRing(V(-296, 90), 1, 40, 24, Paving.Earth, setback: 7);

    public static readonly Plot Apiary = ByTheRing(V(228, 402), 1, 22, 14, Paving.Meadow, setback: 7);

    public static readonly Plot LakeChapel = ByTheRing(V(300, 410), -1, 16, 16, Paving.Meadow, setback: 9);

    public static readonly Plot HillChapel = new(V(-90, 205), 20, 20, Compass.North, Paving.Meadow);

    public static readonly Plot RadioMast = new(V(-70, -240), 14, 14, Paving: Paving.Meadow);

    public static readonly Plot Lookout = ByTheRing(V(470, -440), -1, 22, 12, Paving.Meadow, setback: 9);

    public static IReadOnlyList<(string Name, Plot Plot)> BusStops { get; } =
    [
        ("БОР", BusStop(V(230, -562), 1)),
        ("ЗАРЕЧЬЕ", BusStop(V(611, -58), -1)),
        ("ОЗЕРО", BusStop(V(345, 412), -1)),
        ("ЛЯПКИ", BusStop(V(-48, 420), -1)),
        ("АЭРОДРОМ", BusStop(V(-258, 318), 1)),
        ("ГОРОД", BusStop(V(-278, -358), -1)),
    ];

    /// <summary>The feet of the power line, from west to east between the settlements.</summary>
    public static IReadOnlyList<Vector2> Pylons { get; } =
        [.. Enumerable.Range(0, 14).Select(i => V(-770 + i * 118, -168 - i * 3))];

    public static IReadOnlyList<Plot> Plots { get; } =
    [
        GasStation, RepairBay, RiverRunUp, RiverLanding, StateFarm, Apiary, LakeChapel, HillChapel, RadioMast, Lookout,
        .. BusStops.Select(stop => stop.Plot),
    ];

    static Plot BusStop(Vector2 near, int side) => ByTheRing(near, side, 9, 5, Paving.Earth, setback: 2);

    static Plot ByTheRing(Vector2 near, int side, float width, float depth, Paving paving, float setback = 1) =>
        Plot.Beside(Highways.Ring, Highways.Ring.Nearest(near).Distance, side, width, depth, setback, paving);
}
