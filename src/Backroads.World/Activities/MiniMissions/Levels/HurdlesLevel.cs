/*
 * Lays out a hurdle race in the meadow's coordinates: out along +x in the lane at z = Lane, and
 * back in the lane at z = -Lane. Track is the fixed scenery, while Build makes the hurdles as
 * entities from the x positions in Out and Back. The mission script and the level are given the
 * same hurdles.
 */
using Backroads.World.Models.Street;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>Two sandy lanes of hurdles, up the meadow and back. They stand closer together on the way back.</summary>
static class HurdlesLevel
{
    const float Lane = 4;

    static readonly float[] Out = [-12, -3, 6, 15];
    static readonly float[] Back = [12, 5, -2, -8, -14];

    static readonly Model Track = new(b =>
    {
        // Joins the lanes at the turn. They are 4 wide with middles at 4 and -4, so the gap
        // between them runs from -2 to 2, and 2 * Lane - 4 fills it.
        b.Floor(V(20, 0.05f, 0), 4, 2 * Lane - 4, Palette.Sand);
        foreach (int side in BothSides)
        {
            b.Floor(V(0, 0.05f, side * Lane), 44, 4, Palette.Sand);
            b.Chevron(V(18, 0, side * Lane), -side * PI / 2);
            foreach (float x in Strokes.Spread(5, 50))
            {
                b.Bar(V(x, 0, side * 8), V(x, 3, side * 8), 0.08f, Palette.White);
                // The posts stand 10 apart from -20 to 20, and the last has no neighbour to hang
                // bunting to.
                if (x < 20)
                    Festive.Bunting(b, V(x, 3, side * 8), V(x + 10, 3, side * 8));
            }
        }
    });

    static Plot Meadow => PoddubnevoPlan.Meadow;

    public static MiniMission Build(WorldParts world)
    {
        // Kept as an array because it is read twice; a lazy query would make a second set of
        // hurdles for the level.
        ObstacleForJump[] hurdles =
        [
            .. Out.Select(x => Hurdle(Meadow.PoseAt(x, Lane, -PI / 2))),
            .. Back.Select(x => Hurdle(Meadow.PoseAt(x, -Lane, PI / 2))),
        ];
        return new JumpThroughObstacles
        {
            playerSpawn = Meadow.PoseAt(-21, Lane, -PI / 2),
            counterDesc = nameof(WordIDs.mission2CounterDesc),
            obstacles = hurdles,
            environment = Level(Prop(Track, Meadow.Pose), CourseDressing.Crowds(Meadow.PoseAt(-5, -9), Meadow.PoseAt(15, -9)))
                .Holding(hurdles.Select(hurdle => hurdle.Entity)),
        };
    }

    // The zone is thinner and narrower than the hurdle, so that nobody touches it from the ground.
    static ObstacleForJump Hurdle(Pose pose) => Prop(GameProps.Hurdle, pose)
        .With(new Zone(new Solid.Box(V(GameProps.HurdleWidth - 1, 2, 0.04f)).At(Up * (GameProps.HurdleHeight + 1))))
        .Marked(Icons.Jump, 2, Out)
        .Attach(new ObstacleForJump());
}
