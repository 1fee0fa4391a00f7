/*
 * Sets up a football mission and offers its ball, net and defender for use with other goals. Net
 * and Defender take the goal's pose and work in its frame, with positive Z pointing out on to the
 * pitch and negative Z into the net. Pitch measures the ball and the player from the same pose, so
 * turning the goal turns the whole scene.
 */
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>Football against plywood players on the village pitch, and the ball and goal that every match uses.</summary>
static class FootballLevels
{
    const float Radius = 0.24f;

    public static MiniMission Pitch(WorldParts world)
    {
        var goal = PoddubnevoPlan.Pitch.Place(FootballPitch.Goals[1]);
        // Half the pitch's length out from the goal, which is the centre spot, and raised by the
        // radius so that the ball rests on the grass.
        var spot = goal.ToWorld(new Pose(V(0, Radius, FootballPitch.Length / 2)));
        var ball = Football(spot);
        // The player starts 5 behind the ball, facing the same scene. Two defenders stand still at
        // 14 and 9 ahead of the goal, and the third slides across its mouth.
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

    /// <summary>
    /// The kicker's layer is Player, so this ball is for someone on foot.
    /// </summary>
    public static Entity Football(Pose spot) =>
        Ball(spot, Radius, mass: 1, range: 28, Layer.Player, new FootballBall { forcePower = 10 });

    /// <summary>The back half of a goal's inside, which a ball reaches only by crossing the line.</summary>
    public static Entity Net(Pose goal, Component gate, float scale = 1) =>
        Volume(goal.ToWorld(new Pose(V(0, 0, -scale))), V(5, 1.8f, 0.8f) * scale, gate).Marked(Icons.Flag, 3 * scale);

    public static Entity Defender(Pose goal, float across, float ahead) =>
        Prop(GameProps.Defender, goal.ToWorld(new Pose(V(across, 0, ahead))));

    /// <summary>
    /// The solid ball does not meet the player's layer; a kicker is noticed by the wider zone
    /// instead, which for a radius of 0.24 reaches 0.64. The zone's mask decides who may kick.
    /// </summary>
    public static Entity Ball(Pose spot, float radius, float mass, float range, Layer kicker, KickedBall rules) =>
        new Entity(KickedBall.BallName, spot).With(
            new ModelView(GameProps.Football(radius)),
            new Body { Mass = mass, Bounce = 0.5f, Drag = 0.45f, SpinDrag = 0.9f, IsFast = true },
            new Collider(new Solid.Ball(radius)) { Layer = Layer.Item, Meets = Layer.All & ~Layer.Player },
            new Zone(new Solid.Ball(radius + 0.4f)) { Mask = kicker },
            new KeepInReach { Range = range },
            rules).OnMap(Icons.Ball);
}
