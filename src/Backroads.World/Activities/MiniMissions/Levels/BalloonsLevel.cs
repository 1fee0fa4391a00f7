/*
 * Builds a mission of collecting balloons scattered over a meadow. The fete and the Places are
 * both in the meadow's own coordinates, so moving the plot moves them together. Build makes one
 * balloon for each entry of Places, and the entry's index decides its colour and how far it
 * drifts.
 */
using Backroads.World.Models.Street;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The morning after a fete in Zarechie's meadow. The farther balloons drift on the breeze.</summary>
static class BalloonsLevel
{
    static readonly Paint[] Colours = [Palette.Red, Palette.Yellow, Palette.SkyBlue, Palette.Pink, Palette.Mint];

    /// <summary>
    /// Later entries drift farther, so the order sets the difficulty: the first slides with a reach
    /// of 0.3, the thirteenth with 0.3 + 12 * 0.25 = 3.3.
    /// </summary>
    static readonly Vector3[] Places =
    [
        V(2, 1.7f, 6), V(-7, 2, 3), V(-17, 2.6f, 8), V(-20, 1.8f, -5), V(-10, 2.8f, -11),
        V(3, 2.2f, -11), V(15, 2.9f, -9), V(20, 2, 0), V(13, 2.6f, 8),
        V(19, 1.8f, 12), V(0, 3, -3), V(-13, 2.4f, 12), V(-19, 3, -13),
    ];

    /// <summary>
    /// Fans the balloons out from one point, with rolls from -0.6 to 0.6. The 2 is the middle index
    /// of five colours, so another number of colours would lean the bunch to one side.
    /// </summary>
    public static readonly Model Bunch = new(b =>
    {
        foreach (var (index, paint) in Colours.Index())
        {
            using var _ = b.At(default, roll: (index - 2) * 0.3f);
            b.Add(GameProps.Balloon(paint), V(0, 1.3f + index % 2 * 0.3f, index % 2 * -0.3f));
        }
    });

    static readonly Model Fete = new(b =>
    {
        b.Add(StreetLife.Stall, V(-6, 0, -5), 0.4f);
        b.Add(Stalls.KvassBarrel, V(8, 0, -4), -0.5f);
        b.Add(Festive.Banner("С ПРАЗДНИКОМ!", 14), V(0, 0, -8));
        b.Cylinder(default, Up * 6, 0.1f, Palette.White);
        foreach (var post in MeshBuilder.Ring(default, Up, 10, 6))
        {
            b.Cylinder(post, post + Up * 3, 0.05f, Palette.White);
            Festive.Bunting(b, Up * 6, post + Up * 3);
        }
    });

    static Plot Meadow => ZarechiePlan.Meadow;

    public static MiniMission Build(WorldParts world) => new CollectBaloons
    {
        playerSpawn = Meadow.PoseAt(1, 14),
        counterDesc = nameof(WordIDs.mission11CounterDesc),
        environment = Level(Prop(Fete, Meadow.Pose)).Holding(Places.Select(Balloon)),
    };

    /// <summary>
    /// Colours repeat after five: index 7 takes colour 2, sky blue, and a reach of 2.05.
    /// </summary>
    static Entity Balloon(Vector3 place, int index) =>
        Find(GameProps.Balloon(Colours[index % Colours.Length]), Meadow.Place(new Pose(place)), new Baloon())
            .Marked(Icons.Balloon, group: Places)
            .Sliding(reach: 0.3f + index * 0.25f, seconds: 6);
}
