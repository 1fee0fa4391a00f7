/*
 * Lays a round loaf, a baton and three slices on one serving board. Each loaf has its own method
 * that draws around the origin with its foot at height 0, and the model places it with a frame
 * that ends with its using block. No dice are used, so the irregular look comes from fixed angles
 * and mixed paints alone.
 */
using static Backroads.World.Models.Food.Tableware;

namespace Backroads.World.Models.Food;

/// <summary>The pride of the bakery's window.</summary>
public static class Bakes
{
    static readonly Paint Crust = ((Paint)0xD88C38).Shiny(0.2f);
    static readonly Paint Crumb = 0xFAE6B8;

    /// <summary>A round loaf with a plaited rim, a scored baton and a few slices.</summary>
    public static readonly Model Assortment = new(mesh =>
    {
        mesh.ServingBoard(0.44f, 0.32f);
        using (mesh.At(V(-0.085f, Top, -0.045f)))
            RoundLoaf(mesh);
        using (mesh.At(V(0.105f, Top, 0), -0.35f))
            Baton(mesh);
        // The slices are 0.05 apart but 0.084 across, so they overlap. The first lies flat, and
        // each later one is raised by 0.006 and tilted to rest on its neighbour.
        for (int slice = 0; slice < 3; slice++)
        {
            using (mesh.At(V(-0.15f + slice * 0.05f, Top + slice * 0.006f, 0.11f), 0, 0, slice == 0 ? 0 : -0.15f))
                mesh.Slice(default, 0.042f, Crust, Crumb);
        }
    });

    static void RoundLoaf(MeshBuilder mesh)
    {
        const int Plaits = 20;
        // The pairs are radius and height; the last radius of 0 closes the crown.
        mesh.Turned(default, 20, Crust * 0.85f, 0.085f, 0, 0.102f, 0.03f, 0.094f, 0.07f, 0.06f, 0.102f, 0, 0.114f);
        for (int plait = 0; plait < Plaits; plait++)
        {
            float angle = plait * Tau / Plaits;
            // Turning by -angle makes the bead's long axis follow the rim, and the tilt of 0.7
            // slants it, so the overlapping beads read as a plait.
            using (mesh.At(Around(angle, 0.1f, 0.036f), -angle, 0.7f))
                mesh.Ball(default, V(0.012f, 0.012f, 0.026f), Crust.Mix(Crumb, 0.3f));
        }
        for (int petal = 0; petal < 8; petal++)
        {
            float angle = petal * Tau / 8;
            using (mesh.At(Around(angle, 0.038f, 0.108f), -angle, 0, -0.22f))
                mesh.Ball(default, V(0.026f, 0.006f, 0.011f), Crust.Mix(Crumb, 0.65f));
        }
        mesh.Ball(Up * 0.115f, V(0.013f, 0.009f, 0.013f), Crumb);
    }

    static void Baton(MeshBuilder mesh)
    {
        const float HalfLength = 0.15f;
        const float Height = 0.045f;
        mesh.Ball(Up * 0.028f, V(0.056f, Height, HalfLength), Crust * 1.1f, 16);
        // Makes five cuts, from -0.6 to 0.6. The limit of 0.7 leaves room for rounding in the
        // float sum, which could otherwise drop or add a cut.
        for (float along = -0.6f; along < 0.7f; along += 0.3f)
        {
            // Follows the ellipse of the loaf: at 0.6 of the half length the girth is 0.8. The cut
            // shrinks with it and its centre sits 0.013 under the crust, so only a sliver of its
            // 0.015 height shows.
            float girth = Sqrt(1 - along * along);
            using (mesh.At(V(0, 0.028f + Height * girth - 0.013f, along * HalfLength), 0.4f))
                mesh.Ball(default, V(0.044f * girth, 0.015f, 0.012f), Crumb);
        }
    }
}
