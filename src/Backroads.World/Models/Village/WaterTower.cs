/*
 * Stacks a water tower upwards from Stalk, the height at which the shaft begins to flare, so
 * changing that one number moves the tank, roof, ladder top and nest together. The solid column is
 * made first and is all that a fittings build gets. Ladder and Stork are added from middle detail
 * up.
 */
namespace Backroads.World.Models.Village;

/// <summary>A steel tank on a stalk, with a stork's nest on top.</summary>
public static class WaterTower
{
    const float Stalk = 13;

    public static readonly Model Model = new(b =>
    {
        // Wider than the 0.95 shaft, so it also takes in the concrete foot and the ladder at z =
        // 1.1.
        b.SolidCylinder(default, 1.5f, Stalk);
        if (b.IsFittings)
            return;
        int sides = b.Detail < DetailLevel.Middle ? 7 : 12;
        b.Cylinder(-Up * 0.4f, Up * 0.8f, 1.5f, Palette.Concrete, sides);
        b.Lathe(default, sides, Palette.Rust * 1.15f, 0.95f, 0, 0.95f, Stalk, 2.4f, Stalk + 1.5f);
        b.Cylinder(Up * (Stalk + 1.5f), Up * (Stalk + 6.5f), 2.4f, Palette.SkyBlue, sides, caps: false);
        // The band is 0.06 wider than the tank, or the two surfaces would coincide and flicker.
        b.Cylinder(Up * (Stalk + 3.4f), Up * (Stalk + 4.6f), 2.46f, Palette.White, sides, caps: false);
        b.Lathe(Up * (Stalk + 6.5f), sides, Palette.Slate, 2.6f, 0, 0.3f, 1.2f);
        if (b.Detail < DetailLevel.Middle)
            return;
        Ladder(b);
        // The roof's tip is at Stalk + 7.7, so the nest starts 0.2 below it and hides the blunt
        // end.
        Stork(b, Up * (Stalk + 7.5f));
    });

    static void Ladder(MeshBuilder b)
    {
        foreach (int side in BothSides)
            b.Bar(V(side * 0.25f, 0.8f, 1.1f), V(side * 0.25f, Stalk + 0.2f, 1.1f), 0.05f, Palette.Iron);
        for (float y = 1.2f; b.IsNear && y < Stalk; y += 0.45f)
            b.Bar(V(-0.25f, y, 1.1f), V(0.25f, y, 1.1f), 0.04f, Palette.Iron);
    }

    static void Stork(MeshBuilder b, Vector3 nest)
    {
        using var _ = b.At(nest);
        b.Cylinder(default, Up * 0.5f, 0.7f, Palette.DarkTimber, 7, 1.4f);
        b.Bar(Up * 0.5f, Up * 1.2f, 0.05f, Palette.Red);
        b.Blob(Up * 1.35f, V(0.48f, 0.25f, 0.22f), Palette.White, new Dice(1), 4);
        b.Bar(V(0.3f, 1.4f, 0), V(0.42f, 2, 0), 0.11f, Palette.White);
        b.Cylinder(V(0.4f, 1.98f, 0), V(0.85f, 1.85f, 0), 0.06f, Palette.Red, 3, 0.1f);
    }
}
