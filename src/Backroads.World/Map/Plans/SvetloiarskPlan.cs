namespace Backroads.World.Map.Plans;

/// <summary>The city.</summary>
public static class SvetloiarskPlan
{
    public static readonly Road MainStreet = new(RoadKind.Street, 9, Highways.Ring.Junction(-250, -362), V(-250, -640));

    public static readonly Settlement Settlement = new()
    {
        Name = WordIDs.destinationSvetloiarsk,
        SignName = "СВЕТЛОЯРСК",
        Centre = V(-250, -520),
        Radius = 140,
        Streets = [MainStreet],
        Plots = [],
        PlayerSpawn = MainStreet.PoseAt(40, MainStreet.Width / 2 + 1),
        CarSpawn = MainStreet.PoseAt(50, MainStreet.Lane),
    };
}
