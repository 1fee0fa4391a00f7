using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town;

/// <summary>A small store with a marked bay where cargo is handed over. Fills 22 by 22 m.</summary>
public static class GoodsBay
{
    public static readonly Model Model = new(Build);
    public static readonly Pose DropOff = new(V(0, 0, 4));

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 22, 22, Pavings.Yard);
        mesh.PaintedBay(DropOff.Position, 5, 8, Palette.Yellow);
        new Shed(V(16, 5.4f, 8), Palette.Brick, Palette.Blue) { Sign = "ПРИЁМ ГРУЗОВ" }.AddTo(mesh, V(0, 0, -6.5f));
        mesh.Add(Freight.Cases, V(-8.5f, 0, 0), 0.2f);
        mesh.Add(Freight.Drums, V(9, 0, -1));
        mesh.Add(WorkYards.FirePoint, V(9.6f, 0, -4.5f));
        mesh.Wear(22, 22);
    }
}
