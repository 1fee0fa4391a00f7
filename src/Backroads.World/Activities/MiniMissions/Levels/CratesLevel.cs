/*
 * Builds a driving course through stacks of crates. Course is the measure for everything: stacks,
 * humps, crowds, billboards and the finish are placed by distance along it, so changing its
 * corners or bend shifts them all. The crates are not part of the level; Build gives the mission
 * the Crate method and a list of poses to make them from.
 */
using Backroads.World.Models.Town.Airfield;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>Three walled straights across the airfield, blocked by ever bigger stacks of empty crates.</summary>
static class CratesLevel
{
    /// <summary>
    /// Road left behind the finish line for the car to stop on.
    /// </summary>
    const float RunOut = 25;
    const float CrateDistance = 130;

    /// <summary>
    /// Runs along Z = 472, back along 520 and out again along 568, so neighbouring straights lie 48
    /// apart, centre to centre, with 13 of width each.
    /// </summary>
    public static readonly Road Course =
        CourseDressing.Lane(13, bend: 22, V(-672, 472), V(-468, 472), V(-468, 520), V(-664, 520), V(-664, 568), V(-460, 568));

    /// <summary>How far along and to the right each stands, and the crates in its lowest row and above.</summary>
    static readonly (float Along, float Side, int Width, int Rows)[] Stacks =
    [
        (52, 0, 2, 2), (82, -3, 3, 3), (110, 3, 3, 3), (150, 0, 4, 4),
        (265, 0, 9, 1), (305, -3, 4, 4), (305, 3, 4, 4), (370, 0, 5, 5),
        (490, 0, 9, 2), (565, 0, 8, 6),
    ];

    /// <summary>Each throws the car at the stack beyond it.</summary>
    static readonly float[] Humps = [358, 552];

    /// <summary>
    /// Each stack's pyramid is given in the stack's own frame and carried to the world by the
    /// road's pose there, so it faces along the road. The pair at 305, with sides -3 and 3, stands
    /// abreast. The humps at 358 and 552 come 12 and 13 before the stacks at 370 and 565.
    /// </summary>
    public static MiniMission Build(WorldParts world) => new DestroyCarObstacles
    {
        carSpawn = Course.PoseAt(CourseDressing.Grid),
        obstaclesCours = Level(
            Course.Walls(Course.Length),
            Course.Signs(),
            Course.Crowds(48, -82, 112, -148, 275, -305, 368, 490, -562, 562),
            Prop(Trackside.Billboard("НЕ КАНТОВАТЬ!", Palette.Orange), Course.PoseAt(130, 18)),
            Prop(Trackside.Billboard("ОСТОРОЖНО, СТЕКЛО!", Palette.Blue), Course.PoseAt(335, 18)),
            FinishLine(Course.PoseAt(Course.Length - RunOut), new DestroyCourseFinish(), Course.Width))
            .Holding(Humps.Select(along => Prop(CourseProps.Hump(Course.Width - 1), Course.PoseAt(along)))),
        MakeObstacle = Crate,
        obstaclesSpawn =
        [
            .. Stacks.SelectMany(stack => CourseProps.Pyramid(stack.Width, stack.Rows).Select(place =>
                Course.PoseAt(stack.Along, stack.Side).ToWorld(new Pose(place)))),
        ],
    };

    /// <summary>
    /// Called by the mission once it wants a crate at a pose. Crates stop being drawn beyond
    /// CrateDistance, which limits how many are shown at once.
    /// </summary>
    static Entity Crate(Pose pose) => new Entity("Crate", pose).With(
        new ModelView(CourseProps.Crate) { ViewDistance = CrateDistance },
        new Body { Mass = 8 },
        new Collider(new Solid.Box(CourseProps.CrateSize)) { Layer = Layer.Item },
        new DestroyObstacleSound());
}
