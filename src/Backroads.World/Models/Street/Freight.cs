/*
 * Models drums, packing cases and containers for yards. Each adds its solid shape first and then
 * leaves early or goes on to finer parts according to the mesh's detail, so collision stays the
 * same at each level.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Street;

/// <summary>What stands about in working yards.</summary>
public static class Freight
{
    public static readonly Model Drums = new(mesh =>
    {
        var dice = mesh.DiceAt(default);
        // Four centres on a ring of 0.5 are about 0.71 apart, so drums 0.64 across stand close
        // without cutting into each other.
        foreach (var foot in MeshBuilder.Ring(default, Up, 0.5f, 4))
        {
            var paint = dice.Pick(Palette.Blue, Palette.Rust, Palette.Red, Palette.Green);
            mesh.SolidCylinder(foot, 0.32f, 0.9f);
            if (mesh.Detail >= DetailLevel.Middle)
                mesh.Cylinder(foot, foot + Up * 0.9f, 0.32f, paint, 8, capPaint: paint * 0.75f);
        }
    });

    /// <summary>Packing cases on a pallet.</summary>
    public static readonly Model Cases = new(mesh =>
    {
        mesh.SolidBox(Up * 0.6f, V(2.4f, 1.2f, 1.3f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Box(Up * 0.08f, V(2.5f, 0.16f, 1.4f), Palette.GreyTimber);
        // The lower two centres are at 0.66, the pallet's 0.16 plus half a case, and the third is
        // one case higher. The index darkens each case by a further 7%.
        foreach (var (index, centre) in ((Vector3[])[V(-0.6f, 0.66f, 0), V(0.6f, 0.66f, 0), V(-0.2f, 1.66f, 0)]).Index())
        {
            mesh.Box(centre, V(1.1f, 1, 1.1f), Palette.PaleTimber * (1 - index * 0.07f));
            foreach (int side in BothSides)
                mesh.Box(centre + V(side * 0.42f, 0, 0), V(0.12f, 1.03f, 1.14f), Palette.Timber);
        }
    });

    /// <summary>A ribbed steel container, lying along z.</summary>
    public static Model Container(Paint paint) => new(mesh =>
    {
        var size = V(2.5f, 2.6f, 6);
        mesh.Standing(default, size, paint);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        foreach (var facade in mesh.Facades(size))
        {
            // Ribs sit 0.03 out from the wall and stop 0.15 short of its top and bottom.
            foreach (float x in facade.Bays(0.5f))
                mesh.Panel(V(x, size.Y / 2, 0.03f), 0.16f, size.Y - 0.3f, paint * 0.8f);
        }
    });
}
