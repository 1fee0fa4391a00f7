/*
 * Scatters the entries of Parts over the meadow as things to find, round a fixed scene of a tilted
 * car, hay and cones. Build turns an entry into an entity with its own Detail, and marks them all
 * as one group by passing the Parts array itself.
 */
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>A car has come to grief in the hay meadow, and its parts lie among the stacks.</summary>
static class LostPartsLevel
{
    /// <summary>
    /// X is also used as the yaw in Build, so moving a part along x turns it too: the rim at -3 is
    /// turned by -3 radians.
    /// </summary>
    static readonly (Model Model, float X, float Z)[] Parts =
    [
        (ScrapParts.WheelRim, -3, 6), (ScrapParts.Radiator, -13, -1), (ScrapParts.Cogwheel, -20, -11),
        (ScrapParts.EngineBlock, 3, -7), (ScrapParts.Valve, 14, -11), (ScrapParts.WheelRim, 20, 4),
        (ScrapParts.Cogwheel, 7.5f, 1.5f), (ScrapParts.Valve, -21, 9),
    ];

    static readonly Model Scene = new(b =>
    {
        // The tilt ends with this one statement, so the hay and cones below stand upright.
        using (b.At(V(0, 0.08f, -3), 1, roll: 0.08f))
            b.Add(CarKinds.Six.Design.Parked(Palette.Rust));
        foreach (var stack in (Vector3[])[V(-10, 0, 3), V(-16, 0, -7), V(11, 0, -7), V(15, 0, 5)])
            b.Add(Hay.Stack, stack);
        b.Add(Hay.Bale, V(6, 0, 3), 0.5f);
        b.Add(CourseProps.Cone, V(-3, 0, 0));
        b.Add(CourseProps.Cone, V(2.5f, 0, 0.5f));
    });

    static Plot Meadow => PoddubnevoPlan.Meadow;

    public static MiniMission Build(WorldParts world) => new PickUpDetails
    {
        playerSpawn = Meadow.PoseAt(0, 13),
        counterDesc = nameof(WordIDs.mission0CounterDesc),
        environment = Level(Prop(Scene, Meadow.Pose)).Holding(Parts.Select(part =>
            Find(part.Model, Meadow.PoseAt(part.X, part.Z, part.X, 0.2f), new Detail()).Marked(Icons.Wrench, group: Parts))),
    };
}
