/*
 * Builds a lighthouse as two models: the tower, and a pair of light beams whose origin is the
 * lantern. Build stacks tapering stripes, then works in shifted frames for the lantern on top and
 * the porch at the foot. Stripes and Stripe set the gallery's height, from which both the lantern
 * and Bulb are placed.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Lakeside;

/// <summary>The beacon: a striped tower, far taller than the lake has ever needed. Fills 12 by 12 m.</summary>
public static class Lighthouse
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(0, 0, 5.5f));

    /// <summary>Two shafts of light along z, which fade with distance from the lantern at their origin.</summary>
    public static readonly Model Beams = new(mesh =>
    {
        const int Sides = 8;
        var light = Palette.Lamplight.Glowing(Glow.Always);
        foreach (int way in BothSides)
        {
            // The rim has a radius of 8 and lies 90 away. Each blade joins two neighbouring rim
            // points to the origin, and the remainder closes the ring from point 7 back to point
            // 0.
            var rim = MeshBuilder.Ring(V(0, 0, way * 90), Vector3.UnitZ, 8, Sides);
            for (int i = 0; i < Sides; i++)
                mesh.Blade(rim[i], rim[(i + 1) % Sides], default, Up, light.Faded(0), light.Faded(0.3f));
        }
    });

    /// <summary>
    /// Gallery is 6 * 3.4 = 20.4, so this is 22.4 up, the same point as the Lamp in Lantern, which
    /// sits 2 above the gallery. Move both together.
    /// </summary>
    public static readonly Vector3 Bulb = Up * (Gallery + 2);

    const int Stripes = 6;
    const float Stripe = 3.4f;
    const float Gallery = Stripes * Stripe;

    static void Build(MeshBuilder mesh)
    {
        static float Radius(int stripe) => 3.2f - stripe * 0.24f;
        mesh.Paving(default, 12, 12, Pavings.Slabs);
        mesh.SolidCylinder(default, Radius(0), Gallery);
        mesh.Lathe(default, 12, Masonry.Stone, 3.4f, 0, 3.3f, 0.8f);
        for (int i = 0; i < Stripes; i++)
        {
            var paint = (i % 2 == 0 ? Palette.White : Palette.Red).Glowing(Glow.AtNight, 0.12f);
            // A stripe ends at the radius where the next begins, so the wall has no steps: 3.2 to
            // 2.96, then 2.96 to 2.72, down to 1.76 at the gallery.
            mesh.Lathe(Up * i * Stripe, 12, paint, Radius(i), 0, Radius(i + 1), Stripe);
            using var wall = mesh.At(V(0, i * Stripe, Radius(i) - 0.22f));
            mesh.Casement(0, Stripe / 2, 0.6f, 1);
        }
        // The block ends the gallery's frame here, so the porch is built at ground level.
        using (mesh.At(Up * Gallery))
            Lantern(mesh);
        using var _ = mesh.At(V(0, 0, 3.2f));
        var porch = V(2.6f, 3.4f, 2);
        mesh.Standing(default, porch, Palette.White);
        mesh.Pediment(V(0, porch.Y, 1.15f), V(3, 0.9f, 2.2f), Palette.White, Palette.Red);
        mesh.Downlight(V(0, 3, 3));
        using var front = mesh.At(V(0, 0, 1));
        mesh.StreetDoor(0, Palette.Navy, 1.2f);
        mesh.Fascia("МАЯК", Up * 3, V(1.8f, 0.45f), Palette.Navy);
    }

    static void Lantern(MeshBuilder mesh)
    {
        mesh.Lathe(default, 12, Palette.White, 1.8f, -0.8f, 2.9f, 0, 2.9f, 0.2f);
        mesh.Lathe(Up * 0.2f, 8, Palette.Red, 1.5f, 0, 1.5f, 0.8f);
        mesh.Lathe(Up, 8, Palette.Lamplight.Glowing(Glow.AtNight), 1.35f, 0, 1.35f, 1.9f);
        mesh.Lathe(Up * 2.9f, 8, Palette.Red, 1.8f, 0, 1, 1, 0.15f, 1.5f, 0.03f, 2.8f);
        mesh.Light(new Lamp(Up * 2, Palette.Lamplight, 34) { Halo = 16 });
        foreach (var foot in MeshBuilder.Ring(Up, Up, 1.4f, 8))
            mesh.Bar(foot, foot + Up * 1.9f, 0.1f, Palette.Iron);
        var rail = MeshBuilder.Ring(Up * 1.2f, Up, 2.8f, 12);
        for (int i = 0; i < rail.Length && mesh.Detail >= DetailLevel.Middle; i++)
        {
            mesh.Bar(rail[i], rail[(i + 1) % rail.Length], 0.07f, Palette.Iron);
            // Posts drop 1 m from the rail at 1.2 to the top of the gallery's floor at 0.2.
            mesh.Bar(rail[i] - Up, rail[i], 0.06f, Palette.Iron);
        }
    }
}
