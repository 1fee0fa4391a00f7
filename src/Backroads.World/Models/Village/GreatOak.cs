/*
 * Builds one large tree from a solid trunk, forking limbs, a dome of leaf clumps and a swing.
 * Trunk and crown are drawn at every level, limbs and swing from Middle up. Fork and DomeFoot are
 * the shared heights that join the parts, so moving one means checking the others.
 */
namespace Backroads.World.Models.Village;

/// <summary>The tree that Poddubnevo is named after: crooked limbs under a wide dome of leaves, and a swing.</summary>
public static class GreatOak
{
    const int Limbs = 7;
    const int Clumps = 58;
    /// <summary>
    /// In radians, about 137.5 degrees: successive clumps turn by this much and so never line up in
    /// columns.
    /// </summary>
    const float GoldenAngle = 2.4f;

    static readonly Vector3 Dome = V(11.5f, 12.5f, 11.5f);
    static readonly Vector3 Fork = Up * 4.6f;
    static readonly Vector3 DomeFoot = Up * 8.6f;
    static readonly Paint Bark = 0x7A5E44;

    public static readonly Model Model = new(b =>
    {
        b.SolidCylinder(default, 1.4f, 6);
        if (b.IsFittings)
            return;
        b.Lathe(default, b.IsNear ? 9 : 5, Bark, 2.1f, -0.2f, 1.35f, 0.6f, 1.1f, 2.6f, 1.35f, 5, 0.3f, 14);
        // The detail test sits in the loop condition, so lower levels draw no limbs. The remainder
        // cycles the rise through 0, 1, 2.
        for (int i = 0; b.Detail >= DetailLevel.Middle && i < Limbs; i++)
            Limb(b, Foliage.Outward(i * Tau / Limbs), rise: i % 3);
        Crown(b);
        if (b.Detail >= DetailLevel.Middle)
            Swing(b, Fork + V(0, 1.4f, 4.6f));
    });

    static void Limb(MeshBuilder b, Vector3 outward, float rise)
    {
        // A steeper limb reaches less far: rise 0 goes 5.5 out and 1.6 up, rise 2 goes 3.5 out and
        // 4 up.
        var elbow = Fork + outward * (5.5f - rise) + Up * (1.6f + rise * 1.2f);
        b.Cylinder(Fork - Up * 0.4f, elbow, 0.62f, Bark, 5, 0.6f, caps: false);
        foreach (int side in BothSides)
        {
            var tip = elbow + outward * 3.6f + Vector3.Cross(Up, outward) * side * 2 + Up * 3.2f;
            b.Cylinder(elbow - outward * 0.3f, tip, 0.34f, Bark, 4, 0.3f, caps: false);
        }
    }

    // Every level has the same clumps, so that the landmark keeps its outline from afar.
    static void Crown(MeshBuilder b)
    {
        b.Blob(DomeFoot + Up * 6, Dome * V(0.7f, 0.42f, 0.7f), 0x4C7A30, new Dice(1), 6);
        for (int i = 0; i < Clumps; i++)
        {
            // Fresh dice for each clump keep its place and colour independent of the draws made
            // for the others, which differ by level.
            var dice = new Dice(i * 31 + 5);
            // Runs from about 0.009 to 0.991 in equal steps of height, which spreads points evenly
            // over a half sphere. The square root below keeps the direction at unit length.
            float rise = (i + 0.5f) / Clumps;
            var direction = Foliage.Outward(i * GoldenAngle) * Sqrt(1 - rise * rise) + Up * rise;
            var centre = DomeFoot + direction * Dome * dice.Range(0.8f, 1.02f);
            var radii = V(3.1f, 2.1f, 3.1f) * dice.Range(0.85f, 1.2f);
            var leaves = ((Paint)0x64963A).Mix(0x9CB444, rise * 0.5f + dice.Range(0, 0.4f));
            if (b.Detail == DetailLevel.Far)
                b.Puff(centre, radii * 0.85f, leaves);
            else
                b.Clump(centre, radii, leaves, dice, b.IsNear ? 22 : 4);
        }
    }

    static void Swing(MeshBuilder b, Vector3 bough)
    {
        // Only Y changes, so the ropes hang straight down from the bough.
        var seat = bough with { Y = 0.55f };
        b.Box(seat, V(0.3f, 0.05f, 0.8f), Palette.Red);
        foreach (int side in BothSides)
            b.Bar(seat + V(0, 0, side * 0.35f), bough + V(0, 0, side * 0.35f), 0.03f, Palette.Sand);
    }
}
