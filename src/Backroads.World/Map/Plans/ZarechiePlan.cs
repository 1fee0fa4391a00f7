namespace Backroads.World.Map.Plans;

/// <summary>The village beyond the river.</summary>
public static class ZarechiePlan
{
    public static readonly Road MainStreet = new(RoadKind.Dirt, 5.5f, Highways.FieldRoad.End, Highways.Ring.Junction(612, -30));

    public static readonly Settlement Settlement = new()
    {
        Name = WordIDs.destinationZarechie,
        SignName = "ЗАРЕЧЬЕ",
        Centre = V(450, -30),
        Radius = 140,
        Streets = [MainStreet],
        Plots = [],
        PlayerSpawn = MainStreet.PoseAt(40, MainStreet.Width / 2 + 1),
        CarSpawn = MainStreet.PoseAt(50, MainStreet.Lane),
    };
}
