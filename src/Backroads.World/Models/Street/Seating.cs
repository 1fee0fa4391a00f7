/*
 * Builds street furniture: a bench, a bin and a parasol table with stools. Each build gives its
 * solid shape first and returns below Middle detail, so the solid exists at levels where the
 * visible parts are left out. The bench and bin are single shared models, while the table is made
 * anew for each call with the cloth it is given.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Street;

/// <summary>Places to sit in town, and the bin beside them.</summary>
public static class Seating
{
    public static readonly Model ParkBench = new(mesh =>
    {
        // Covers z -0.33 to 0.3, which takes in the seat's front edge at 0.29 and the rear
        // uprights at -0.32.
        mesh.SolidBox(V(0, 0.465f, -0.015f), V(2, 0.93f, 0.63f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        var paint = mesh.DiceAt(default).Pick(Palette.Green, Palette.Timber, Palette.Blue, Palette.Ochre);
        mesh.Box(V(0, 0.46f, 0.05f), V(2, 0.06f, 0.48f), paint);
        mesh.Box(V(0, 0.78f, -0.24f), V(2, 0.3f, 0.05f), paint);
        foreach (int side in BothSides)
        {
            mesh.Box(V(side * 0.8f, 0.22f, 0), V(0.1f, 0.44f, 0.5f), Palette.Iron);
            if (mesh.IsNear)
                mesh.Box(V(side * 0.8f, 0.46f, -0.29f), V(0.08f, 0.92f, 0.06f), Palette.Iron);
        }
    });

    public static readonly Model Litterbin = new(mesh =>
    {
        mesh.SolidCylinder(default, 0.26f, 0.7f);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Lathe(default, 6, Palette.Concrete, 0.22f, 0, 0.14f, 0.15f, 0.28f, 0.7f);
        mesh.Lathe(Up * 0.7f, 6, Palette.Rubber, 0.21f, 0, 0.21f, 0.01f);
    });

    public static Model ParasolTable(Paint cloth) => new(mesh =>
    {
        mesh.SolidCylinder(default, 0.6f, 0.78f);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Bar(default, Up * 2.6f, 0.05f, Palette.White);
        mesh.Cylinder(Up * 0.72f, Up * 0.78f, 0.6f, Palette.White, 8);
        var hem = MeshBuilder.Ring(Up * 2.25f, Up, 1.6f, 10);
        // The ring needs an even number of points: at i = 9 the index wraps to point 0, and that
        // white panel meets the coloured first one. Each panel is drawn in both windings so that
        // it shows from above and from below.
        for (int i = 0; i < hem.Length; i++)
        {
            var (next, paint) = (hem[(i + 1) % hem.Length], i % 2 == 0 ? cloth : Palette.White);
            mesh.Tri(hem[i], next, Up * 2.8f, paint);
            mesh.Tri(next, hem[i], Up * 2.8f, paint);
        }
        foreach (var foot in MeshBuilder.Ring(default, Up, 1, 3))
        {
            mesh.Bar(foot, foot + Up * 0.44f, 0.06f, Palette.Iron);
            mesh.Cylinder(foot + Up * 0.42f, foot + Up * 0.48f, 0.22f, cloth);
        }
    });
}
