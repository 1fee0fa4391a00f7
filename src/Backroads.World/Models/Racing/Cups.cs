/*
 * Builds one trophy for each entry of Metals, in the same order, so the first metal gets the
 * plaque marked 1. Cup models the trophy on a two-step plinth, and Photos wraps each model with a
 * fixed yaw and pitch. Metals must stay declared above Photos, because static initialisers run in
 * textual order and Photos reads it.
 */
namespace Backroads.World.Models.Racing;

/// <summary>The three prizes of a race.</summary>
static class Cups
{
    /// <summary>Gold, silver and bronze.</summary>
    public static readonly IReadOnlyList<Paint> Metals = [0xFFC83C, 0xDCE4F0, 0xD8884C];

    public static readonly IReadOnlyList<Photo> Photos =
        [.. Metals.Select((metal, index) => new Photo(Cup(metal.Shiny(0.6f), index + 1)) { Yaw = 0.2f, Pitch = 0.16f })];

    static Model Cup(Paint metal, int place) => new(mesh =>
    {
        const int Sides = 16;
        mesh.Stand(default, V(0.62f, 0.06f, 0.62f), Palette.DarkTimber);
        mesh.Stand(Up * 0.06f, V(0.52f, 0.24f, 0.52f), Palette.Cherry);
        mesh.Signboard($"{place}", V(0, 0.18f, 0.23f), V(0.3f, 0.2f), metal, Palette.Black);
        // The numbers after the metal are pairs of radius and height. The last three pairs turn
        // over the rim and drop to the centre at 0.8, which hollows the bowl.
        mesh.Lathe(Up * 0.3f, Sides, metal,
            0.22f, 0, 0.2f, 0.04f, 0.07f, 0.1f, 0.05f, 0.2f, 0.1f, 0.24f, 0.05f, 0.28f, 0.2f, 0.38f, 0.31f, 0.54f,
            0.35f, 0.76f, 0.36f, 0.94f, 0.4f, 1, 0.34f, 1, 0, 0.8f);
        mesh.Star(V(0, 1.04f, 0.37f), 0.15f, Palette.Red);
        foreach (int side in BothSides)
        {
            Vector3[] handle =
                [V(0.33f, 1.18f, 0), V(0.5f, 1.24f, 0), V(0.61f, 1.14f, 0),
                 V(0.57f, 0.95f, 0), V(0.42f, 0.82f, 0), V(0.25f, 0.78f, 0)];
            foreach (var (start, to) in handle.Zip(handle.Skip(1)))
                mesh.Cylinder(start with { X = side * start.X }, to with { X = side * to.X }, 0.035f, metal);
        }
    });
}
