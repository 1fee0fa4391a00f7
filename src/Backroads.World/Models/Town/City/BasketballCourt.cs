/*
 * Builds a railed court with a hoop at each end. Build lays the ground, lines and railings,
 * leaving the +z side open, then calls Hoop from two mirrored frames. Hoop's origin lies on the
 * ground under the rim with +z towards mid-court, and it takes its height and radius from Rim and
 * RimRadius, so the drawn hoop follows them.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.City;

/// <summary>A painted street court with a hoop at each end. Fills 32 by 22 m.</summary>
public static class BasketballCourt
{
    public const float RimRadius = 0.36f;

    /// <summary>
    /// Build reads Rim, whose initialiser runs after this one, so the delegate must not be run
    /// before the type is initialised.
    /// </summary>
    public static readonly Model Model = new(Build);

    /// <summary>The middle of the rim at the +x end; the other mirrors it.</summary>
    public static readonly Vector3 Rim = V(11.4f, 3.05f, 0);

    static void Build(MeshBuilder mesh)
    {
        mesh.Paving(default, 30, 19, Pavings.Plain(Palette.Green * 0.9f));
        mesh.PaintedBay(default, 26, 15, Palette.White);
        mesh.PaintedCircle(default, 1.8f, 0.12f, Palette.White);
        mesh.Floor(Up * Pavings.PaintLevel, 0.12f, 15, Palette.White);
        mesh.Hoarding("СПОРТ — ЭТО СИЛА", V(0, 3.2f, -10), V(9, 1.1f), Palette.Blue);
        Enclosures.Railings(mesh, V(-15, 0, -9.5f), V(15, 0, -9.5f), 2.4f, Palette.Blue);
        foreach (int side in BothSides)
        {
            Enclosures.Railings(mesh, V(side * 15, 0, -9.5f), V(side * 15, 0, 9.5f), 2.4f, Palette.Blue);
            mesh.Add(Seating.ParkBench, V(side * 5, 0, -8.6f));
            mesh.Add(Lighting.StreetLamp, V(side * 9, 0, -10.2f));
            using var _ = mesh.At(V(side * Rim.X, 0, 0), -side * PI / 2);
            Hoop(mesh);
        }
    }

    static void Hoop(MeshBuilder mesh)
    {
        mesh.Floor(V(0, Pavings.PaintLevel, 1.4f), 4.6f, 5.7f, Palette.Brick);
        mesh.Upright(V(0, 0, -1.9f), 0.1f, 3.4f, Palette.Blue);
        mesh.Bar(V(0, 3.3f, -1.9f), V(0, 3.5f, -0.5f), 0.11f, Palette.Blue);
        mesh.Block(V(0, 3.5f, -0.5f), V(1.9f, 1.2f, 0.08f), Palette.White);
        mesh.Panel(V(0, 3.33f, -0.45f), 0.7f, 0.55f, Palette.Red);
        // Sits 0.01 in front of the red panel and is 0.12 smaller each way, which leaves a red
        // border 0.06 wide.
        mesh.Panel(V(0, 3.33f, -0.44f), 0.58f, 0.43f, Palette.White);
        var rim = MeshBuilder.Ring(Up * Rim.Y, Up, RimRadius, 12);
        var hem = MeshBuilder.Ring(Up * (Rim.Y - 0.45f), Up, RimRadius * 0.6f, 12);
        for (int i = 0; i < rim.Length; i++)
        {
            // The remainder joins the last point back to the first: at i = 11, next is 0.
            int next = (i + 1) % rim.Length;
            mesh.SolidBall(rim[i], 0.03f);
            mesh.Bar(rim[i], rim[next], 0.04f, Palette.Orange);
            if (!mesh.IsNear)
                continue;
            mesh.Bar(rim[i], hem[next], 0.01f, Palette.White);
            mesh.Bar(rim[next], hem[i], 0.01f, Palette.White);
        }
    }
}
