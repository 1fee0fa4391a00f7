using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>The shop that can be bought and worked in. Fills 26 by 22 m.</summary>
public static class Grocery
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(0, 0, 3.5f));

    /// <summary>Beside the door, its seat to the street.</summary>
    public static readonly Pose Bench = new(V(5, 0, 3));

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 26, 22, Pavings.Slabs);
        new Storefront("ПРОДУКТЫ", V(20, 5, 11), Palette.Plaster, Palette.Red).AddTo(mesh, V(0, 0, -3.5f));
        mesh.Add(Stalls.Melons, V(-7.5f, 0, 4.6f));
        mesh.Add(Stalls.KvassBarrel, V(9, 0, 7), 0.4f);
        mesh.Add(Seating.Litterbin, V(2.2f, 0, 2.6f));
        mesh.Add(Seating.ParkBench, Bench.Position);
    }
}
