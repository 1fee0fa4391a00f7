/*
 * Builds a parked biplane resting on its tail. The wheels and their struts are drawn in the
 * ground's frame. The mesh is then raised and tilted nose up for the rest of the build, so
 * Fuselage, Wings and Engine work along the aircraft's own level axes. Those three share the two
 * paints and that frame, and do not depend on each other's order.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Airfield;

/// <summary>The crop duster that last flew before the player was born. Its nose is towards +z.</summary>
public static class Biplane
{
    /// <summary>
    /// Static fields are set in the order they are written, so the paints stand before the model
    /// whose build reads them.
    /// </summary>
    static readonly Paint Skin = Palette.Yellow * 0.95f;
    static readonly Paint Livery = Palette.Blue;

    public static readonly Model Model = new(mesh =>
    {
        foreach (int side in BothSides)
        {
            var hub = V(side * 1.6f, 0.45f, 2.3f);
            mesh.Cylinder(hub - V(0.16f, 0, 0), hub + V(0.16f, 0, 0), 0.45f, Palette.Rubber, 10);
            mesh.Bar(hub, V(side * 0.6f, 1.9f, 2.4f), 0.11f, Palette.Iron);
            mesh.Bar(hub, V(side * 0.6f, 1.6f, 1), 0.09f, Palette.Iron);
        }
        mesh.Cylinder(V(-0.08f, 0.22f, -6), V(0.08f, 0.22f, -6), 0.22f, Palette.Rubber, 8);
        mesh.Bar(V(0, 0.22f, -6), V(0, 1.2f, -5.8f), 0.09f, Palette.Iron);
        // Negative pitch lifts the +z end. Anything that must touch the ground belongs above this
        // line, since the tilt holds until the build ends.
        using var _ = mesh.At(Up * 2.1f, pitch: -0.19f);
        Fuselage(mesh);
        Wings(mesh);
        Engine(mesh);
    });

    static void Fuselage(MeshBuilder mesh)
    {
        // Makes one eight-sided rib of the body, squeezed to 0.8 of its width: a radius of 1.15
        // gives 0.92 to each side. Ribs joined by one loft should keep the same number of points.
        static Vector3[] Frame(float z, float y, float radius) =>
            [.. MeshBuilder.Ring(default, Vector3.UnitZ, radius, 8).Select(point => point * V(0.8f, 1, 1) + V(0, y, z))];
        mesh.SolidBox(V(0, 0, -1.2f), V(1.7f, 2, 11.4f));
        mesh.Loft([Frame(-7, 0.4f, 0.2f), Frame(-2, 0, 1.15f), Frame(2.2f, 0, 1.15f), Frame(3.6f, 0, 0.95f)], Skin);
        Vector3[][] cockpit = [MeshBuilder.Rect(V(0, 0.7f, 2.4f), 1.6f, 1.7f), MeshBuilder.Rect(V(0, 1.4f, 2.1f), 1.1f, 1)];
        mesh.Loft(cockpit, Palette.Glass, capPaint: Skin);
        mesh.Box(V(0, 0.8f, -6.2f), V(6, 0.12f, 1.5f), Livery);
        // The box serves just to place frames on the two flanks. The stripe's 4.1 m fits the
        // straight part of the body, between the ribs at -2 and 2.2.
        foreach (var flank in mesh.Facades(V(1.72f, 1, 1)).Where(flank => flank.IsEnd))
        {
            mesh.Panel(V(0, -0.25f, 0.01f), 4.1f, 0.3f, Livery);
            foreach (float x in Strokes.Spread(4, 3.4f))
                mesh.Roundel(V(x, 0.18f, 0.01f), 0.2f, Palette.Glass);
        }
        using var _ = mesh.At(V(0, 0.5f, -6), PI / 2);
        mesh.Extrude(default, 0.14f, Skin, -1.4f, 0, 1.1f, 0, 1.2f, 1.9f, 0.7f, 2.5f, -0.1f, 2.3f);
        // The x axis runs opposite ways on the two faces, so the sign flips to put both stars at
        // the same place on the fin.
        foreach (var fin in mesh.Facades(V(1, 1, 0.18f)).Where(fin => !fin.IsEnd))
            mesh.Star(V(fin.IsFront ? 0.3f : -0.3f, 1.3f, 0), 0.55f, Palette.Red);
    }

    static void Wings(MeshBuilder mesh)
    {
        mesh.Block(V(0, 1.25f, 0.6f), V(15, 0.2f, 2.3f), Skin);
        mesh.Block(V(0, -0.9f, 0.3f), V(12, 0.2f, 2), Skin);
        foreach (int side in BothSides)
        {
            // Discs round off the wing tips. This one spans 1.13 to 1.37, which is 0.02 beyond the
            // wing's slab above and below.
            mesh.Lathe(V(side * 7.5f, 1.13f, 0.6f), 10, Livery, 1.2f, 0, 1.2f, 0.24f);
            mesh.Lathe(V(side * 6, -1.02f, 0.3f), 10, Livery, 1.05f, 0, 1.05f, 0.24f);
            mesh.Box(V(side * 5, 0.18f, 0.45f), V(0.1f, 2.1f, 0.5f), Livery);
            mesh.Bar(V(side * 5, 1.2f, 0.5f), V(side, -0.8f, 0.5f), 0.03f, Palette.Iron);
            mesh.Bar(V(side * 5, -0.8f, 0.5f), V(side, 1.2f, 0.5f), 0.03f, Palette.Iron);
        }
    }

    static void Engine(MeshBuilder mesh)
    {
        mesh.Cylinder(V(0, 0, 3.4f), V(0, 0, 4.6f), 0.98f, Livery, 12, 0.88f, capPaint: Palette.Rubber);
        mesh.Cylinder(V(0, 0, 4.6f), V(0, 0, 5.2f), 0.26f, Palette.Red, 8, 0.2f);
        foreach (int side in BothSides)
        {
            // The two rolls, 0.3 plus and minus an eighth of a turn, lie at right angles, so two
            // long boxes make four blades.
            using var _ = mesh.At(V(0, 0, 4.8f), roll: 0.3f + side * PI / 4);
            mesh.Box(default, V(0.26f, 3.5f, 0.06f), Palette.Iron);
        }
    }
}
