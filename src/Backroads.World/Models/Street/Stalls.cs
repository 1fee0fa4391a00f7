/*
 * Builds the things that street traders sell from: a tank on wheels, a melon counter and a glazed
 * kiosk. The tank and the counter give their bulk first and stop below Middle detail. The tank and
 * the kiosk then loop over Facades, which moves the mesh's frame to one face at a time, so the
 * same coordinates serve whichever face is current.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Street;

/// <summary>Street trade.</summary>
public static class Stalls
{
    /// <summary>A yellow tank on two wheels, side on to +z.</summary>
    public static readonly Model KvassBarrel = new(mesh =>
    {
        mesh.SolidBox(Up * 0.85f, V(2.2f, 1.7f, 1.4f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Cylinder(V(-1.1f, 1.15f, 0), V(1.1f, 1.15f, 0), 0.66f, Palette.Yellow, 10, capPaint: Palette.Ochre);
        mesh.Cylinder(Up * 1.7f, Up * 1.9f, 0.25f, Palette.Ochre);
        mesh.Bar(V(1, 0.55f, 0), V(2.1f, 0.05f, 0), 0.07f, Palette.Iron);
        // Where must stay lazy: a ToList would step through the faces before the body runs, and
        // wheels and lettering would miss their frames. The faces lie 0.67 out, just clear of the
        // tank's radius of 0.66.
        foreach (var face in mesh.Facades(V(2.2f, 1, 1.34f)).Where(face => !face.IsEnd))
        {
            mesh.Cylinder(V(0, 0.36f, -0.14f), V(0, 0.36f, 0.06f), 0.36f, Palette.Rubber, 10);
            mesh.Text("КВАС", V(0, 1.2f, 0.01f), 1.6f, 0.5f, Palette.Red);
        }
    });

    public static readonly Model Melons = new(mesh =>
    {
        mesh.Standing(default, V(2.6f, 0.65f, 1.3f), Palette.PaleTimber);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Text("АРБУЗЫ", V(0, 0.35f, 0.67f), 1.8f, 0.36f, Palette.Cherry);
        var dice = mesh.DiceAt(default);
        foreach (float x in Strokes.Spread(5, 2.4f))
        {
            foreach (float z in Strokes.Spread(3, 1.2f))
            {
                // The middle row is heaped 0.17 higher. The test for zero is exact, so it relies
                // on the middle of three strokes falling on 0 itself.
                var centre = V(x, z == 0 ? 0.95f : 0.78f, z);
                mesh.Blob(centre, V(0.27f, 0.22f, 0.25f), Palette.Green.Mix(Palette.Leaf, dice.Next()) * 0.8f, dice, 4);
            }
        }
    });

    public static Model Kiosk(string sign, Paint paint) => new(mesh =>
    {
        var size = V(3.4f, 3, 2.4f);
        mesh.Body(size, Palette.White, paint, 0.9f);
        mesh.Band(size, size.Y, 0.14f, 0.35f, paint);
        foreach (var facade in mesh.Facades(size))
        {
            if (facade.IsBack)
                mesh.StreetDoor(0, paint, 0.9f);
            else
                mesh.PlateGlass(0, 1.62f, facade.Length - 0.5f, 1.2f, paint, isStocked: true);
            if (facade.IsFront)
                mesh.Fascia(sign, Up * 2.62f, V(3.1f, 0.5f), paint);
        }
    });
}
