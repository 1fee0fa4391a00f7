/*
 * Models the props of the ball, hurdle and target games. The constants set the sizes of the shapes
 * drawn here and are open to other code that must agree with them. Most props are single shared
 * models; Football and Balloon are built per radius or paint. The hurdle and the defender also lay
 * down a plain solid box, simpler than what is drawn.
 */
namespace Backroads.World.Models.Missions;

/// <summary>Balls, hurdles, targets and the like. What is thrown or kicked is centred on its origin.</summary>
static class GameProps
{
    /// <summary>
    /// Both the top of the solid box and the top edge of the painted boards.
    /// </summary>
    public const float HurdleHeight = 0.75f;
    public const float HurdleWidth = 3;
    public const float BasketballRadius = 0.14f;
    public const float RangeBallRadius = 0.08f;
    public const float TargetRadius = 0.34f;

    public static readonly Model Basketball = new(b =>
    {
        b.Ball(default, new Vector3(BasketballRadius), Palette.Orange, 14);
        // Three thin discs cut through the ball, 2 mm wider than it, so only their rims show, as
        // seams.
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            b.Cylinder(axis * -0.004f, axis * 0.004f, BasketballRadius + 0.002f, Palette.Black, 14);
    });

    public static readonly Model RangeBall = new(b => b.Ball(default, new Vector3(RangeBallRadius), Palette.Yellow, 10));

    public static readonly Model Hurdle = new(b =>
    {
        b.SolidBox(Up * HurdleHeight / 2, V(HurdleWidth, HurdleHeight, 0.3f));
        foreach (var (index, x) in Strokes.Spread(6, HurdleWidth).Index())
        {
            // Six boards of 0.5 m fill HurdleWidth exactly. The 0.5 and 0.47 are not derived from
            // it, so change them together.
            b.Box(V(x, HurdleHeight - 0.1f, 0), V(0.5f, 0.2f, 0.1f), index % 2 == 0 ? Palette.Red : Palette.White);
            b.Stand(V(x, 0, 0), V(0.47f, 0.4f, 0.3f), Palette.Straw * (0.9f + index % 3 * 0.05f));
        }

        foreach (int side in BothSides)
        {
            var foot = V(side * HurdleWidth / 2, 0, 0);
            b.Stand(foot, V(0.1f, 1.6f, 0.1f), Palette.White);
            b.TwoSided(Palette.Blue, foot + Up * 1.6f, foot + Up * 1.25f, foot + V(side * 0.5f, 1.42f, 0));
        }
    });

    /// <summary>A roundel on a stalk, with its origin in the bull's eye.</summary>
    public static readonly Model Target = new(b =>
    {
        // Ends at y = -0.1 behind the back of the disc, which hides its top.
        b.Stand(V(0, -0.5f, -0.04f), V(0.06f, 0.4f, 0.04f), Palette.Iron);
        for (int ring = 0; ring < 5; ring++)
        {
            var paint = ring % 2 == 0 ? Palette.Red : Palette.White;
            // Each smaller disc stands 8 mm further forward, or the larger one would hide it.
            // Radii shrink from 0.34 to 0.068, and the even rings make both rim and centre red.
            b.Cylinder(V(0, 0, -0.02f), V(0, 0, 0.02f + ring * 0.008f), TargetRadius * (1 - ring * 0.2f), paint, 16);
        }
    });

    /// <summary>A plywood footballer on a trolley.</summary>
    public static readonly Model Defender = new(b =>
    {
        b.SolidBox(Up * 0.9f, V(1.1f, 1.8f, 0.3f));
        b.Stand(default, V(1.1f, 0.12f, 0.5f), Palette.Timber);
        b.Stand(Up * 0.65f, V(0.5f, 0.3f, 0.08f), Palette.Navy);
        b.Stand(Up * 0.95f, V(0.56f, 0.58f, 0.08f), Palette.Red);
        b.Text("1", V(0, 1.24f, 0.05f), 0.3f, 0.4f, Palette.White);
        b.Cylinder(V(0, 1.7f, -0.04f), V(0, 1.7f, 0.04f), 0.18f, Palette.Sand, 10);
        foreach (int side in BothSides)
        {
            b.Bar(V(side * 0.14f, 0.7f, 0), V(side * 0.35f, 0.1f, 0), 0.13f, Palette.White);
            b.Bar(V(side * 0.25f, 1.42f, 0), V(side * 0.6f, 1.8f, 0), 0.11f, Palette.Red);
        }
    });

    public static readonly Model Sack = new(b =>
    {
        // The profile is radius, height pairs from 0.3 below the origin. Its neck, 0.06 wide at
        // 0.56, comes to y = 0.26, inside the tie below.
        b.Lathe(Up * -0.3f, 8, Palette.Plaster, 0, 0, 0.2f, 0, 0.25f, 0.12f, 0.24f, 0.42f, 0.06f, 0.56f, 0.11f, 0.66f, 0, 0.64f);
        b.Cylinder(Up * 0.24f, Up * 0.28f, 0.075f, Palette.DarkTimber);
        // At this height the sack's radius is about 0.244, so the lettering just clears it.
        b.Text("МУКА", V(0, 0, 0.25f), 0.26f, 0.1f, Palette.Blue);
    });

    public static Model Football(float radius) => new(b =>
    {
        const float Golden = 1.618f;
        b.Ball(default, new Vector3(radius), Palette.White, 14);
        // The four sign pairs, each put in three axis orders, give the 12 corners of an
        // icosahedron, where a football has its black pentagons.
        foreach (var (one, two) in BothSides.SelectMany(one => BothSides.Select(two => (one, two * Golden))))
        {
            // Each patch rises 0.5% above the ball, so that its flat face is not sunk in the
            // curve.
            foreach (var patch in (Vector3[])[V(0, one, two), V(one, two, 0), V(two, 0, one)])
                b.Cylinder(Unit(patch) * radius * 0.8f, Unit(patch) * radius * 1.005f, radius * 0.27f, Palette.Black, 5);
        }
    });

    public static Model Balloon(Paint paint) => new(b =>
    {
        b.Ball(default, V(0.32f, 0.4f, 0.32f), paint.Shiny(0.6f), 12);
        // The knot spans y = -0.46 to -0.37 and so overlaps the ball, whose lowest point is -0.4.
        b.Lathe(Up * -0.46f, 6, paint, 0.05f, 0, 0, 0.09f);
        b.Bar(Up * -0.44f, V(0.06f, -1.3f, 0), 0.012f, Palette.White);
    });
}
