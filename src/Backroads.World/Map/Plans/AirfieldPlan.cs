namespace Backroads.World.Map.Plans;

/// <summary>The old airfield: a runway and a taxiway that make a lap round three clear aprons.</summary>
public static class AirfieldPlan
{
    /// <summary>Clockwise from the middle of the runway, which it follows westward.</summary>
    public static readonly Road Circuit = new(
        RoadKind.Concrete, 14,
        Spline.Cornered(32, V(-565, 610), V(-700, 610), V(-700, 425), V(-430, 425), V(-430, 610), V(-565, 610)));

    /// <summary>From the gate across the taxiway to the aprons.</summary>
    public static readonly Road MainStreet =
        new(RoadKind.Concrete, 7, Highways.AirfieldRoad.End, V(-430, 467), V(-452, 470));

    public static readonly Plot Runway = Slab(-565, 610, 230, 28);

    /// <summary>Long enough for the run-up to a loop.</summary>
    public static readonly Plot LongApron = Slab(-565, 480, 230, 40);

    public static readonly Plot CourseApron = Slab(-610, 540, 140, 80);
    public static readonly Plot FootballApron = Slab(-495, 540, 90, 80);
    public static readonly Plot HangarApron = Slab(-530, 403, 110, 30);
    public static readonly Plot Hangar = Slab(-550, 373, 36, 30);
    public static readonly Plot Tower = Slab(-495, 381, 22, 14);

    public static readonly District District = new()
    {
        Centre = V(-560, 500),
        Radius = 185,
        Streets = [MainStreet, Circuit],
        Plots = [Runway, LongApron, CourseApron, FootballApron, HangarApron, Hangar, Tower],
    };

    static Plot Slab(float x, float z, float width, float depth) =>
        new(V(x, z), width, depth, Paving: Paving.Concrete);
}
