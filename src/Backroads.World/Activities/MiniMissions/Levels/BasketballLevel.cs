/*
 * Lays out a basketball drill in the court's own coordinates and turns it into a mission. The
 * Drill model holds the fixed things: boxes, ball stand, screens and the shut hoop. Build adds
 * what moves or reacts, namely the ball, the sliding giant and the basket's trigger. The last
 * entry of Boxes and StandHeight set both the drawn stand and the ball's starting pose, so the two
 * stay in step.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.City;
using Backroads.World.Models.Town.Fabric;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>A drill on the city's court: climb for the ball, weave through the defence, and throw past a giant.</summary>
static class BasketballLevel
{
    public const float ThrowSpeed = 8.5f;

    /// <summary>
    /// Shared by the stand's shape, its collider and the ball's resting height; a separate number
    /// in any of them would leave the ball floating or sunk.
    /// </summary>
    const float StandHeight = 0.9f;
    /// <summary>
    /// Gives tops at 0.7, 1.4 and 2.1. It is twice the Tier in VaultingBox, so whole tiers fill
    /// each box exactly.
    /// </summary>
    const float BoxRise = 0.7f;
    /// <summary>
    /// Where a screen stops on its open side, as a distance from the court's middle line.
    /// </summary>
    const float ScreenEnd = 5;

    /// <summary>Vaulting boxes, each a jump higher than the last. The ball's stand is on the highest.</summary>
    public static readonly Vector3[] Boxes = [V(-9.5f, BoxRise, 4), V(-9.5f, 2 * BoxRise, 1), V(-9.5f, 3 * BoxRise, -2)];

    /// <summary>Screens across the court, and the side on which each leaves a gap.</summary>
    static readonly (float X, int OpenOn)[] Screens = [(-5, -1), (-1, 1), (3, -1)];

    /// <summary>
    /// One definition serves both the registered item data and the ball in the world. Build
    /// registers it before asking for Data.
    /// </summary>
    static readonly Carriable Ball = new("basketball", GameProps.Basketball, new Solid.Ball(GameProps.BasketballRadius))
    {
        InHands = new Pose(V(0, -0.3f, -0.6f)),
        ThrowSpeed = ThrowSpeed,
        Bounce = 0.6f,
    };

    static readonly Model Drill = new(b =>
    {
        foreach (var top in Boxes)
            VaultingBox(b, top);
        b.Lathe(Boxes[^1], 10, Palette.Blue, 0.3f, 0, 0.04f, 0.08f, 0.04f, 0.8f, 0.2f, StandHeight, 0, StandHeight);
        b.SolidCylinder(Boxes[^1], 0.2f, StandHeight);
        // The playable hoop is at BasketballCourt.Rim; flipping X gives its twin at the other end.
        Lid(b, BasketballCourt.Rim with { X = -BasketballCourt.Rim.X });
        foreach (var (x, openOn) in Screens)
        {
            // OpenOn is the sign of Z on the open side. The screen at X = -5 has -1, so it runs
            // from Z = -5 to Z = 9.5 and leaves the way round below -5. The chevron then lies in
            // that gap, at Z = -7.
            var (from, to) = (V(x, 0, openOn * ScreenEnd), V(x, 0, -openOn * 9.5f));
            Enclosures.Railings(b, from, to, 1.5f, Palette.Yellow);
            Festive.Bunting(b, from + Up * 1.55f, (from + to) / 2 + Up * 1.55f);
            b.Add(CourseProps.Cone, from);
            using var _ = b.At(V(x, 0.04f, openOn * (ScreenEnd + 2)), scale: 0.5f);
            b.Chevron(default, -PI / 2);
        }
    });

    static readonly Model Giant = new(b => b.Add(GameProps.Defender, scale: 2.1f));

    public static Plot Court => SvetloiarskPlan.BasketballCourt;

    public static MiniMission Build(WorldParts world)
    {
        var rim = Court.Pose.ToWorld(BasketballCourt.Rim);
        // The ball's centre goes one radius above the stand, at 2.1 + 0.9 + radius over the court.
        var rest = Court.Place(new Pose(Boxes[^1] + Up * (StandHeight + GameProps.BasketballRadius)));
        var ball = new BasketballBall { objectData = Ball.Register(world).Data };
        // A thin solid disc below the rim. The trigger volume is centred at 0.35 under the rim and
        // this at 0.55, so a ball dropping through the hoop comes to the trigger's centre first.
        var bottom = new Entity("Basket bottom", rim - Up * 0.55f).With(new Collider(new Solid.Cylinder(0.2f, 0.05f)));

        // A miss does not cost the whole drill: a stray ball is dropped back before the hoop.
        var rebound = new KeepInReach { Range = 7, ReturnsTo = Court.PoseAt(7, 0, height: 1) };
        // The component in ball is the one attached to the entity in the level, and rest is both
        // that entity's pose and the mission's ballSpawn, so keep each pair the same object and
        // pose.
        return new ThrowBallInBasket
        {
            playerSpawn = Court.PoseAt(-14, 8, -0.85f),
            ball = ball,
            ballSpawn = rest,
            basketBottom = bottom,
            basketballField = Level(
                Ball.At(rest, ball).With(rebound).OnMap(Icons.Ball),
                Prop(Drill, Court.Pose),
                Prop(Giant, Court.PoseAt(9.6f, 0, -PI / 2)).Sliding(2.6f, 2.2f),
                CourseDressing.Crowds(Strokes.Spread(3, 28).Select(x => Court.PoseAt(x, 9.6f, PI))),
                Volume(new Pose(rim - Up * 0.35f), V(0.3f, 0.2f, 0.3f), new BasketballBasket()).Marked(Icons.Ball, 2),
                bottom),
        };
    }

    /// <summary>Shuts the hoop that does not count.</summary>
    static void Lid(MeshBuilder b, Vector3 rim)
    {
        // Sits just above the rim, so it closes the hoop from the top.
        b.Block(rim + Up * 0.06f, V(0.9f, 0.06f, 0.9f), Palette.Timber);
        using var _ = b.At(rim + V(0, -0.2f, 0.4f));
        b.Fascia("РЕМОНТ", default, V(0.9f, 0.3f), Palette.Red);
    }

    /// <summary>
    /// Takes the middle of the top face. The collider is centred at half that height, which makes
    /// it reach from the ground to the top.
    /// </summary>
    static void VaultingBox(MeshBuilder b, Vector3 top)
    {
        const float Side = 2.2f;
        const float Tier = 0.35f;
        b.SolidBox(top with { Y = top.Y / 2 }, V(Side, top.Y, Side));
        // Rounding keeps a float quotient just off a whole number from losing or adding a tier:
        // 2.1 / 0.35 gives 6. Odd tiers are drawn 15 % darker to show the joints.
        for (int tier = 0; tier < Round(top.Y / Tier); tier++)
            b.Stand(top with { Y = tier * Tier }, V(Side - 0.1f, Tier, Side - 0.1f), Palette.PaleTimber * (1 - tier % 2 * 0.15f));
        b.Box(top - Up * 0.05f, V(Side, 0.16f, Side), Palette.Red);
    }
}
