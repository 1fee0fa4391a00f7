/*
 * Builds a vaulted hangar from one curve. Arch supplies the cross-section for the solid hull, the
 * roof sheets, the end trims and the end walls, so a change to its constants reshapes them
 * together. The hull and the lamp come before the IsFittings return and are there in either case;
 * the visible shell follows.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Airfield;

/// <summary>A barrel vault of corrugated iron, rusting sheet by sheet, with its doors shut. Fills 36 by 30 m.</summary>
public static class Hangar
{
    const float Radius = 16;
    const float Rise = 11;
    const float Depth = 28;
    const int Facets = 12;

    public static readonly Model Model = new(Build);

    /// <summary>
    /// Runs from the +x foot over the crown to the -x foot: i = 0 gives (16, 0), 6 gives (0, 11)
    /// and 12 gives (-16, 0). One point more than Facets closes the last strip, and grown pushes
    /// the curve out or, if negative, in.
    /// </summary>
    static Vector3[] Arch(float z, float grown = 0) =>
    [
        .. Enumerable.Range(0, Facets + 1)
            .Select(i => V(Cos(PI * i / Facets) * (Radius + grown), Sin(PI * i / Facets) * (Rise + grown), z)),
    ];

    static void Build(MeshBuilder mesh)
    {
        mesh.SolidHull([.. Arch(-Depth / 2), .. Arch(Depth / 2)]);
        mesh.Downlight(V(0, 7, Depth / 2 + 5), 26);
        if (mesh.IsFittings)
            return;
        Sheets(mesh);
        foreach (int side in BothSides)
        {
            // The rear end is the front one turned half round, so both use the same positive z and
            // face outwards.
            using var end = mesh.At(default, side < 0 ? PI : 0);
            mesh.Loft([Arch(Depth / 2 - 0.5f, 0.35f), Arch(Depth / 2, 0.35f)], Palette.Red * 0.85f);
            mesh.Face(Palette.Concrete, Arch(Depth / 2 + 0.1f, -0.3f));
        }
        using var _ = mesh.At(V(0, 0, Depth / 2 + 0.2f));
        foreach (float x in Strokes.Spread(4, 22))
        {
            mesh.VehicleGate(x, 5.3f, 6.4f, Palette.Green.Mix(Palette.Slate, 0.4f));
            mesh.Panel(V(x, 5, 0.2f), 4, 0.8f, Glazing.Lit);
        }
        mesh.Fascia("АЭРОКЛУБ «СОКОЛ»", Up * 7.5f, V(15, 1.4f), Palette.Navy);
        mesh.Star(V(0, 9.4f, 0.1f), 1.1f, Palette.Red);
    }

    static void Sheets(MeshBuilder mesh)
    {
        const int Rows = 9;
        // A fixed seed keeps the rust on the same sheets in each build.
        var dice = new Dice(3);
        foreach (float z in Strokes.Spread(Rows, Depth))
        {
            // Each row reaches half a row, about 1.56 m, either side of z, so that neighbouring
            // rows share their edges.
            var (back, front) = (Arch(z - Depth / Rows / 2), Arch(z + Depth / Rows / 2));
            for (int i = 0; i < Facets; i++)
            {
                var iron = Palette.Slate.Mix(Palette.Rust, dice.Chance(0.2f) ? 0.55f : 0.05f) * dice.Range(1.05f, 1.25f);
                mesh.Quad(back[i], back[i + 1], front[i + 1], front[i], iron);
            }
        }
    }
}
