using Backroads.World.Models.Town.City;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The city's court, with a ball waiting on a stand by the free-throw line.</summary>
static class BasketballLevel
{
    public const float ThrowSpeed = 8.5f;

    static readonly Carriable Ball = new("basketball", GameProps.Basketball, new Solid.Ball(GameProps.BasketballRadius))
    {
        InHands = new Pose(V(0, -0.3f, -0.6f)),
        ThrowSpeed = ThrowSpeed,
        Bounce = 0.6f,
    };

    static readonly Model Stand = new(b =>
    {
        b.Lathe(default, 10, Palette.Blue, 0.3f, 0, 0.04f, 0.08f, 0.04f, 0.8f, 0.2f, 0.9f, 0, 0.9f);
        b.SolidCylinder(default, 0.2f, 0.9f);
    });

    static Plot Court => SvetloiarskPlan.BasketballCourt;

    public static MiniMission Build(WorldParts world)
    {
        var rim = Court.Pose.ToWorld(BasketballCourt.Rim);
        var rest = Court.PoseAt(6, 1, height: 0.9f + GameProps.BasketballRadius);
        var ball = new BasketballBall { objectData = Ball.Register(world).Data };
        var bottom = new Entity("Basket bottom", rim - Up * 0.55f).With(new Collider(new Solid.Cylinder(0.2f, 0.05f)));
        return new ThrowBallInBasket
        {
            playerSpawn = Court.PoseAt(2, 0, -PI / 2),
            ball = ball,
            ballSpawn = rest,
            basketBottom = bottom,
            basketballField = Level(
                Ball.At(rest, ball).With(new KeepInReach { Range = 12 }),
                Prop(Stand, Court.PoseAt(6, 1)),
                Volume(new Pose(rim - Up * 0.35f), V(0.3f, 0.2f, 0.3f), new BasketballBasket()).Marked(Icons.Ball, 2),
                bottom),
        };
    }
}
