/*
 * Builds the booth from the counter at z = 0 back to the wall at z = -7, with the target shelf
 * between them. Build sets up the shell, signs and bunting and calls SideWall for each side;
 * SideWall uses Stripes on both faces and Doll for the prizes inside. Flat decorations sit a few
 * hundredths off the surface behind them, so they have to move with it.
 */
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

    static readonly Paint[] Shawls = [Palette.Blue, Palette.Green, Palette.Pink, Palette.Teal];

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 20, 20, Pavings.Tiles);
        mesh.Standing(V(0, 0, -7), V(10, 4, 0.2f), Palette.Navy);
        // Stands on the ground and rises to Shelf.Y, so the drawn top stays at the height that
        // Shelf gives.
        mesh.Standing(Shelf with { Y = 0 }, V(8, Shelf.Y, 0.8f), Palette.Timber);
        mesh.Standing(default, V(7, 0.95f, 0.6f), Palette.Red);
        mesh.Box(Up * 0.97f, V(7.2f, 0.06f, 0.8f), Palette.PaleTimber);
        mesh.Block(V(0, 4.1f, -3.4f), V(10.4f, 0.2f, 7.6f), Palette.Red);
        mesh.Lunette(V(0, 4.2f, 0.38f), 2.6f, Palette.Yellow.Glowing(Glow.AtNight, 0.5f));
        // The numbers are pairs of x and y round the gable: 10.4 wide at the foot, with a peak 3
        // above it.
        mesh.Extrude(V(0, 4.2f, 0.25f), 0.2f, Palette.Red, -5.2f, 0, 5.2f, 0, 1.4f, 2.7f, 0, 3, -1.4f, 2.7f);
        mesh.Text("ТИР", V(0, 5.2f, 0.44f), 3.6f, 1.7f, Palette.Cherry);
        // Set to burn by day as well; it hangs inside, under the roof.
        mesh.Light(new Lamp(V(0, 3.5f, -2.5f), Palette.Lamplight, 11) { OnlyAtNight = false });
        foreach (float x in Strokes.Spread(7, 9))
            mesh.Star(V(x, 3.1f + Cos(x * 2.4f) * 0.3f, -6.87f), 0.3f, Palette.Yellow);
        foreach (float x in Strokes.Spread(7, 7))
            mesh.Panel(V(x, 0.47f, 0.32f), 0.5f, 0.94f, Palette.White);
        foreach (int side in BothSides)
        {
            mesh.Standing(V(side * 5, 0, -3.4f), V(0.2f, 4, 7.4f), Palette.Yellow);
            SideWall(mesh, side);
            mesh.Upright(V(side * 9, 0, 9), 0.06f, 4.4f, Palette.White);
            Festive.Bulbs(mesh, V(side * 9, 4.4f, 9), V(side * 5, 4.2f, 0.4f));
        }
        foreach (float z in (float[])[-2.5f, -5])
            Festive.Bunting(mesh, V(-4.9f, 3.95f, z), V(4.9f, 3.95f, z));
        Festive.Bunting(mesh, V(-9, 4.4f, 9), V(9, 4.4f, 9));
        // Moves the origin to the front edge of the roof, at -3.4 + 3.8 = 0.4, where the awning
        // begins.
        using var _ = mesh.At(V(0, 0, 0.4f));
        mesh.StripedAwning(Up * 4.15f, 10.4f, 1.2f, Palette.Red);
    }

    /// <summary>Striped like a tent, with the prizes on shelves inside and a target painted outside.</summary>
    static void SideWall(MeshBuilder mesh, int side)
    {
        if (mesh.Detail < DetailLevel.Middle)
            return;
        // Turned by side, so that +z points out of the booth on the left and the right alike.
        using var wall = mesh.At(V(side * 5, 0, -3.4f), side * PI / 2);
        // This frame has to close before the inner face is set up, or that one would be laid on
        // top of it. The 0.12 clears half of the wall's 0.2 thickness.
        using (mesh.At(V(0, 0, 0.12f)))
        {
            Stripes(mesh);
            // The radii run 1.4, 1.05, 0.7 and 0.35, and each disc is 0.02 in front of the larger
            // one, which would otherwise cover it.
            for (int ring = 0; ring < 4; ring++)
                mesh.Roundel(V(0, 2.1f, 0.02f + ring * 0.02f), 1.4f - ring * 0.35f,
                    ring % 2 == 0 ? Palette.White : Palette.Navy, 16);
        }
        // Half a turn makes +z point into the booth, so the shelves reach inwards.
        using var inside = mesh.At(V(0, 0, -0.12f), PI);
        Stripes(mesh);
        var dice = new Dice(side);
        foreach (float y in (float[])[1.3f, 2.3f])
        {
            mesh.Box(V(0, y, 0.2f), V(5.6f, 0.06f, 0.4f), Palette.PaleTimber);
            // Away from near detail the count is 0 and the shelves stay empty.
            foreach (float x in Strokes.Spread(mesh.IsNear ? 6 : 0, 5.4f))
                Doll(mesh, V(x, y, 0.22f), dice.Pick<Paint>(Shawls), dice.Range(0.7f, 1.1f));
        }
    }

    static void Stripes(MeshBuilder mesh)
    {
        foreach (float x in Strokes.Spread(6, 7.4f))
            mesh.Panel(V(x, 2, 0), 0.6f, 4, Palette.Red);
    }

    static void Doll(MeshBuilder mesh, Vector3 foot, Paint shawl, float size)
    {
        using var _ = mesh.At(foot, scale: size);
        mesh.Lathe(default, 7, shawl, 0.13f, 0, 0.2f, 0.2f, 0.12f, 0.44f, 0.14f, 0.56f, 0, 0.7f);
        // The body is about 0.14 in radius at this height, so 0.145 sets the face just in front of
        // it. The patch below does the same where the radius is 0.2.
        mesh.Roundel(V(0, 0.53f, 0.145f), 0.08f, Palette.Sand);
        mesh.Roundel(V(0, 0.22f, 0.205f), 0.11f, Palette.White);
    }
}
