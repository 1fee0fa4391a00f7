/*
 * Builds an airfield office with a tower, and a windsock. Build places the shop-like office first,
 * then moves to the tower's foot and from there to its top, each frame nested in the last. The
 * cab's parts are therefore measured from the top of the shaft and follow when its height changes.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Airfield;

/// <summary>The airfield's office under a chequered tower with a glass cab. Fills 22 by 14 m.</summary>
public static class ControlTower
{
    public static readonly Model Model = new(Build);

    /// <summary>A striped sleeve on a mast, half filled by the breeze.</summary>
    public static readonly Model Windsock = new(mesh =>
    {
        mesh.Upright(default, 0.08f, 7, Palette.White);
        // Where a band starts; band + 1 gives its end, so neighbours meet. The square makes the
        // sleeve sag faster towards its tip: it leaves the mast at 6.7 and ends at 5.575.
        static Vector3 Along(int band) => V(0.1f + band * 0.65f, 6.7f - band * band * 0.045f, 0);
        for (int band = 0; band < 5; band++)
        {
            float radius = 0.5f * Pow(0.82f, band);
            mesh.Cylinder(Along(band), Along(band + 1), radius, band % 2 == 0 ? Palette.Red : Palette.White, 8, 0.82f);
        }
    });

    static void Build(MeshBuilder mesh)
    {
        new Storefront("АЭРОДРОМ", V(14, 4.7f, 8), Palette.Plaster, Palette.Blue) { IsStocked = false }
            .AddTo(mesh, V(-3, 0, 0));
        var shaft = V(4.8f, 12.8f, 4.8f);
        // The shaft reaches from x 4 to 8.8, and the office from -10 to 4, so the two stand wall
        // to wall.
        using var _ = mesh.At(V(6.4f, 0, 0));
        mesh.Standing(default, shaft, Palette.White);
        foreach (var wall in mesh.Facades(shaft))
        {
            // Three columns by eight rows of 1.6 m fill the 4.8 by 12.8 shaft exactly. As three is
            // odd, even numbers shift by a column from row to row; an even count of columns would
            // give stripes.
            foreach (int square in Enumerable.Range(0, 24).Where(square => square % 2 == 0))
                mesh.Panel(V((square % 3 - 1) * 1.6f, (square / 3 + 0.5f) * 1.6f, 0.03f), 1.6f, 1.6f, Palette.Red);
        }
        using var cab = mesh.At(Up * shaft.Y);
        mesh.Lathe(default, 8, Palette.White, 3.2f, 0, 4, 0.4f, 3.7f, 1.2f);
        mesh.Lathe(Up * 1.2f, 8, Glazing.Lit.Mix(Palette.SkyBlue, 0.3f), 3.5f, 0, 4, 2);
        mesh.Lathe(Up * 3.2f, 8, Palette.Blue, 4.4f, 0, 4.4f, 0.3f, 0.4f, 1);
        mesh.Bar(Up * 4, Up * 8, 0.09f, Palette.Iron);
        mesh.Ball(Up * 8, Vector3.One * 0.25f, Palette.Red.Glowing(Glow.AtNight), 4);
        foreach (var (foot, top) in MeshBuilder.Ring(Up * 1.2f, Up, 3.5f, 8).Zip(MeshBuilder.Ring(Up * 3.2f, Up, 4, 8)))
            mesh.Bar(foot, top, 0.14f, Palette.White);
    }
}
