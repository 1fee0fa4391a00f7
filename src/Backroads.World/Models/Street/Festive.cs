/*
 * Makes flags, street banners and the hanging strings that other models borrow. Bunting and Bulbs
 * both walk the spans that Cord yields, and differ only in what they hang from each one. Cord is
 * lazy: it draws its own wire while the caller enumerates it, so a string exists only as far as
 * its loop runs.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Street;

/// <summary>Flags, bunting and strings of bulbs.</summary>
public static class Festive
{
    static readonly Paint[] Colours = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.White, Palette.Green];

    public static Model Flag(Paint cloth) => new(mesh =>
    {
        mesh.Upright(default, 0.06f, 8, Palette.White);
        for (int fold = 0; fold < 4; fold++)
        {
            // Gives the cloth's upper edge at each fold. Odd points swing 0.2 forward and the
            // droop grows with the square of the distance, so point 4 is at x = 2.2 and 0.4 lower
            // than the mast's edge.
            Vector3 Top(int at) => V(at * 0.55f, 7.9f - at * at * 0.025f, at % 2 * 0.2f);
            var (from, to) = (Top(fold), Top(fold + 1));
            mesh.Quad(from, from - Up * 1.3f, to - Up * 1.3f, to, cloth);
            // The same corners in reverse order, so that the cloth shows from behind too.
            mesh.Quad(to, to - Up * 1.3f, from - Up * 1.3f, from, cloth);
        }
    });

    /// <summary>A greeting slung high across a street between two masts.</summary>
    public static Model Banner(string text, float span) => new(mesh =>
    {
        foreach (int side in BothSides)
        {
            // The second pass is turned half round: it sets the other mast and makes the greeting
            // readable from the far side as well.
            using var _ = mesh.At(default, side < 0 ? PI : 0);
            mesh.Upright(V(span / 2, 0, 0), 0.08f, 7.6f, Palette.Iron);
            mesh.Panel(V(0, 6.9f, 0.01f), span * 0.55f, 1.1f, Palette.Red);
            mesh.Text(text, V(0, 6.9f, 0.05f), span * 0.5f, 0.8f, Palette.White);
            Bunting(mesh, V(span / 2, 7.5f, 0), V(span * 0.27f, 7.45f, 0));
        }
    });

    public static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        foreach (var (left, right, paint) in Cord(mesh, from, to))
        {
            // A pennant fills the first 0.6 of its span and leaves the rest as a gap before the
            // next.
            var (end, tip) = (Vector3.Lerp(left, right, 0.6f), Vector3.Lerp(left, right, 0.3f) - Up * 0.5f);
            mesh.Tri(left, tip, end, paint);
            mesh.Tri(end, tip, left, paint);
        }
    }

    public static void Bulbs(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        foreach (var (left, _, paint) in Cord(mesh, from, to))
        {
            var glass = paint.Mix(Palette.Lamplight, 0.5f).Glowing(Glow.AtNight);
            mesh.Cylinder(left - Up * 0.16f, left, 0.08f, glass, 3, taper: 0.3f);
        }
    }

    /// <summary>Hangs a cord, and gives each span of it with the colour whose turn it is.</summary>
    static IEnumerable<(Vector3, Vector3, Paint)> Cord(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        // Below middle detail there are no spans, so callers hang nothing. A cord of 10 gives 12
        // spans, and one shorter than 0.8 gives none.
        int spans = mesh.Detail < DetailLevel.Middle ? 0 : (int)(length / 0.8f);
        // The sag is zero at both ends and greatest halfway, at 4% of the length: 0.4 for a cord
        // of 10.
        Vector3 At(float share) => Vector3.Lerp(from, to, share) - Up * share * (1 - share) * length * 0.16f;
        for (int i = 0; i < spans; i++)
        {
            var (left, right) = (At((float)i / spans), At((i + 1f) / spans));
            if (mesh.IsNear)
                mesh.Cylinder(left, right, 0.012f, Palette.Black, 3, caps: false);
            yield return (left, right, Colours[i % Colours.Length]);
        }
    }
}
