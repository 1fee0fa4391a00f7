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

    public static IReadOnlyList<Plot> Plots { get; } = [GasStation, RepairBay, RiverRunUp, RiverLanding];

    static Plot ByTheRing(Vector2 near, int side, float width, float depth, Paving paving) =>
        Plot.Beside(Highways.Ring, Highways.Ring.Nearest(near).Distance, side, width, depth, setback: 1, paving);
}
