using Backroads.World.Landscape;
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Racing;

/// <summary>What spans or lines a race course. Cars come from +z. Nothing here is solid but the towers of an arch.</summary>
static class RaceGates
{
    public const float Height = 5.4f;

    /// <summary>From the road's edge to the middle of an arch's tower.</summary>
    const float TowerSetback = 2.5f;

    /// <summary>Posts reach this far down, for where the ground falls away beside the road.</summary>
    const float Footing = 2.5f;

    /// <summary>A gate's arrows point straight on unless the course turns more than this before the next.</summary>
    const float NotableTurn = 0.6f;

    static readonly Paint Light = Palette.Amber.Glowing(Glow.Always, 0.8f);
    static readonly Paint Pale = Palette.White.Glowing(Glow.Always, 0.6f);
    static readonly Paint[] Balloons = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.White, Palette.Green, Palette.Pink];

    public static readonly Model LeftArrow = ArrowBoard(PI / 2);
    public static readonly Model RightArrow = ArrowBoard(-PI / 2);

    /// <summary>The bracket that a car's nose stands in.</summary>
    public static readonly Model GridMark = new(mesh =>
    {
        float lift = mesh.Clearance() * 5;
        mesh.Floor(V(0, lift, -2.8f), 3, 0.25f, Palette.Yellow);
        foreach (int side in BothSides)
            mesh.Floor(V(side * 1.4f, lift, -1.9f), 0.2f, 1.6f, Palette.Yellow);
    });

    public static Model Start(float roadWidth) => Arch("СТАРТ", roadWidth, Palette.Red);

    public static Model Finish(float roadWidth) => Arch("ФИНИШ", roadWidth, Palette.Green);

    /// <summary>A banner between two striped towers, with chequers, flags, balloons and bulbs.</summary>
    public static Model Arch(string text, float roadWidth, Paint cloth) => new(mesh =>
    {
        float reach = roadWidth / 2 + TowerSetback;
        var middle = Up * (Height + 0.8f);
        mesh.Box(middle, V(2 * reach, 1.6f, 0.3f), cloth.Glowing(Glow.AtNight, 0.4f));
        mesh.Light(new Lamp(Up * (Height - 0.6f), Palette.Lamplight, 18));
        foreach (int side in BothSides)
        {
            using var _ = mesh.At(default, side < 0 ? PI : 0);
            float lettering = reach * 1.1f;
            mesh.Text(text, middle + V(0, 0, 0.19f), lettering, 1.15f, Pale);
            foreach (int end in BothSides)
                Chequers(mesh, middle + V(end * (reach - 1.2f), 0, 0.18f), columns: 4, rows: 4, square: 0.4f);
            Tower(mesh, V(reach, 0, 0), cloth);
            Festive.Bunting(mesh, V(reach, Height + 3.4f, 0), V(0, Height + 2.6f, 0));
            Festive.Bulbs(mesh, V(reach, Height, 0.2f), V(0, Height, 0.2f));
        }

        mesh.Upright(Up * (Height + 1.6f), 0.05f, 1.1f, Palette.White);
    });

    /// <summary>A glowing frame whose arrows show which way the course goes on.</summary>
    /// <param name="turn">How far the course turns before the next gate, positive to the left.</param>
    public static Model CheckPoint(float roadWidth, float turn) => new(mesh =>
    {
        const int Stripes = 6;
        float reach = roadWidth / 2 + 1;
        mesh.Add(Curtain(roadWidth));
        mesh.Box(Up * (Height + 0.6f), V(2 * reach + 0.7f, 1.3f, 0.3f), Light);
        foreach (float x in Strokes.Spread(3, 4.8f))
            Chevron(mesh, V(x, Height + 0.6f, 0.2f), Abs(turn) < NotableTurn ? 0 : CopySign(PI / 2, turn), 0.5f, Palette.Ink);
        foreach (int side in BothSides)
        {
            for (int stripe = 0; stripe < Stripes; stripe++)
            {
                var foot = V(side * reach, stripe == 0 ? -Footing : Height * stripe / Stripes, 0);
                mesh.Cylinder(foot, foot with { Y = Height * (stripe + 1) / Stripes }, 0.3f,
                    stripe % 2 == 0 ? Light : Pale, caps: false);
            }

            var tip = V(side * reach, Height + 2.8f, 0);
            mesh.Bar(tip with { Y = Height }, tip, 0.07f, Pale);
            mesh.TwoSided(Palette.Red.Glowing(Glow.Always, 0.5f), tip, tip - Up * 1.1f, tip + V(side * 1.7f, -0.55f, 0.2f));
        }
    });

    /// <summary>A sheet of light that rises from the road.</summary>
    public static Model Curtain(float roadWidth) => new(mesh =>
    {
        foreach (int side in BothSides)
        {
            using var _ = mesh.At(default, side < 0 ? PI : 0);
            mesh.ShadedPanel(Up * (Height / 2 - 0.3f), roadWidth + 2, Height, Light.Faded(0.4f), Light.Faded(0.02f));
        }
    });

    static Model ArrowBoard(float roll) => new(mesh =>
    {
        mesh.Bar(-Up * Footing, Up * 1.2f, 0.1f, Palette.White);
        mesh.Box(Up * 1.6f, V(1.9f, 1.1f, 0.08f), Palette.Red.Glowing(Glow.Always, 0.4f));
        foreach (int side in BothSides)
            Chevron(mesh, V(side * 0.4f, 1.6f, 0.08f), roll, 0.44f, Pale);
    });

    /// <summary>It points up until it is rolled.</summary>
    static void Chevron(MeshBuilder mesh, Vector3 centre, float roll, float size, Paint paint)
    {
        using var _ = mesh.At(centre, roll: roll, scale: size);
        mesh.Cutout(default, paint, 0, 0, 1, -0.8f, 1, 0, 0, 0.8f, -1, 0, -1, -0.8f);
    }

    static void Tower(MeshBuilder mesh, Vector3 foot, Paint cloth)
    {
        const int Bands = 8;
        const float Top = Height + 1.8f;
        mesh.SolidCylinder(foot, 0.4f, Top);
        mesh.Stand(foot - Up * Footing, V(1.1f, Footing + 0.4f, 1.1f), Palette.Concrete);
        for (int band = 0; band < Bands; band++)
            mesh.Stand(foot + Up * Top * band / Bands, V(0.7f, Top / Bands, 0.7f), band % 2 == 0 ? cloth : Palette.White);
        mesh.Bar(foot + Up * Top, foot + Up * (Top + 2.9f), 0.08f, Palette.White);
        foreach (int side in BothSides)
        {
            using var _ = mesh.At(foot + V(0.9f, Top + 2.2f, 0), side < 0 ? PI : 0);
            Chequers(mesh, default, columns: 4, rows: 3, square: 0.42f);
        }

        if (mesh.Detail < DetailLevel.Middle)
            return;
        for (int i = 0; i < 2 * Balloons.Length; i++)
        {
            var place = foot + V(0.62f * Sin(i * 2.2f), 2.2f + 0.26f * i, 0.62f * Cos(i * 2.2f));
            mesh.Ball(place, V(0.32f, 0.38f, 0.32f), Balloons[i % Balloons.Length].Shiny(0.4f), mesh.IsNear ? 8 : 5);
        }
    }

    static void Chequers(MeshBuilder mesh, Vector3 centre, int columns, int rows, float square)
    {
        foreach (var (column, x) in Strokes.Spread(columns, columns * square).Index())
        {
            foreach (var (row, y) in Strokes.Spread(rows, rows * square).Index())
                mesh.Panel(centre + V(x, y, 0), square, square, (column + row) % 2 == 0 ? Palette.White : Palette.Black);
        }
    }
}
