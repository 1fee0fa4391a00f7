using Backroads.World.Models.Street;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>Sliding gates and bends across the airfield, then a straight aimed so that a car loops without steering.</summary>
static class LoopLevel
{
    const float Radius = 10;
    const float Width = 7;
    const float Offset = 8;
    const int Segments = 96;
    const float RunUp = 70;
    const float GateLength = 4;

    /// <summary>A gate leaves a car's width free on one side, whose middle is this far from the lane's.</summary>
    const float FreeSide = 4;

    static readonly Pose Entry = AirfieldPlan.LongApron.PoseAt(55, 4, -PI / 2);
    static readonly Pose Aim = Entry.ToWorld(new Pose(default, Degrees(-5)));

    static readonly Road Course = CourseDressing.Lane(
        14, bend: 17,
        V(-456, 566), V(-590, 566), V(-590, 528), V(-628, 528), V(-628, 566), V(-668, 566),
        Aim.ToWorld(V(0, 0, 158)).XZ(), Aim.Position.XZ());

    static readonly (float Along, int FreeOn)[] Gates = [(45, 1), (75, -1), (105, 1)];

    /// <summary>It is entered at its origin along -z, and left <see cref="Offset"/> to the right.</summary>
    public static readonly Model Track = new(b =>
    {
        List<Vector3> surface = [];
        for (int i = 0; i < Segments; i++)
        {
            var (left, right, nextRight, nextLeft) = (Edge(i, -1), Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1));
            surface.AddRange([left, right, nextRight, left, nextRight, nextLeft]);
            b.Quad(left, right, nextRight, nextLeft, i / 2 % 2 == 0 ? Palette.Yellow : Palette.Yellow * 0.85f);
            b.Quad(nextLeft, nextRight, right, left, Palette.Blue);
            b.Bar(left, nextLeft, 0.3f, i / 3 % 2 == 0 ? Palette.Red : Palette.White);
            b.Bar(right, nextRight, 0.3f, i / 3 % 2 == 0 ? Palette.Red : Palette.White);
        }

        b.SolidSurface(surface);
        foreach (int segment in (int[])[20, 32, 48, 64, 76])
        {
            // Each stay leans away from the lane that passes beside its half of the loop.
            if (segment <= Segments / 2)
                b.Bar(Edge(segment, -1), V(-9, 0, Edge(segment, -1).Z * 0.6f), 0.25f, Palette.Iron);
            if (segment >= Segments / 2)
                b.Bar(Edge(segment, 1), V(Offset + 9, 0, Edge(segment, 1).Z * 0.6f), 0.25f, Palette.Iron);
        }
    });

    static readonly Model Approach = new(b =>
    {
        for (float z = 8; z < RunUp; z += 9)
        {
            b.Chevron(V(0, 0, z));
            foreach (int side in BothSides)
                b.Add(CourseProps.Cone, V(side * float.Lerp(Width / 2, Course.Width / 2 - 1, Pow(z / RunUp, 3)), 0, z));
        }
    });

    /// <summary>A way to the foot of the loop that no gate reaches.</summary>
    public static IEnumerable<Vector3> Line =>
    [
        .. Gates.SelectMany(gate => BothSides.Select(end => Course.PointAt(gate.Along + end * 5, gate.FreeOn * FreeSide))),
        .. Course.Points.Skip((int)((Gates[^1].Along + 20) / Course.Spacing)),
    ];

    public static MiniMission Build(WorldParts world)
    {
        Pose At(float x, float y, float z, float yaw = 0) => Entry.ToWorld(new Pose(V(x, y, z), yaw));

        // Falls pass through the loop's eye, and the other three zones fence off every way round to the finish.
        return new LoopOnCar
        {
            carSpawn = Course.PoseAt(CourseDressing.Grid),
            environment = Level(
                Prop(Track, Entry),
                Prop(Approach, Aim),
                Course.Walls(Course.Length - RunUp),
                Course.Signs(),
                Course.Crowds(48, -76, 104, -300, 390, -420),
                CourseDressing.Crowds(At(-13, 0, 24, 1), At(-11, 0, 40, 1.2f), At(19, 0, 22, -1), At(13, 0, 40, -1.2f)),
                Prop(Festive.Banner("ПОЛНЫЙ ГАЗ!", Course.Width + 3), Course.PoseAt(Course.Length - RunUp - 30)),
                Prop(CourseProps.Hump(Course.Width - 1), Course.PoseAt(295)),
                FinishLine(At(Offset + 2, 0, -22), new FinishLoopTrigger()),
                Volume(At(Offset / 2, Radius - 2, 0), V(30, 4, 8), new FallFromLoopTrigger()),
                Volume(At(-12, 0, -21), V(28, 1, 18), new FallFromLoopTrigger()),
                Volume(At(32, 0, -12), V(28, 1, 36), new FallFromLoopTrigger()),
                Volume(At(Offset, 0, -32), V(30, 1, 2), new FallFromLoopTrigger()))
                .Holding(Gates.Select(SlidingGate)),
        };
    }

    static Entity SlidingGate((float Along, int FreeOn) gate, int index) =>
        Prop(CourseProps.Barrier(GateLength), Course.PoseAt(gate.Along, -gate.FreeOn * 2.4f)).Sliding(2, 2.4f - index * 0.5f);

    static Vector3 Edge(int segment, int side)
    {
        float share = (float)segment / Segments;
        var (sin, cos) = SinCos(share * Tau);
        return V(Offset * share + side * Width / 2, Radius * (1 - cos) + 0.03f, -Radius * sin);
    }
}
