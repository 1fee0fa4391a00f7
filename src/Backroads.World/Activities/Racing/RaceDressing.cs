using Backroads.World.Landscape;
using Backroads.World.Models.Racing;

namespace Backroads.World.Activities.Racing;

/// <summary>What stands along the courses: start arches for good, and finishes and arrows while a race is on.</summary>
static class RaceDressing
{
    const float ArrowSpacing = 11;

    /// <summary>A bend gets arrows if the course turns this far from one arrow before to one arrow after.</summary>
    const float SharpTurn = 0.42f;
    const float ArrowSetback = 2.4f;

    public static void BuildStarts(Site site)
    {
        foreach (var course in Courses.Free)
        {
            float width = course.WidthAt(0);
            site.Add(StartArch(course), course.PoseAt(0));
            site.Reserve(course.PoseAt(0).Position.XZ(), width / 2 + 6);
            site.Draw(course.PoseAt(0).Position.XZ(), mesh => Chequer(mesh, course, 0));
        }

        foreach (var place in LapRace.Grid(Courses.Airfield))
            site.Add(RaceGates.GridMark, place);
    }

    /// <summary>A start arch for a race that has none in the scenery, as seen from its start pose.</summary>
    public static Entity PassingArch(Course course) => Shown(StartArch(course), course.Start.ToLocal(course.PoseAt(0)));

    public static Entity Trackside(Course course)
    {
        var trackside = new Entity("Trackside").Holding(Arrows(course.Length, course.PoseAt, course.WidthAt)).Hidden();
        if (!Courses.Free.Contains(course))
            trackside.Add(Shown(StartArch(course), course.PoseAt(0)));
        if (course != Courses.Airfield)
            trackside.Add(Shown(RaceGates.Finish(course.WidthAt(course.Length)), course.PoseAt(course.Length)));
        return trackside;
    }

    static Model StartArch(Course course) =>
        RaceGates.Arch(course == Courses.Airfield ? "СТАРТ · ФИНИШ" : "СТАРТ", course.WidthAt(0), Palette.Red);

    static Entity Shown(Model model, Pose pose) => new Entity("Dressing", pose).With(new ModelView(model) { ViewDistance = 300 });

    /// <summary>On the outside of each sharp bend, facing those who come.</summary>
    /// <param name="poseAt">The pose so far along a course and so far to its right.</param>
    public static IEnumerable<Entity> Arrows(float length, Func<float, float, Pose> poseAt, Func<float, float> widthAt)
    {
        for (float driven = 2 * ArrowSpacing; driven < length - ArrowSpacing; driven += ArrowSpacing)
        {
            float turn = WrapAngle(poseAt(driven + ArrowSpacing, 0).Yaw - poseAt(driven - ArrowSpacing, 0).Yaw);
            if (Abs(turn) < SharpTurn)
                continue;
            var foot = poseAt(driven, Sign(turn) * (widthAt(driven) / 2 + ArrowSetback)).Position;
            float yaw = YawOf(foot - poseAt(driven - 2 * ArrowSpacing, 0).Position);
            yield return Shown(turn > 0 ? RaceGates.LeftArrow : RaceGates.RightArrow, new Pose(foot, yaw));
        }
    }

    static void Chequer(MeshBuilder mesh, Course course, float driven)
    {
        const float Square = 0.75f;
        const int Rows = 3;
        if (mesh.Detail < DetailLevel.Middle)
            return;
        int columns = (int)(course.WidthAt(driven) / Square);
        Vector3 Corner(int column, int row) =>
            course.PoseAt(driven + (row - Rows / 2f) * Square, (column - columns / 2f) * Square).Position
            + Up * mesh.Clearance() * 5;

        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var paint = (column + row) % 2 == 0 ? Palette.White : Palette.Black;
                mesh.Quad(Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1), paint);
            }
        }
    }
}
