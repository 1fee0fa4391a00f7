namespace Backroads.World.Map.Plans;

/// <summary>The old airfield.</summary>
public static class AirfieldPlan
{
    public static readonly Road MainStreet = new(RoadKind.Concrete, 7, Highways.AirfieldRoad.End, V(-450, 470));

    public static readonly District District = new()
    {
        Centre = V(-560, 500),
        Radius = 170,
        Streets = [MainStreet],
        Plots = [],
    };
}
