/*
 * Builds a jumping course on the meadow from one table of decks, given in the meadow's own
 * coordinates. Course draws the decks but the last, and adds Tower in the last one's place. Build
 * puts that model into a level with crowds and the finish trigger. The low bars and the trigger
 * have coordinates of their own, so they must be moved by hand when a deck moves.
 */
using Backroads.World.Models.Racing;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>Platforms with gaps and low bars, climbing up the meadow and narrowing back. A fall means starting again.</summary>
static class HeightsLevel
{
    const float Back = -9;
    const float Summit = 3.6f;
    const float FinishX = -19;

    /// <summary>In the order in which they are crossed.</summary>
    public static readonly Deck[] Platforms =
    [
        Row(0, -19, -15.5f, 0.7f, 3), Row(0, -14.5f, -11, 1.4f, 3), Row(0, -9.5f, -6, 2, 2.4f), Row(0, -4.5f, 3, 2, 0.7f),
        Row(0, 4.5f, 11.5f, 2.4f, 2.4f), Row(0, 13.3f, 16.3f, 2.8f, 1.6f), Row(0, 18, 22, 3.2f, 4),
        new(V(20, 3.2f, -3.2f), V(20, 3.2f, Back - 1), 1.2f),
        Row(Back, 17.6f, 14, 3.2f, 2), Row(Back, 12, 9, 3.2f, 1.6f), Row(Back, 7, -2, 3.2f, 1.2f),
        Row(Back, -3.8f, -9.5f, 3.2f, 0.6f), Row(Back, -11.3f, -14.3f, 3.4f, 1.4f), Row(Back, -16.3f, -21.3f, Summit, 4),
    ];

    /// <summary>
    /// Drawn round its own origin, with the length (5), height and width of the last entry in
    /// Platforms. A change to that entry must be repeated here.
    /// </summary>
    public static readonly Model Tower = new(b =>
    {
        Platform(b, Row(0, -2.5f, 2.5f, Summit, 4));
        b.Add(RaceGates.Finish(3), V(-1.5f, Summit, 0), PI / 2, 0.45f);
    });

    static readonly Model Course = new(b =>
    {
        foreach (var platform in Platforms[..^1])
            Platform(b, platform);
        // Y is cleared because the tower's model already contains its height; keeping the middle's
        // Y would lift it twice.
        b.Add(Tower, (Platforms[^1].From + Platforms[^1].To) with { Y = 0 } / 2);
        LowBar(b, V(8, 2.4f, 0));
        LowBar(b, V(2.5f, 3.2f, Back));
        foreach (float x in Strokes.Spread(6, 32))
            b.Add(Hay.Bale, V(x, 0, Back / 2), x);
        b.Chevron(V(-21, 0, 0), -PI / 2);
    });

    public static Plot Meadow => ZarechiePlan.Meadow;

    public static MiniMission Build(WorldParts world) => new PlayerObstaclesCourse
    {
        playerSpawn = Meadow.PoseAt(-24, 3, -1.1f),
        environment = Level(
            Prop(Course, Meadow.Pose),
            CourseDressing.Crowds(Meadow.PoseAt(-4, 8, PI), Meadow.PoseAt(12, 8, PI)),
            Volume(Meadow.PoseAt(FinishX, Back, height: Summit + 0.4f), V(2, 2, 4), new FinishPlayerObstacles())
                .Marked(Icons.Flag, 3)),
    };

    /// <summary>
    /// Both ends share one height, and Platform relies on that, as it reads From.Y alone.
    /// </summary>
    static Deck Row(float z, float from, float to, float height, float width) => new(V(from, height, z), V(to, height, z), width);

    /// <summary>
    /// The deck point must lie on a platform's surface. The block's centre is 2.1 above it and the
    /// block is 1.5 high, which leaves 1.35 to pass under.
    /// </summary>
    static void LowBar(MeshBuilder b, Vector3 deck)
    {
        b.Block(deck + Up * 2.1f, V(0.2f, 1.5f, 2.8f), Palette.Red);
        foreach (int side in BothSides)
            b.Stand(V(deck.X, 0, deck.Z + side * 1.4f), V(0.22f, deck.Y + 3, 0.22f), Palette.White);
    }

    static void Platform(MeshBuilder b, Deck deck)
    {
        var (length, height, width) = (Vector3.Distance(deck.From, deck.To), deck.From.Y, deck.Width);
        using var _ = b.At((deck.From + deck.To) with { Y = 0 } / 2, YawOf(deck.Way) + PI / 2);
        // The solid's top is exactly at the deck's height: its centre is 0.2 lower and it is 0.4
        // thick. The blue box stops 0.06 short of that, and the planks fill the rest.
        b.SolidBox(Up * (height - 0.2f), V(length, 0.4f, width));
        b.Box(Up * (height - 0.23f), V(length, 0.34f, width), Palette.Blue);
        int planks = (int)(length * 2);
        foreach (var (index, x) in Strokes.Spread(planks, length).Index())
            b.Box(V(x, height - 0.03f, 0), V(0.46f, 0.06f, width + 0.1f), Palette.PaleTimber * (0.86f + index % 3 * 0.07f));
        var feet = MeshBuilder.Rect(default, length - 0.3f, width - 0.2f);
        foreach (var (index, foot) in feet.Index())
        {
            b.Stand(foot, V(0.18f, height - 0.3f, 0.18f), Palette.Timber);
            // The remainder leads from the last leg back to the first, so the braces close the
            // ring.
            b.Bar(foot, feet[(index + 1) % feet.Length] + Up * (height - 0.4f), 0.08f, Palette.DarkTimber);
        }
    }

    /// <summary>The middles of a platform's near and far edges.</summary>
    public readonly record struct Deck(Vector3 From, Vector3 To, float Width)
    {
        public Vector3 Way => Unit(To - From);
    }
}
