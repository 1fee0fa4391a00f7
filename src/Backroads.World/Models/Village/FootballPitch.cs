/*
 * Models a football pitch from reusable pieces: a Goal placed at both ends, Chalk for closed loops
 * of line and Net for the netting of a goal. Goals and GoalSize are public and also drive the
 * models, so a change there moves or resizes what is built. Below Middle detail the pitch is
 * reduced to its goals, without nets.
 */
namespace Backroads.World.Models.Village;

/// <summary>A village pitch that lies along x, with a netted goal at each end.</summary>
public static class FootballPitch
{
    public const float Length = 48;
    public const float Width = 30;

    /// <summary>The space inside a goal: its width, height and depth.</summary>
    public static readonly Vector3 GoalSize = V(6, 2.3f, 1.8f);

    /// <summary>The middles of the two goal lines, each looking into its net.</summary>
    public static readonly IReadOnlyList<Pose> Goals =
        [new Pose(V(-Length / 2, 0, 0), PI / 2), new Pose(V(Length / 2, 0, 0), -PI / 2)];

    /// <summary>Its mouth is on the origin and opens to +z.</summary>
    public static readonly Model Goal = new(b =>
    {
        var (half, height, depth) = (GoalSize.X / 2, GoalSize.Y, GoalSize.Z);
        b.Block(Up * height, V(GoalSize.X + 0.12f, 0.12f, 0.12f), Palette.White);
        b.SolidBox(V(0, height / 2, -depth - 0.1f), V(GoalSize.X, height, 0.2f));
        b.SolidBox(V(0, height, -depth / 2), V(GoalSize.X, 0.1f, depth));
        foreach (int side in BothSides)
        {
            b.Box(V(side * half, height / 2, 0), V(0.12f, height, 0.12f), Palette.White);
            b.SolidBox(V(side * half, height / 2, -depth / 2), V(0.12f, height, depth + 0.12f));
            Net(b, V(side * half, 0, 0), V(0, 0, -depth), Up * height);
        }
        Net(b, V(-half, 0, -depth), V(GoalSize.X, 0, 0), Up * height);
        Net(b, V(-half, height, 0), V(GoalSize.X, 0, 0), V(0, 0, -depth));
    });

    public static readonly Model Model = new(b =>
    {
        // A pose looks along -z and the goal opens to +z, so one yaw serves both: PI / 2 opens the
        // goal at x = -24 towards +x, onto the pitch.
        foreach (var goal in Goals)
            b.Add(Goal, goal.Position, goal.Yaw);
        if (b.Detail < DetailLevel.Middle)
            return;
        // Six bands of 48 / 12 = 4 m cover half of the pitch, so they alternate with the bare
        // ground.
        foreach (float x in Strokes.Spread(6, Length))
            b.Floor(V(x + Length / 24, 0.02f, 0), Length / 12, Width, Palette.Grass.Mix(Palette.Meadow, 0.45f));
        var corners = MeshBuilder.Rect(default, Length, Width);
        Chalk(b, corners);
        // Traces the half from x = -24 to 0; three sides repeat the outer line and the fourth is
        // the halfway line.
        Chalk(b, MeshBuilder.Rect(V(-Length / 4, 0, 0), Length / 2, Width));
        Chalk(b, MeshBuilder.Ring(default, Up, 4.5f, 20));
        foreach (int end in BothSides)
            Chalk(b, MeshBuilder.Rect(V(end * (Length / 2 - 3.5f), 0, 0), 7, 15));
        foreach (var corner in corners)
        {
            b.Bar(corner, corner + Up * 1.5f, 0.04f, Palette.White);
            b.TwoSided(Palette.Red, corner + Up * 1.5f, corner + Up * 1.15f, corner + V(0.5f, 1.3f, 0.1f));
        }
    });

    static void Chalk(MeshBuilder b, Vector3[] loop)
    {
        for (int i = 0; i < loop.Length; i++)
        {
            var (from, to) = (loop[i], loop[(i + 1) % loop.Length]);
            // The frame sits at the segment's middle and turns z along it, since the floor's
            // length runs along z.
            using (b.At((from + to) / 2, YawOf(to - from)))
                b.Floor(Up * 0.07f, 0.16f, Vector3.Distance(from, to), Palette.White);
        }
    }

    static void Net(MeshBuilder b, Vector3 corner, Vector3 along, Vector3 across)
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        Strands(along, across);
        Strands(across, along);

        void Strands(Vector3 direction, Vector3 spread)
        {
            // Rounds up, so a gap is at most 0.3 or 0.7: close by, a height of 2.3 m takes 8 gaps
            // and 9 strands, counting both edges. The spread must not be zero, as count is a
            // divisor below.
            int count = (int)Ceiling(spread.Length() / (b.IsNear ? 0.3f : 0.7f));
            for (float i = 0; i <= count; i++)
            {
                var start = corner + spread * i / count;
                b.Cylinder(start, start + direction, 0.014f, Palette.White, 3, caps: false);
            }
        }
    }
}
