using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>Football against plywood players: on the village pitch, and at giant size on the airfield.</summary>
static class FootballLevels
{
    const float Radius = 0.24f;
    const float GiantRadius = 1.2f;
    const float GiantScale = 2.6f;

    public static readonly Model CarAndBall = new(b =>
    {
        b.Add(CarKinds.Six.Design.Parked());
        b.Add(GameProps.Football(GiantRadius), V(0, GiantRadius, -3.8f));
    });

    static readonly Pose GiantGoal = new(V(34, 0, 0), -PI / 2);

    static readonly Model Arena = new(b =>
    {
        b.Add(FootballPitch.Goal, GiantGoal.Position, GiantGoal.Yaw, GiantScale);
        foreach (var (index, x) in Strokes.Spread(10, 68).Index())
        {
            b.Floor(V(x, 0.07f, 0), 6.8f, 46, Palette.Green * (index % 2 == 0 ? 1 : 0.88f));
            foreach (int side in BothSides)
                b.Add(CourseProps.Cone, V(x, 0, side * 23.5f), scale: 1.5f);
        }

        foreach (var defender in (Vector3[])[V(12, 0, -9), V(20, 0, 13), V(27, 0, -8)])
            b.Add(GameProps.Defender, defender, -PI / 2, GiantScale);
    });

    public static MiniMission Pitch(WorldParts world)
    {
        var goal = PoddubnevoPlan.Pitch.Place(FootballPitch.Goals[1]);
        var spot = goal.ToWorld(new Pose(V(0, Radius, FootballPitch.Length / 2)));
        var ball = Football(spot);
        return new KickBallIntoGoal
        {
            playerSpawn = goal.ToWorld(new Pose(V(0, 0, FootballPitch.Length / 2 + 5))),
            ball = ball,
            ballStartSpawn = spot,
            field = Level(
                ball,
                Net(goal, new FootballGate()),
                Defender(goal, -4, 14),
                Defender(goal, 4, 9),
                Defender(goal, 0, 1).Sliding(2.2f, 2)),
        };
    }

    public static MiniMission ByCar(WorldParts world)
    {
        var apron = AirfieldPlan.FootballApron;
        var spot = apron.PoseAt(-12, 6, height: GiantRadius);
        var ball = Ball(spot, GiantRadius, mass: 20, range: 52, Layer.Vehicle, new CarBall { forcePower = 300 });
        return new BallForCar
        {
            carSpawn = apron.PoseAt(-32, 6, -PI / 2),
            ball = ball,
            ballSpawn = spot,
            environment = Level(ball, Prop(Arena, apron.Pose), Net(apron.Place(GiantGoal), new CarFootballGate(), GiantScale)),
        };
    }

    public static Entity Football(Pose spot) =>
        Ball(spot, Radius, mass: 1, range: 28, Layer.Player, new FootballBall { forcePower = 10 });

    /// <summary>The back half of a goal's inside, which a ball reaches only by crossing the line.</summary>
    public static Entity Net(Pose goal, Component gate, float scale = 1) =>
        Volume(goal.ToWorld(new Pose(V(0, 0, -scale))), V(5, 1.8f, 0.8f) * scale, gate).Marked(Icons.Flag, 3 * scale);

    public static Entity Defender(Pose goal, float across, float ahead) =>
        Prop(GameProps.Defender, goal.ToWorld(new Pose(V(across, 0, ahead))));

    static Entity Ball(Pose spot, float radius, float mass, float range, Layer kicker, KickedBall rules) =>
        new Entity(KickedBall.BallName, spot).With(
            new ModelView(GameProps.Football(radius)),
            new Body { Mass = mass, Bounce = 0.5f, Drag = 0.45f, SpinDrag = 0.9f, IsFast = true },
            new Collider(new Solid.Ball(radius)) { Layer = Layer.Item, Meets = Layer.All & ~Layer.Player },
            new Zone(new Solid.Ball(radius + 0.4f)) { Mask = kicker },
            new KeepInReach { Range = range },
            rules).OnMap(Icons.Ball);
}
