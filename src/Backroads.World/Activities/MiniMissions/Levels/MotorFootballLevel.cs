/*
 * Sets up a football match between a car and plywood defenders on the airfield's apron. Goal is a
 * pose in the apron's coordinates, and the goal model, its net, the defenders and the scoreboard
 * are all placed from it. Stadium holds what stands still, with Turf painting the ground, and
 * Build adds the ball, net, defenders and crowds as separate parts of the level. Scale enlarges
 * the goal, the net, the defenders and the pitch lines together, so they stay in proportion.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>A stadium for cars, with a giant plywood team. Its ends are open, so no ball sticks in a corner.</summary>
static class MotorFootballLevel
{
    const float Radius = 1.2f;
    const float Scale = 2.6f;
    const float Length = 84;
    const float Width = 48;
    /// <summary>
    /// The side walls stand 3 outside the painted pitch, at 27 from the middle, and the turf
    /// reaches as far as they do.
    /// </summary>
    const float Touchline = Width / 2 + 3;

    public static readonly Model CarAndBall = new(b =>
    {
        b.Add(CarKinds.Six.Design.Parked());
        b.Add(GameProps.Football(Radius), V(0, Radius, -3.8f));
    });

    static readonly Pose Goal = new(V(Length / 2 - 2, 0, 0), -PI / 2);
    static readonly Model Giant = new(b => b.Add(GameProps.Defender, scale: Scale));

    static readonly (string Slogan, Paint Board)[] Sponsors =
    [
        ("ПЕЙТЕ КВАС", Palette.Orange), ("ХЛЕБ ЗАРЕЧЬЯ", Palette.Rust), ("АВТОБОЛ", Palette.Blue),
        ("СДАВАЙТЕ ЛОМ", Palette.Teal), ("СУДЬЮ НА МЫЛО", Palette.Red),
    ];

    static readonly Model Stadium = new(b =>
    {
        b.Add(FootballPitch.Goal, Goal.Position, Goal.Yaw, Scale);
        Turf(b);
        foreach (int side in BothSides)
        {
            // The same wall is drawn twice, the second time after half a turn, so its boards face
            // inwards on both sides. The frame is undone at the end of each pass.
            using var _ = b.At(default, side < 0 ? PI : 0);
            b.SolidBox(V(0, 1, -Touchline), V(Length, 2, 0.4f));
            // Five boards share a wall of 84, so they are 16.8 apart and 16.6 wide. Another
            // sponsor makes them all narrower.
            foreach (var (x, sponsor) in Strokes.Spread(Sponsors.Length, Length).Zip(Sponsors))
                b.Fascia(sponsor.Slogan, V(x, 0.9f, -Touchline), V(Length / Sponsors.Length - 0.2f, 1.7f), sponsor.Board);
            foreach (int end in BothSides)
                b.Add(Festive.Flag(Palette.Red), V(end * Goal.Position.X, 0, -Width / 2), scale: 0.7f);
        }

        using (b.At(Goal))
            b.Hoarding("ФАНЕРА 0 : 0 ГОСТИ", V(0, 9.5f, -7), V(20, 3), Palette.Navy);
    });

    static Plot Apron => AirfieldPlan.FootballApron;

    public static MiniMission Build(WorldParts world)
    {
        // The spot serves both as the ball's first place and as ballSpawn. It has the car's z of
        // 6, so the car starts in line with the ball, 18 behind it.
        var (goal, spot) = (Apron.Place(Goal), Apron.PoseAt(-22, 6, height: Radius));
        var ball = FootballLevels.Ball(spot, Radius, mass: 20, range: 72, Layer.Vehicle, new CarBall { forcePower = 300 });
        // Measured from the goal, across its mouth and out into the pitch: 38 ahead of a goal at x
        // = 40 is x = 2, close to the halfway line.
        Entity Defender(float across, float ahead) => Prop(Giant, goal.ToWorld(new Pose(V(across, 0, ahead))));

        return new BallForCar
        {
            carSpawn = Apron.PoseAt(-40, 6, -PI / 2),
            ball = ball,
            ballSpawn = spot,
            environment = Level(
                ball,
                Prop(Stadium, Apron.Pose),
                FootballLevels.Net(goal, new CarFootballGate(), Scale),
                Defender(-9, 38),
                Defender(14, 26),
                Defender(-10, 14),
                Defender(0, 2).Sliding(6, 5),
                CourseDressing.Crowds(BothSides.SelectMany(side => (Pose[])
                [
                    .. Strokes.Spread(3, 54).Select(x => Apron.PoseAt(x + 8, side * (Touchline + 0.5f), side < 0 ? 0 : PI, 1.4f)),
                    goal.ToWorld(new Pose(V(side * 17, 0, -5))),
                ]))),
        };
    }

    static void Turf(MeshBuilder b)
    {
        const int Stripes = 12;
        foreach (var (index, x) in Strokes.Spread(Stripes, Length).Index())
            b.Floor(V(x, 0.07f, 0), Length / Stripes, 2 * Touchline, Palette.Grass * (index % 2 == 0 ? 1 : 0.86f));

        // The lines are those of a small pitch, scaled up with the players.
        using var _ = b.At(Up * -0.06f, scale: Scale);
        // Divided by Scale because the frame multiplies it again: 40 / 2.6 is about 15.4, which
        // comes out at 40, right on the goal line.
        float half = Goal.Position.X / Scale;
        b.PaintedCircle(default, 3, 0.15f, Palette.White);
        foreach (int end in BothSides)
        {
            b.PaintedBay(V(end * half / 2, 0, 0), half, Width / Scale, Palette.White);
            // Its middle is 2 inside the goal line and it is 4 deep, so its outer edge falls on
            // that line. On the ground it measures 10.4 by 26.
            b.PaintedBay(V(end * (half - 2), 0, 0), 4, 10, Palette.White);
        }
    }
}
