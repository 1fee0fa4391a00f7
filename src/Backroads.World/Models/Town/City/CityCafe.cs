using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>The cafe by the square, with tables under parasols. Fills 24 by 22 m.</summary>
public static class CityCafe
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(0, 0, 0.5f));

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 24, 22, Pavings.Tiles);
        new Storefront("КАФЕ «ВСТРЕЧА»", V(16, 4.7f, 9), Palette.White, Palette.Teal).AddTo(mesh, V(0, 0, -5.5f));
        foreach (int side in BothSides)
        {
            mesh.Add(Seating.ParasolTable(Palette.Red), V(side * 4.5f, 0, 6.5f));
            mesh.Add(Seating.ParasolTable(Palette.Teal), V(side * 8.5f, 0, 3.2f), 0.6f);
            mesh.Add(Greenery.Tub, V(side * 2, 0, 10));
            mesh.Upright(V(side * 11, 0, 10), 0.06f, 3.8f, Palette.Iron);
            Festive.Bulbs(mesh, V(side * 11, 3.8f, 10), V(side * 7.8f, 4.6f, -1));
        }
        Festive.Bulbs(mesh, V(-11, 3.8f, 10), V(11, 3.8f, 10));
    }
}
