/*
 * Models a tea counter in tiers of detail: nothing at Far, then the counter, samovar and
 * chalkboard, and the two pies only when the mesh is near. Samovar and Chalkboard draw about their
 * own origin, and the using scopes in Model move that origin into place and put it back
 * afterwards. Lodgings.Table calls Samovar as well, so its foot has to stay at the origin.
 */
using static Backroads.World.Models.Food.Tableware;

namespace Backroads.World.Models.Food;

/// <summary>A cafe's outdoor counter: a samovar, pies under the cook's eye and the prices in chalk. Its front is +z.</summary>
public static class TeaStall
{
    const float Height = 0.9f;
    const float Width = 2.2f;

    public static readonly Model Model = new(mesh =>
    {
        if (mesh.Detail == DetailLevel.Far)
            return;
        Counter(mesh);
        using (mesh.At(V(0.7f, Height, 0)))
            Samovar(mesh);
        using (mesh.At(V(1.75f, 0, 0.5f), -0.3f))
            Chalkboard(mesh);
        if (!mesh.IsNear)
            return;
        mesh.Add(Snacks.Belyash, V(-0.7f, Height, 0.05f), scale: 1.6f);
        mesh.Add(Snacks.Cheburec, V(-0.1f, Height, 0.05f), scale: 1.6f);
    });

    static void Counter(MeshBuilder mesh)
    {
        const int Stripes = 11;
        // The body reaches from 0 to 0.86 and the slab on it from there to Height, so the two meet
        // without overlapping.
        mesh.Block(Up * (Height / 2 - 0.02f), V(Width - 0.1f, Height - 0.04f, 0.7f), Palette.Timber);
        mesh.Box(Up * (Height - 0.02f), V(Width, 0.04f, 0.8f), Palette.White);
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            // Eleven stripes of 0.2 run from x = -1 to x = 1. An odd count makes both ends red.
            // They hang from 0.86 down to 0.46, level with the slab's front edge.
            var centre = V((stripe + 0.5f) / Stripes * Width - Width / 2, Height - 0.24f, 0.4f);
            mesh.Panel(centre, Width / Stripes, 0.4f, stripe % 2 == 0 ? Palette.Red : Palette.White);
        }
    }

    internal static void Samovar(MeshBuilder mesh)
    {
        var brass = Palette.Gold;
        mesh.Turned(default, 10, brass, 0.13f, 0, 0.05f, 0.1f, 0.17f, 0.2f, 0.2f, 0.4f);
        // Picks up at radius 0.2 and height 0.4, where the lower body ends, and closes the top by
        // running in to radius 0.
        mesh.Turned(default, 10, brass * 0.9f, 0.2f, 0.4f, 0.15f, 0.48f, 0.06f, 0.52f, 0.08f, 0.58f, 0, 0.58f);
        mesh.Cylinder(V(0, 0.22f, 0.15f), V(0, 0.19f, 0.28f), 0.015f, brass);
        foreach (int side in BothSides)
            mesh.Cylinder(V(side * 0.24f, 0.42f, -0.06f), V(side * 0.24f, 0.42f, 0.06f), 0.018f, Palette.DarkTimber);
        mesh.Ball(Up * 0.65f, V(0.09f, 0.075f, 0.09f), China);
        mesh.Cylinder(V(-0.07f, 0.64f, 0), V(-0.15f, 0.71f, 0), 0.013f, China);
        mesh.Ball(Up * 0.73f, new Vector3(0.02f), Palette.Blue);
    }

    static void Chalkboard(MeshBuilder mesh)
    {
        string[] lines = ["ЧАЙ", "БЕЛЯШИ", "ПЛОВ", "ШАШЛЫК"];
        foreach (float yaw in new[] { 0, PI })
        {
            // The turn has to come before the shift and lean, so that the second board is moved
            // out and tilted in its own direction, as a mirror of the first.
            using var side = mesh.At(default, yaw);
            using var leaning = mesh.At(V(0, 0, 0.24f), 0, -0.2f);
            mesh.Box(Up * 0.55f, V(0.7f, 1.1f, 0.04f), Palette.PaleTimber);
            mesh.Panel(V(0, 0.6f, 0.025f), 0.6f, 0.88f, Palette.Rubber);
            for (int line = 0; line < lines.Length; line++)
            {
                var chalk = line % 2 == 0 ? Palette.White : Palette.Yellow;
                // The rows fall at 0.9, 0.7, 0.5 and 0.3, inside a panel that ends at 0.16; a
                // fifth would land at 0.1, below it.
                mesh.Text(lines[line], V(0, 0.9f - line * 0.2f, 0.03f), 0.52f, 0.13f, chalk);
            }
        }
    }
}
