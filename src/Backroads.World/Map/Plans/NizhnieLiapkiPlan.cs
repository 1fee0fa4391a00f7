namespace Backroads.World.Map.Plans;

/// <summary>The town on the lake.</summary>
public static class NizhnieLiapkiPlan
{
    public static readonly Road MainStreet = new(RoadKind.Street, 7, Highways.Ring.Junction(-20, 420), V(-20, 670));

    public static readonly Settlement Settlement = new()
    {
        Name = WordIDs.destinationNizhnieLiapki,
        SignName = "НИЖНИЕ ЛЯПКИ",
        Centre = V(-20, 560),
        Radius = 140,
        Streets = [MainStreet],
        Plots = [],
        PlayerSpawn = MainStreet.PoseAt(40, MainStreet.Width / 2 + 1),
        CarSpawn = MainStreet.PoseAt(50, MainStreet.Lane),
    };
}
