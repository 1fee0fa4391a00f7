/*
 * Builds a stepped plinth, a tapering steel trail and the rocket at its tip. Trail gives one
 * cross-section for a share of the way up, and Build lofts seven of them into a single body. The
 * trail ends at x = 2.9, y = 11.2, a little above the rocket's foot at y = 11, so the two have to
 * move together.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>A rocket on a sweep of steel, raised to the cosmonauts, none of whom came from here.</summary>
public static class Monument
{
    public static readonly Model Model = new(Build);

    static void Build(MeshBuilder mesh)
    {
        mesh.Standing(default, V(9, 0.24f, 7), Masonry.Stone);
        mesh.Standing(default, V(7.6f, 0.48f, 5.6f), Masonry.Stone * 1.1f);
        mesh.Standing(default, V(5.6f, 2.2f, 3), Masonry.Granite);
        mesh.SolidBox(V(0, 4, 0), V(3, 4, 1.4f));
        mesh.Downlight(V(0, 3, 5), 16);
        foreach (var facade in mesh.Facades(V(5.6f, 2.2f, 3)).Where(facade => !facade.IsEnd))
            mesh.Text("К ЗВЁЗДАМ!", V(0, 1.4f, 0.03f), 4.6f, 0.8f, Palette.Gold);
        // Dividing by 6f keeps the fraction; whole-number division would give 0 for the first six
        // sections.
        mesh.Loft([.. Enumerable.Range(0, 7).Select(step => Trail(step / 6f))], Palette.Chrome);
        using var _ = mesh.At(V(2.9f, 11, 0), roll: -0.3f);
        mesh.Lathe(default, 8, Palette.White.Glowing(Glow.AtNight, 0.3f), 0.35f, 0, 0.62f, 1, 0.62f, 2.6f, 0.45f, 3.3f);
        mesh.Lathe(Up * 3.3f, 8, Palette.Red, 0.45f, 0, 0.02f, 1.3f);
        for (int fin = 0; fin < 4; fin++)
        {
            using var turn = mesh.At(default, fin * PI / 2);
            mesh.Extrude(default, 0.08f, Palette.Red, 0.4f, 0.2f, 1.25f, -0.5f, 1.15f, 0.6f, 0.55f, 1.5f);
        }
    }

    static Vector3[] Trail(float share)
    {
        // Squared, so the trail narrows fastest near the foot. Halfway up this is 0.25, which
        // gives a section 1.45 by 0.675 at a height of 6.7.
        float left = (1 - share) * (1 - share);
        var centre = V(2.9f * share * (1.3f - 0.3f * share), 2.2f + 9 * share, 0);
        return MeshBuilder.Rect(centre, 0.35f + 4.4f * left, 0.3f + 1.5f * left);
    }
}
