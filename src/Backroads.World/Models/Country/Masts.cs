/*
 * Raises three lattice towers through one shared method, Tower, which narrows a square frame
 * storey by storey and braces it with bars. Each model then adds what sets it apart: arms and
 * insulators, a beacon with two drums, or a cabin. PylonHangers serves both callers that hang
 * wires and the Pylon model itself, so moving a hanger moves its arm too.
 */
namespace Backroads.World.Models.Country;

/// <summary>Lattice towers, the landmarks of the open country.</summary>
public static class Masts
{
    const float PylonHeight = 28;
    const float InsulatorLength = 1.4f;
    const float RadioHeight = 64;
    const float LookoutHeight = 27;

    static readonly Paint Zinc = 0x9AA2A8;

    /// <summary>Where a pylon's wires hang. They run along z.</summary>
    public static IReadOnlyList<Vector3> PylonHangers { get; } =
        [.. BothSides.SelectMany(side => new[] { V(side * 6, 17, 0), V(side * 4.2f, 22, 0) })];

    public static readonly Model Pylon = new(b =>
    {
        Tower(b, PylonHeight, 6, storeys: 6, _ => Zinc, top: 0.3f);
        if (b.IsFittings)
            return;
        foreach (var hanger in PylonHangers)
        {
            var tip = hanger + Up * InsulatorLength;
            // The arm runs level to the tower's axis and the next bar braces it from 2 above. A
            // hanger at y 17 has its tip at 18.4, so the bars meet the axis at 18.4 and 20.4.
            b.Bar(tip, Up * tip.Y, Gauge(b), Zinc);
            b.Bar(tip, Up * (tip.Y + 2), Gauge(b), Zinc);
            if (b.Detail >= DetailLevel.Middle)
                b.Bar(hanger, tip, 0.2f, Palette.Teal);
        }
    });

    public static readonly Model Radio = new(b =>
    {
        var beacon = Up * (RadioHeight + 7);
        Tower(b, RadioHeight, 9, storeys: 9, storey => storey % 2 == 0 ? Palette.Red : Palette.White, top: 1.2f);
        b.Light(new Lamp(beacon, Palette.Red, 6) { Halo = 9 });
        b.Bar(Up * RadioHeight, beacon, 0.4f, Palette.White);
        b.Ball(beacon, new Vector3(0.8f), Palette.Danger.Glowing(Glow.AtNight), 5);
        // The side sets both height and direction: -1 puts a drum at y 49 facing -z, and 1 puts
        // one at y 55 facing +z.
        foreach (int side in BothSides)
            b.Cylinder(V(0, 52 + side * 3, side * 0.8f), V(0, 52 + side * 3, side * 2), 1.4f, Palette.White, 8);
    });

    /// <summary>The foresters' watch for fires, higher than the pines.</summary>
    public static readonly Model Lookout = new(b =>
    {
        // The shell only gives the roof its measure. Its eaves at 29.6 must equal the top of the
        // window band, which stands on the parapet: 27 to 28.2, then 28.2 to 29.6.
        var cabin = new Shell(4, 4, LookoutHeight, LookoutHeight + 2.6f);
        Tower(b, LookoutHeight, 7, storeys: 6, _ => Palette.GreyTimber, top: 3);
        if (b.IsFittings)
            return;
        b.Box(Up * (LookoutHeight + 0.6f), V(4.2f, 1.2f, 4.2f), Palette.Timber);
        b.Box(Up * (LookoutHeight + 1.9f), V(3.8f, 1.4f, 3.8f), Windows.Lit);
        b.HipRoof(cabin, 1.6f, Palette.Red);
    });

    /// <summary>Bars are drawn stouter from afar, where they would be thinner than a pixel.</summary>
    static float Gauge(MeshBuilder b) => b.Detail == DetailLevel.Far ? 0.34f : 0.17f;

    /// <summary>
    /// Draws storeys from the ground up, asking paintOf for the paint of each by its index from 0.
    /// The width goes from spread at the foot to top at the full height.
    /// </summary>
    static void Tower(MeshBuilder b, float height, float spread, int storeys, Func<int, Paint> paintOf, float top)
    {
        Vector3[] Frame(int storey)
        {
            float rise = (float)storey / storeys;
            // The power makes the tower narrow quickly at first and slowly higher up. Halfway up
            // the pylon the factor is about 0.33, so the width is 0.3 + 5.7 * 0.33, or about 2.2,
            // where a straight taper would give 3.15.
            float width = float.Lerp(top, spread, Pow(1 - rise, 1.6f));
            // The lowest frame is sunk by 1 so that the feet still reach the ground where it
            // slopes away.
            return MeshBuilder.Rect(Up * (height * rise - (storey == 0 ? 1 : 0)), width, width);
        }

        // Only the lowest storey gets a solid hull, and it is issued even when the loop below is
        // skipped for fittings.
        b.SolidHull([.. Frame(0), .. Frame(1)]);
        for (int storey = 0; storey < storeys && !b.IsFittings; storey++)
        {
            var (low, high, paint) = (Frame(storey), Frame(storey + 1), paintOf(storey));
            for (int leg = 0; leg < low.Length; leg++)
            {
                // The remainder pairs the last leg with the first, which closes the ring of sides.
                int next = (leg + 1) % low.Length;
                b.Cylinder(low[leg], high[leg], Gauge(b), paint, 3, caps: false);
                b.Cylinder(low[leg], high[next], Gauge(b) / 2, paint, 3, caps: false);
                // From afar each side keeps its legs and one diagonal; the second diagonal and the
                // level ring are left to the nearer levels.
                if (b.Detail == DetailLevel.Far)
                    continue;
                b.Cylinder(low[next], high[leg], Gauge(b) / 2, paint, 3, caps: false);
                b.Cylinder(high[leg], high[next], Gauge(b) / 2, paint, 3, caps: false);
            }
        }
    }
}
