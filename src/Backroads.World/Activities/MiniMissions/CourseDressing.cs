using Backroads.World.Models.Racing;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>What turns a line on the map into a course: walls, arrows, a start and a crowd.</summary>
static class CourseDressing
{
    /// <summary>How far along its course a car waits.</summary>
    public const float Grid = 6;

    const float StartGap = 22;
    const float ChevronSpacing = 24;
    const float CrowdDistance = 170;

    /// <summary>A wall is straight until its course has turned this far.</summary>
    const float Kink = 0.14f;

    /// <summary>A lane across the airfield's concrete, which is there only while its walls are.</summary>
    public static Road Lane(float width, float bend, params Vector2[] corners) =>
        new(RoadKind.Concrete, width, Spline.Cornered(bend, corners));

    /// <summary>Barriers behind and along a level course, and arrows painted on it.</summary>
    public static Entity Walls(this Road course, float upTo)
    {
        var middle = course.PointAt(upTo / 2);
        return Prop(new Model(Draw), new Pose(middle));

        void Draw(MeshBuilder b)
        {
            using var _ = b.At(-middle);
            float half = course.Width / 2;
            b.Barrier(course.PointAt(0, -half), course.PointAt(0, half));
            float from = 0;
            for (float to = 1; to <= upTo; to++)
            {
                if (to + 1 <= upTo && Vector3.Distance(course.HeadingAt(from), course.HeadingAt(to + 1)) < Kink)
                    continue;
                foreach (int side in BothSides)
                    b.Barrier(course.PointAt(from, side * half), course.PointAt(to, side * half));
                from = to;
            }

            for (float along = ChevronSpacing; along < upTo; along += ChevronSpacing)
                b.Chevron(course.PointAt(along), course.PoseAt(along).Yaw);
        }
    }

    /// <summary>The start arch, and boards that point round the bends.</summary>
    public static Entity Signs(this Road course, float grid = Grid) => new Entity("Signs")
        .Holding(Prop(RaceGates.Start(course.Width), course.PoseAt(grid + StartGap)))
        .Holding(RaceDressing.Arrows(course.Length, course.PoseAt, _ => course.Width));

    /// <summary>A terrace at each distance, on the right or, for a negative distance, on the left.</summary>
    public static Entity Crowds(this Road course, params float[] distances) => Crowds(distances.Select(distance =>
    {
        var pose = course.PoseAt(Abs(distance), CopySign(course.Width / 2 + 4, distance));
        return new Pose(Terrain.At(pose.Position.XZ()), pose.Yaw - CopySign(PI / 2, distance));
    }));

    public static Entity Crowds(params IEnumerable<Pose> places) => new Entity("Crowds").Holding(
        places.Select((pose, index) => Prop(Spectators.Terraces[index % Spectators.Terraces.Count], pose, CrowdDistance)));
}
