using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>A loop on the airfield. The run-up is aimed so that a car goes round without steering.</summary>
static class LoopLevel
{
    const float Radius = 10;
    const float Width = 7;
    const float Offset = 8;
    const int Segments = 96;
    const float RunUp = 70;

    static readonly float Aim = Degrees(-5);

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
                b.Add(CourseProps.Cone, V(side * Width / 2, 0, z));
        }
    });

    public static MiniMission Build(WorldParts world)
    {
        var entry = AirfieldPlan.LongApron.PoseAt(10, -4, -PI / 2);
        Pose At(float x, float y, float z, float yaw = 0) => entry.ToWorld(new Pose(V(x, y, z), yaw));

        // Falls pass through the loop's eye, and the other three zones fence off every way round to the finish.
        return new LoopOnCar
        {
            carSpawn = At(0, 0, 0, Aim).ToWorld(new Pose(V(0, 0, RunUp))),
            environment = Level(
                Prop(Track, entry),
                Prop(Approach, At(0, 0, 0, Aim)),
                FinishLine(At(Offset + 2, 0, -22), new FinishLoopTrigger()),
                Volume(At(Offset / 2, Radius - 2, 0), V(30, 4, 8), new FallFromLoopTrigger()),
                Volume(At(-12, 0, -21), V(28, 1, 18), new FallFromLoopTrigger()),
                Volume(At(32, 0, -12), V(28, 1, 36), new FallFromLoopTrigger()),
                Volume(At(Offset, 0, -32), V(30, 1, 2), new FallFromLoopTrigger())),
        };
    }

    static Vector3 Edge(int segment, int side)
    {
        float share = (float)segment / Segments;
        var (sin, cos) = SinCos(share * Tau);
        return V(Offset * share + side * Width / 2, Radius * (1 - cos) + 0.03f, -Radius * sin);
    }
}
