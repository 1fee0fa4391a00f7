using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>A walled straight on the airfield, blocked by ever bigger pyramids of empty crates.</summary>
static class CratesLevel
{
    const float End = 105;
    const float HalfWidth = 6.5f;

    static readonly (float X, float Z, int Width)[] Pyramids =
        [(-70, 0, 3), (-40, -3, 3), (-40, 3, 3), (-5, 0, 4), (30, -3, 4), (30, 3, 4), (65, 0, 6)];

    static readonly Model Lane = new(b =>
    {
        foreach (int side in BothSides)
            b.Barrier(V(-End, 0, side * HalfWidth), V(End, 0, side * HalfWidth));
        b.Barrier(V(-End, 0, -HalfWidth), V(-End, 0, HalfWidth));
        foreach (float x in Strokes.Spread(6, 2 * End))
            b.Chevron(V(x + 3, 0, 0), -PI / 2);
    });

    static Plot Apron => AirfieldPlan.LongApron;

    public static MiniMission Build(WorldParts world) => new DestroyCarObstacles
    {
        carSpawn = Apron.PoseAt(-96, 0, -PI / 2),
        obstaclesCours = Level(Prop(Lane, Apron.Pose), FinishLine(Apron.PoseAt(85, 0, -PI / 2), new DestroyCourseFinish())),
        MakeObstacle = Crate,
        obstaclesSpawn =
        [
            .. Pyramids.SelectMany(stack => CourseProps.Pyramid(stack.Width).Select(place =>
                Apron.PoseAt(stack.X, stack.Z, PI / 2).ToWorld(new Pose(place)))),
        ],
    };

    static Entity Crate(Pose pose) => new Entity("Crate", pose).With(
        new ModelView(CourseProps.Crate),
        new Body { Mass = 8 },
        new Collider(new Solid.Box(CourseProps.CrateSize)) { Layer = Layer.Item },
        new DestroyObstacleSound());
}
