/*
 * Builds the ferry from two models: a rope with its posts, which stays put, and a raft held as a
 * child, which MoveObject carries along x. Both share the origin Middle, at the river's x for z =
 * 45 and at water level, so heights in the models are measured from the water. Build only returns
 * the entity; MovingProps adds it to the world.
 */
using Backroads.Game.Props;

namespace Backroads.World.Places;

/// <summary>A raft that plies across the river on a rope, south of the field road's bridge.</summary>
public static class Ferry
{
    const float Crossing = 45;
    const float Length = 5;
    /// <summary>
    /// Height of the deck's top. The solid box ends here (0.1 + 0.2), and so do the logs (0.09 +
    /// 0.21); both are derived from it.
    /// </summary>
    const float Deck = 0.3f;

    /// <summary>How far the raft's end runs up each bank.</summary>
    const float Beaching = 1;

    public static readonly Vector3 Middle = V(Waters.RiverX(Crossing), Waters.Level, Crossing);

    static readonly Model Raft = new(b =>
    {
        b.SolidBox(Up * (Deck - 0.2f), V(Length, 0.4f, 3));
        foreach (var (index, z) in Strokes.Spread(8, 3).Index())
        {
            var end = V(Length / 2, Deck - 0.19f, z);
            var bark = Palette.Timber * (1 - index % 3 * 0.08f);
            b.Cylinder(end with { X = -end.X }, end, 0.21f, bark, capPaint: Palette.PaleTimber);
        }
        foreach (int side in BothSides)
        {
            b.SolidBox(V(0, 0.85f, side * 1.45f), V(4, 1.1f, 0.1f));
            b.Bar(V(-2, 1.3f, side * 1.45f), V(2, 1.3f, side * 1.45f), 0.09f, Palette.PaleTimber);
            foreach (float x in Strokes.Spread(3, 6))
                b.Bar(V(x, 0, side * 1.45f), V(x, 1.55f, side * 1.45f), 0.11f, Palette.DarkTimber);
        }
    });

    static readonly Model Rope = new(b =>
    {
        var end = V(Waters.RiverWidth / 2 + 2.5f, 1.5f, 1.45f);
        b.Bar(end with { X = -end.X }, end, 0.035f, Palette.Straw);
        foreach (int side in BothSides)
            b.Cylinder(V(side * end.X, -0.5f, end.Z), V(side * end.X, 2.4f, end.Z), 0.17f, Palette.DarkTimber);
    });

    public static Entity Build()
    {
        // An offset from mid-river. For a river 25 wide it is (25 - 5) / 2 + 1 = 11, which puts
        // the raft's end at 13.5, one past the bank at 12.5.
        var halfWay = V((Waters.RiverWidth - Length) / 2 + Beaching, 0, 0);
        var raft = new Entity("Raft").With(
            new ModelView(Raft),
            new Body { IsKinematic = true },
            new Collider(Raft),
            new MoveObject { targetPosition = halfWay, duration = 14, delayAtFinishPosition = 8 });
        return new Entity("Ferry", Middle).With(new ModelView(Rope)).Holding(raft);
    }
}
