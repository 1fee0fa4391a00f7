/*
 * Sets a timed run on foot along a quay and then a path to a lighthouse door. Legs describes the
 * route, and the flags and the time limit are both worked out from it, so a change of route
 * carries through to them. Build places the player at the first leg's start and the goal at the
 * lighthouse's doorstep.
 */
using Backroads.World.Map.Routes;
using Backroads.World.Models.Racing;
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Lakeside;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>A flagged run through the lakeside town, along the quay and out on the spit. Short cuts are allowed.</summary>
static class BeaconLevel
{
    /// <summary>In m/s along the flags. Tired legs walk at 4, and keep this up by sprinting in bursts.</summary>
    const float Pace = 5;

    /// <summary>
    /// The spacing aimed at, in metres; the true one differs a little because the number of flags
    /// is whole.
    /// </summary>
    const float FlagSpacing = 20;

    static Road Quay => NizhnieLiapkiPlan.Quay;

    static Road Path => NizhnieLiapkiPlan.LighthousePath;

    /// <summary>
    /// The first leg ends on the quay at the point nearest the path's start, where the second takes
    /// over. The array is made anew at each read.
    /// </summary>
    static Leg[] Legs => [Leg.Between(Quay.Nearest(V(-6, 520)), Quay.Nearest(Path.Start)), new(Path, 0, Path.Length)];

    /// <summary>The flagged way, from flag to flag.</summary>
    public static IEnumerable<Vector3> Way => Stations.Select(station => station.Road.PointAt(station.Along));

    /// <summary>
    /// Spread gives offsets around zero, so half the leg's length is added to count from its start.
    /// The flag count is cut down to a whole number: a leg of 105 m gets 5.
    /// </summary>
    static IEnumerable<(Road Road, float Along)> Stations => Legs.SelectMany(leg =>
        Strokes.Spread((int)(leg.Length / FlagSpacing), leg.Length)
            .Select(along => (leg.Road, leg.From + leg.Length / 2 + along)));

    public static MiniMission Build(WorldParts world)
    {
        var door = NizhnieLiapkiPlan.Lighthouse.Place(Lighthouse.Doorstep).Position;
        var goal = Spot.Round("Beacon", door, 2.5f, Palette.Amber, Layer.Player).With(new BeaconRunPoint());
        // The time is rounded up to whole seconds: 412 m at a Pace of 5 is 82.4, so the runner
        // gets 83.
        return new RunToBeacon
        {
            playerSpawn = Quay.PoseAt(Legs[0].From),
            counterDescriptionKey = nameof(WordIDs.deliveryTimeRemining),
            timeForRun = Ceiling(Legs.Sum(leg => leg.Length) / Pace),
            runPoint = Level(
                goal.Marked(Icons.Lighthouse, 3),
                Prop(RaceGates.Start(Quay.Width - 3), Quay.PoseAt(Legs[0].From + 22)),
                Prop(RaceGates.Finish(Path.Width), Path.PoseAt(Path.Length - 5)),
                Path.Crowds(32, 66))
                .Holding(Stations.Select(station => Prop(Waymark(station.Road.Width), station.Road.PoseAt(station.Along)))),
        };
    }

    /// <summary>
    /// Made per station because the flags stand just outside the road's edges: on a road 3 wide
    /// they are 1.9 from its middle.
    /// </summary>
    static Model Waymark(float width) => new(b =>
    {
        b.Chevron(Up * 0.04f);
        foreach (int side in BothSides)
            b.Add(Festive.Flag(Palette.Amber), V(side * (width / 2 + 0.4f), -0.2f, 0), scale: 0.55f);
    });
}
