using Backroads.World.Models.Racing;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>A climbing row of platforms with gaps, a plank and a low bar. A fall means starting from the first.</summary>
static class HeightsLevel
{
    /// <summary>Each runs along x, from its start to its end.</summary>
    public static readonly (float From, float To, float Height, float Width)[] Platforms =
    [
        (-19, -15.5f, 0.7f, 3), (-14.5f, -11, 1.4f, 3), (-9.5f, -6, 2, 2.4f), (-4.5f, 3, 2, 0.7f),
        (4.5f, 11.5f, 2.4f, 2.4f), (13.3f, 16.3f, 2.8f, 1.6f), (18, 23, 3.2f, 4),
    ];

    public static readonly Model Tower = new(b =>
    {
        Platform(b, (-2.5f, 2.5f, 3.2f, 4));
        b.Add(RaceGates.Finish(3), V(1.5f, 3.2f, 0), PI / 2, 0.45f);
    });

    const float BarX = 8;

    static readonly Model Course = new(b =>
    {
        foreach (var platform in Platforms[..^1])
            Platform(b, platform);
        b.Add(Tower, V(20.5f, 0, 0));
        b.Block(V(BarX, 4.5f, 0), V(0.2f, 1.5f, 2.8f), Palette.Red);
        foreach (int side in BothSides)
            b.Stand(V(BarX, 0, side * 1.4f), V(0.22f, 5.4f, 0.22f), Palette.White);
        foreach (float x in Strokes.Spread(7, 36))
            b.Add(Hay.Bale, V(x + 2, 0, -6), x);
        b.Chevron(V(-21, 0, 0), -PI / 2);
    });

    public static Plot Meadow => ZarechiePlan.Meadow;

    public static MiniMission Build(WorldParts world) => new PlayerObstaclesCourse
    {
        playerSpawn = Meadow.PoseAt(-24, 3, -1.3f),
        environment = Level(
            Prop(Course, Meadow.Pose),
            Volume(Meadow.PoseAt(21, 0, height: 3.6f), V(2, 2, 4), new FinishPlayerObstacles()).Marked(Icons.Flag, 3)),
    };

    static void Platform(MeshBuilder b, (float From, float To, float Height, float Width) platform)
    {
        var (from, to, height, width) = platform;
        using var _ = b.At(V((from + to) / 2, 0, 0));
        b.SolidBox(Up * (height - 0.2f), V(to - from, 0.4f, width));
        b.Box(Up * (height - 0.23f), V(to - from, 0.34f, width), Palette.Blue);
        int planks = (int)((to - from) * 2);
        foreach (var (index, x) in Strokes.Spread(planks, to - from).Index())
            b.Box(V(x, height - 0.03f, 0), V(0.46f, 0.06f, width + 0.1f), Palette.PaleTimber * (0.86f + index % 3 * 0.07f));
        var feet = MeshBuilder.Rect(default, to - from - 0.3f, width - 0.2f);
        foreach (var (index, foot) in feet.Index())
        {
            b.Stand(foot, V(0.18f, height - 0.3f, 0.18f), Palette.Timber);
            b.Bar(foot, feet[(index + 1) % feet.Length] + Up * (height - 0.4f), 0.08f, Palette.DarkTimber);
        }
    }
}
