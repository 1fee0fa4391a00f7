using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>A fairground booth with a counter to throw from and a shelf for targets. Fills 20 by 20 m.</summary>
public static class ShootingRange
{
    public static readonly Model Model = new(Build);

    /// <summary>Before the counter, facing the targets.</summary>
    public static readonly Pose FiringLine = new(V(0, 0, 1.5f));

    /// <summary>The middle of the top of the shelf, which is 8 m long.</summary>
    public static readonly Vector3 Shelf = V(0, 1.2f, -6);

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 20, 20, Pavings.Tiles);
        mesh.Standing(V(0, 0, -7), V(10, 4, 0.2f), Palette.Navy);
        mesh.Standing(Shelf with { Y = 0 }, V(8, Shelf.Y, 0.8f), Palette.Timber);
        mesh.Standing(default, V(7, 0.95f, 0.6f), Palette.Red);
        mesh.Box(Up * 0.97f, V(7.2f, 0.06f, 0.8f), Palette.PaleTimber);
        mesh.Block(V(0, 4.1f, -3.4f), V(10.4f, 0.2f, 7.6f), Palette.Red);
        mesh.Lunette(V(0, 4.2f, 0.38f), 2.6f, Palette.Yellow.Glowing(Glow.AtNight, 0.5f));
        mesh.Extrude(V(0, 4.2f, 0.25f), 0.2f, Palette.Red, -5.2f, 0, 5.2f, 0, 1.4f, 2.7f, 0, 3, -1.4f, 2.7f);
        mesh.Text("ТИР", V(0, 5.2f, 0.44f), 3.6f, 1.7f, Palette.Cherry);
        mesh.Light(new Lamp(V(0, 3.5f, -2.5f), Palette.Lamplight, 11) { OnlyAtNight = false });
        foreach (float x in Strokes.Spread(7, 9))
            mesh.Star(V(x, 3.1f + Cos(x * 2.4f) * 0.3f, -6.87f), 0.3f, Palette.Yellow);
        foreach (float x in Strokes.Spread(7, 7))
            mesh.Panel(V(x, 0.47f, 0.32f), 0.5f, 0.94f, Palette.White);
        foreach (int side in BothSides)
        {
            mesh.Standing(V(side * 5, 0, -3.4f), V(0.2f, 4, 7.4f), Palette.Yellow);
            mesh.Upright(V(side * 9, 0, 9), 0.06f, 4.4f, Palette.White);
            Festive.Bulbs(mesh, V(side * 9, 4.4f, 9), V(side * 5, 4.2f, 0.4f));
        }
        Festive.Bunting(mesh, V(-9, 4.4f, 9), V(9, 4.4f, 9));
        using var _ = mesh.At(V(0, 0, 0.4f));
        mesh.StripedAwning(0, 4.15f, 10.4f, Palette.Red);
    }
}
