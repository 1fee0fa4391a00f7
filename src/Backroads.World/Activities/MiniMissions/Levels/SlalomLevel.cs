/*
 * Makes a driving test of three lanes side by side, with middles at z = -22, 0 and 22. The car
 * goes along +x through the slalom, back along -x past the sliding barriers, and along +x again
 * over the humps. Gates sets the x of all three kinds of obstacle, so a change there moves the
 * walls, barriers and humps alike. Course is the fixed model; the moving barriers are entities
 * that Build adds.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Airfield;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>Three walled lanes on the airfield: a slalom, sliding barriers, and humps before the finish.</summary>
static class SlalomLevel
{
    const float Lane = 22;
    const float End = 64;
    const float Turn = End - Lane;

    /// <summary>Where the slalom's walls stand. They jut out from either side in turn.</summary>
    static readonly float[] Gates = [-35, -10, 15];

    static readonly Model Course = new(b =>
    {
        foreach (int side in BothSides)
        {
            b.Barrier(V(-End, 0, side * 1.5f * Lane), V(End, 0, side * 1.5f * Lane));
            b.Barrier(V(side * End, 0, -1.5f * Lane), V(side * End, 0, 1.5f * Lane));
            // The two dividers start from opposite ends and stop at Turn, which leaves a gap of
            // one lane's width. The first gap is at +x and the second at -x, so the route is an S.
            b.Barrier(V(side * End, 0, side * Lane / 2), V(-side * Turn, 0, side * Lane / 2));
            b.Chevron(V(side * 53, 0, -side * Lane / 2), PI);
            b.Chevron(V(side * 38, 0, 0), PI / 2);
            b.Chevron(V(side * 44, 0, -side * Lane), -PI / 2);
        }

        foreach (var (index, x) in Gates.Index())
        {
            // Gives -1, 1, -1 for the three gates, the side from which a wall juts out.
            float side = index % 2 * 2 - 1;
            // The wall stops 1 short of the lane's middle. For side -1 it runs from z = -33 to
            // -23, leaving 12 of the 22 free, and the chevron stands in that free part.
            b.Barrier(V(x, 0, -Lane + side * Lane / 2), V(x, 0, -Lane + side));
            b.Add(CourseProps.Cone, V(x, 0, -Lane + side * 0.4f), scale: 1.4f);
            b.Chevron(V(x, 0, -Lane - side * 5), -PI / 2);
            // Ten further on than the gate, in the third lane. Build uses the same offset for the
            // barriers in the middle lane.
            b.Add(CourseProps.Hump(Lane - 1), V(x + 10, 0, Lane), PI / 2);
        }
    });

    /// <summary>A way through that meets nothing that stands still.</summary>
    public static IEnumerable<Vector3> Line => ((Vector2[])
    [
        V(-46, -19), V(-35, -17), V(-10, -27), V(15, -17), V(42, -22), V(52, -17), V(54, -10), V(50, -3), V(40, 0),
        V(-40, 0), V(-50, 3), V(-54, 10), V(-52, 17), V(-42, 22), V(56, 22),
    ]).Select(point => Apron.Point(point.X, point.Y));

    static Plot Apron => AirfieldPlan.CourseApron;

    public static MiniMission Build(WorldParts world) => new ObstacleCourse
    {
        carSpawn = Apron.PoseAt(-55, -Lane, -PI / 2),
        obstacles = Level(
            Prop(Course, Apron.Pose),
            Prop(Festive.Banner("ЭКЗАМЕН", Lane), Apron.PoseAt(-24, -Lane, -PI / 2)),
            Prop(Trackside.Billboard("АВТОШКОЛА", Palette.Blue), Apron.PoseAt(End + 3, -Lane, -PI / 2)),
            CourseDressing.Crowds(Gates.SelectMany(x =>
                (Pose[])[Apron.PoseAt(x + 12, -1.5f * Lane - 2), Apron.PoseAt(x + 30, 1.5f * Lane + 2, PI)])),
            FinishLine(Apron.PoseAt(48, Lane, -PI / 2), new CourseFinish(), Lane - 5))
            .Holding(Gates.Select((x, index) =>
                Prop(CourseProps.Barrier(6), Apron.PoseAt(x + 10, 0, PI / 2)).Sliding(5, 4 - index * 0.7f))),
    };
}
