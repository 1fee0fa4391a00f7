/*
 * Equips the fairground booth for a throwing game. Build registers the ball type, lays ten balls
 * on a tray, and sets targets on the shelf and the rail. The script receives the ball and target
 * components, and the level receives the entities they belong to, so both lists are arrays that
 * are built once and read twice.
 */
using Backroads.World.Models.Town.City;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The fairground range: six targets on the shelf, three sliding on a rail, and balls that come back.</summary>
static class RangeLevel
{
    public const float ThrowSpeed = 18;

    /// <summary>
    /// The tray's block is centred 0.03 lower and is 0.06 thick, so this is its upper face. Build
    /// adds the ball's radius to it to rest the balls on the tray.
    /// </summary>
    const float TrayTop = 1.04f;
    const float RailHeight = 2.3f;

    static readonly Carriable Ball = new("range ball", GameProps.RangeBall, new Solid.Ball(GameProps.RangeBallRadius))
    {
        InHands = new Pose(V(0, -0.2f, -0.55f)),
        ThrowSpeed = ThrowSpeed,
    };

    static readonly Model Fittings = new(b =>
    {
        b.Block(Up * (TrayTop - 0.03f), V(2.6f, 0.06f, 0.5f), Palette.Green);
        b.Box(ShootingRange.Shelf with { Y = RailHeight }, V(9.8f, 0.08f, 0.12f), Palette.Chrome);
    });

    static Plot Booth => SvetloiarskPlan.ShootingRange;

    public static MiniMission Build(WorldParts world)
    {
        Ball.Register(world);
        float height = TrayTop + GameProps.RangeBallRadius;
        TirBalls[] balls = [.. Strokes.Spread(10, 2.4f).Select(x => BallAt(Booth.PoseAt(x, 0, height: height)))];
        // Shelf targets get a kinematic body, while those on the rail slide, with 2.6, 2.1 and 1.6
        // as their second argument so that they differ.
        Entity[] targets =
        [
            .. Strokes.Spread(6, 8.4f).Select(x => TargetAt(x, ShootingRange.Shelf.Y).With(new Body { IsKinematic = true })),
            .. Strokes.Spread(3, 9).Select((x, index) => TargetAt(x, RailHeight).Sliding(1, 2.6f - index * 0.5f)),
        ];
        return new ThrowObjectsInTarget
        {
            playerSpawn = Booth.PoseAt(0, 2.2f),
            counterDesc = nameof(WordIDs.mission6counterDesc),
            balls = balls,
            targets = [.. targets.Select(target => target.Get<Target>())],
            tir = Level([Prop(Fittings, Booth.Pose), .. targets, .. balls.Select(ball => ball.Entity)]),
        };
    }

    /// <summary>
    /// Returns the script and not the entity, which Build reaches through it. The rest pose is both
    /// where the ball is put and its startSpawn, so the two agree.
    /// </summary>
    static TirBalls BallAt(Pose rest)
    {
        var ball = new TirBalls { objectData = Ball.Data, startSpawn = rest };
        Ball.At(rest, ball).With(new KeepInReach { Range = 0.6f }).Tag = Tags.Throw;
        return ball;
    }

    static Entity TargetAt(float x, float foot) =>
        new Entity("Target", Booth.PoseAt(x, ShootingRange.Shelf.Z, height: foot + 0.5f)).With(
            new ModelView(GameProps.Target), new Collider(new Solid.Ball(GameProps.TargetRadius)), new Target());
}
