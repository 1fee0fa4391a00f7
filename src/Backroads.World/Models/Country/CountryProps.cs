/*
 * Holds a beehive in eight variants, a stack of trunks and a jetty with its boat. Each callback
 * issues its solids first and only then tests the detail level, so the solids stay the same
 * however little is drawn. The hive takes its dice from Variants, while the other two seed their
 * own inside the callback and so repeat the same irregularities on each run.
 */
namespace Backroads.World.Models.Country;

/// <summary>What beekeepers, foresters and anglers leave about.</summary>
public static class CountryProps
{
    const float JettyLength = 9;
    const float JettyHeight = 0.55f;

    public static readonly Variants Beehive = new(8, (b, dice) =>
    {
        b.SolidBox(Up * 0.55f, V(0.75f, 1.1f, 0.75f));
        if (b.Detail < DetailLevel.Middle)
            return;
        var paint = dice.Pick(Palette.Yellow, Palette.SkyBlue, Palette.White, Palette.Mint, Palette.Orange);
        b.Stand(-Up * 0.3f, V(0.5f, 0.6f, 0.5f), Palette.DarkTimber);
        b.Stand(Up * 0.3f, V(0.72f, 0.7f, 0.72f), paint);
        b.Extrude(Up, 0.9f, Palette.Slate, -0.48f, 0, 0.48f, 0, 0, 0.24f);
        b.Panel(V(0, 0.45f, 0.37f), 0.3f, 0.05f, Palette.Black);
    });

    /// <summary>Pine trunks that wait for the lorry, lying along x.</summary>
    public static readonly Model Timber = new(b =>
    {
        const int Rows = 3;
        b.SolidBox(Up * 0.6f, V(7, 1.4f, 2.2f));
        var dice = new Dice(5);
        // The detail test sits in the loop condition, so below Middle no trunk is drawn and only
        // the solid box remains.
        for (int row = 0; row < Rows && b.Detail >= DetailLevel.Middle; row++)
        {
            // Rows hold 4, 3 and 2 trunks at a pitch of 0.6. Each row rises by 0.5, less than the
            // trunk's diameter of 0.64, so the rows nestle without gaps.
            foreach (float z in Strokes.Spread(4 - row, (4 - row) * 0.6f))
            {
                var middle = V(dice.Range(-0.3f, 0.3f), 0.15f + row * 0.5f, z);
                var bark = Palette.Timber * dice.Range(0.8f, 1.1f);
                b.Cylinder(middle - V(3.4f, 0, 0), middle + V(3.4f, 0, 0), 0.32f, bark, capPaint: Palette.PaleTimber);
            }
        }
    });

    /// <summary>Planks that run out to +z from a shore at the water's level, with a rowing boat alongside.</summary>
    public static readonly Model Jetty = new(b =>
    {
        b.SolidBox(V(0, JettyHeight - 0.1f, JettyLength / 2 - 2), V(1.6f, 0.2f, JettyLength));
        b.SolidBox(V(1.8f, 0.1f, 4.5f), V(1.2f, 0.5f, 3.4f));
        if (b.Detail < DetailLevel.Middle)
            return;
        var dice = new Dice(9);
        foreach (float z in Strokes.Spread(18, JettyLength))
        {
            // The shift of JettyLength / 2 - 2 makes the deck run from z -2 to 7, with 2 units
            // reaching back over the shore. It must match the first solid box, whose top is also
            // at JettyHeight.
            var plank = V(0, JettyHeight - 0.08f, z + JettyLength / 2 - 2);
            b.Stand(plank, V(1.6f, 0.08f, 0.46f), Palette.GreyTimber * dice.Range(0.85f, 1.1f));
        }
        foreach (var foot in MeshBuilder.Rect(V(0, -Waters.Depth, 4.3f), 1.5f, 5))
            b.Bar(foot, foot with { Y = JettyHeight + 0.4f }, 0.15f, Palette.DarkTimber);
        // From here on the origin is the boat's, at the same x and z as its solid box; the frame
        // holds until the callback ends.
        using var _ = b.At(V(1.8f, 0, 4.5f), 0.1f);
        b.Loft([Hull(-0.15f, 0.7f), Hull(0.36f, 1)], Palette.Teal, capPaint: Palette.DarkTimber);
        foreach (float z in Strokes.Spread(2, 2.4f))
            b.Stand(V(0, 0.34f, z - 0.3f), V(1.15f, 0.05f, 0.28f), Palette.PaleTimber);
    });

    /// <summary>
    /// Gives the boat's outline with its bow at +z, scaled about the origin and lifted to a height.
    /// Both rings of the loft come from here, so their five points match one to one; at size 0.7
    /// the half width of 0.68 shrinks to 0.476.
    /// </summary>
    static Vector3[] Hull(float height, float size) =>
    [
        .. new[] { V(-0.5f, -1.7f), V(-0.68f, 0.3f), V(0, 1.9f), V(0.68f, 0.3f), V(0.5f, -1.7f) }
            .Select(point => (point * size).AtHeight(height)),
    ];
}
