/*
 * Models two kinds of lamp, each pairing a light source with glowing parts that share the Bulb
 * paint. The light and the glowing parts are added before the detail test, so a distant lamp still
 * shines when its arm and ironwork are left out.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Street;

/// <summary>The lamps of the towns.</summary>
public static class Lighting
{
    /// <summary>A concrete mast whose arm reaches over the road, towards +z.</summary>
    public static readonly Model StreetLamp = new(mesh =>
    {
        var head = V(0, 7.6f, 2.2f);
        mesh.Upright(default, 0.11f, 6.8f, Palette.Concrete * 0.9f);
        mesh.Light(new Lamp(head - Up * 0.2f, Palette.Lamplight, 27)
        {
            Halo = 2.2f,
            Brightness = 1.7f,
            Spread = Degrees(88),
        });
        // Set 0.1 lower than the housing added below, so the glowing part shows beneath it.
        mesh.Box(head - Up * 0.1f, V(0.3f, 0.14f, 0.7f), Bulb);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Bar(Up * 6.7f, head, 0.07f, Palette.Iron);
        mesh.Box(head, V(0.4f, 0.14f, 0.95f), Palette.Slate);
        if (mesh.IsNear)
            mesh.Cylinder(default, Up * 1.1f, 0.18f, Palette.Iron, taper: 0.8f);
    });

    /// <summary>Cast iron with two globes, for squares and promenades.</summary>
    public static readonly Model Globes = new(mesh =>
    {
        mesh.Upright(default, 0.07f, 3.9f, Palette.Black);
        // One light on the mast serves both globes, which are only glowing balls.
        mesh.Light(new Lamp(Up * 3.9f, Palette.Lamplight, 17) { Halo = 2, Brightness = 1.1f });
        foreach (int side in BothSides)
            mesh.Ball(V(side * 0.5f, 3.75f, 0), Vector3.One * 0.23f, Bulb, mesh.IsNear ? 6 : 3);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Box(Up * 3.48f, V(1.1f, 0.07f, 0.07f), Palette.Black);
        if (mesh.IsNear)
            mesh.Lathe(default, 6, Palette.Black, 0.24f, 0, 0.16f, 0.7f, 0.07f, 1);
    });

    /// <summary>
    /// Worked out at each read, so the models above can use it without depending on the order in
    /// which static fields are set.
    /// </summary>
    static Paint Bulb => Palette.White.Mix(Palette.Lamplight, 0.6f).Glowing(Glow.AtNight);
}
