/*
 * Builds two courtyard models from calls on a MeshBuilder: a play yard and a clothes line. The
 * play yard lays its sand, stops there at the Far level, then enters a shifted frame for each toy.
 * The private toy methods therefore draw about their own origin, and leaving the using block puts
 * the frame back. The clothes line shares nothing with them and sizes its cloths with dice taken
 * at its own origin.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Street;

/// <summary>The heart of a courtyard: a rocket slide, swings and a sandpit under a toadstool. Fills 16 by 12 m.</summary>
public static class Playground
{
    public static readonly Model Model = new(mesh =>
    {
        mesh.Paving(default, 16, 12, Pavings.Plain(Palette.Sand));
        if (mesh.Detail == DetailLevel.Far)
            return;
        using (mesh.At(V(-4.5f, 0, -2.5f)))
            RocketSlide(mesh);
        using (mesh.At(V(3.5f, 0, -3)))
            Swings(mesh);
        using (mesh.At(V(3, 0, 3)))
            Sandpit(mesh);
        // Half a turn makes the sitter face the toys: the bench's back, at z -0.24 in its own
        // frame, lands at 5.64, inside the 6 m half depth of the sand.
        mesh.Add(Seating.ParkBench, V(-2, 0, 5.4f), PI);
    });

    /// <summary>Sheets drying between two iron poles, 7 m apart.</summary>
    public static readonly Model DryingGreen = new(mesh =>
    {
        foreach (int side in BothSides)
            mesh.Upright(V(side * 3.5f, 0, 0), 0.05f, 2.2f, Palette.Green);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        var dice = mesh.DiceAt(default);
        mesh.Bar(V(-3.5f, 2.1f, 0), V(3.5f, 2.1f, 0), 0.02f, Palette.White);
        foreach (float x in Strokes.Spread(4, 6.2f))
        {
            float drop = dice.Range(0.8f, 1.4f);
            var cloth = dice.Pick(Palette.White, Palette.White, Palette.SkyBlue, Palette.Pink.Mix(Palette.White, 0.5f));
            // The centre hangs half a drop below the line so that the top edge stays on it: a drop
            // of 1.4 spans 0.7 to 2.1.
            mesh.Box(V(x, 2.1f - drop / 2, 0), V(1.3f, drop, 0.03f), cloth);
        }
    });

    static void RocketSlide(MeshBuilder mesh)
    {
        mesh.SolidCylinder(default, 0.9f, 4);
        mesh.Lathe(Up * 0.7f, 8, Palette.White, 0.7f, 0, 0.95f, 0.7f, 0.95f, 2.6f);
        mesh.Lathe(Up * 3.3f, 8, Palette.Red, 1, 0, 0.6f, 0.9f, 0.02f, 1.7f);
        mesh.Roundel(V(0, 2.3f, 0.9f), 0.36f, Palette.Navy, 16);
        foreach (var foot in MeshBuilder.Ring(default, Up, 1.4f, 4))
            mesh.Bar(foot, foot * 0.55f + Up * 1.6f, 0.17f, Palette.Red);
        // This frame lasts until the method returns, so parts of the upright rocket must come
        // before it. A positive pitch lowers the +z end, the foot of the slide.
        using var _ = mesh.At(V(0, 0.85f, 2.3f), pitch: 0.5f);
        mesh.Block(default, V(0.8f, 0.08f, 3.4f), Palette.Chrome);
        foreach (int side in BothSides)
            mesh.Box(V(side * 0.42f, 0.08f, 0), V(0.06f, 0.22f, 3.4f), Palette.Blue);
    }

    static void Swings(MeshBuilder mesh)
    {
        mesh.Bar(V(-2, 2.6f, 0), V(2, 2.6f, 0), 0.09f, Palette.Yellow);
        foreach (int side in BothSides)
        {
            mesh.SolidBox(V(side * 2, 1.3f, 0), V(0.12f, 2.6f, 1.2f));
            mesh.Box(V(side * 0.85f, 0.55f, 0), V(0.65f, 0.06f, 0.3f), Palette.Red);
            foreach (int way in BothSides)
            {
                // Chains land 0.57 and 1.13 from the middle, just inside the seat's edges at 0.525
                // and 1.175.
                float chain = side * 0.85f + way * 0.28f;
                mesh.Bar(V(side * 2, 0, way), V(side * 2, 2.6f, 0), 0.09f, Palette.Blue);
                mesh.Bar(V(chain, 0.55f, 0), V(chain, 2.6f, 0), 0.02f, Palette.Iron);
            }
        }
    }

    static void Sandpit(MeshBuilder mesh)
    {
        mesh.Standing(default, V(3.2f, 0.24f, 3.2f), Palette.Green);
        mesh.Lathe(Up * 0.24f, 4, Palette.Straw, 2, 0.01f, 0.3f, 0.16f);
        mesh.Upright(default, 0.08f, 2.3f, Palette.White);
        mesh.Lathe(Up * 2.2f, 8, Palette.Red, 1.4f, 0, 0.9f, 0.45f, 0.05f, 0.65f);
        // At 0.27 above its rim the cap has narrowed from 1.4 to 1.1, so spots on a ring of radius
        // 1 sit half sunk in its slope.
        foreach (var spot in MeshBuilder.Ring(Up * 2.47f, Up, 1, 8))
            mesh.Ball(spot, V(0.16f, 0.1f, 0.16f), Palette.White, 4);
    }
}
