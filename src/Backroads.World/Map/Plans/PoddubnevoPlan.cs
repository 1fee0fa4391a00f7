namespace Backroads.World.Map.Plans;

/// <summary>The home village.</summary>
public static class PoddubnevoPlan
{
    public static readonly Road MainStreet = new(RoadKind.Dirt, 5.5f, Highways.Ring.Start, V(-370, 22), V(-570, 20));

    public static readonly Settlement Settlement = new()
    {
        Name = WordIDs.destinationPoddubnevo,
        SignName = "ПОДДУБНЕВО",
        Centre = V(-450, 20),
        Radius = 140,
        Streets = [MainStreet],
        Plots = [],
        PlayerSpawn = MainStreet.PoseAt(40, MainStreet.Width / 2 + 1),
        CarSpawn = MainStreet.PoseAt(50, MainStreet.Lane),
    };
}
