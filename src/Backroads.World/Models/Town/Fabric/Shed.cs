/*
 * Builds a whole working building at a given spot: body, gabled tin roof, ridge ventilators, then
 * the walls one by one. The front gets gates, a door, a window and perhaps a sign, while the other
 * three walls get rows of casements. Everything is derived from Size and Gates, so a change to
 * either moves all the fittings.
 */
namespace Backroads.World.Models.Town.Fabric;

/// <summary>A plain working building: a depot, a store or a workshop, with gates in its front.</summary>
sealed record Shed(Vector3 Size, Paint Wall, Paint Trim)
{
    public string? Sign { get; init; }

    public int Gates { get; init; } = 2;

    public void AddTo(MeshBuilder mesh, Vector3 at)
    {
        using var _ = mesh.At(at);
        mesh.Body(Size, Wall, Masonry.Stone);
        mesh.TinRoof(Size, Size.Z / 5, Trim.Mix(Palette.Slate, 0.5f), Wall);
        mesh.Downlight(V(0, Size.Y - 1, Size.Z / 2 + 3), 18);
        // One ventilator to a gate, with its foot 0.3 below the ridge so that no gap shows over
        // the slopes. The 0.2 in Size.Z / 5 must match the rise given to TinRoof.
        foreach (float x in Strokes.Spread(Gates, Size.X))
            Ventilator(mesh, V(x, Size.Y + Size.Z / 5 - 0.3f, 0));
        foreach (var facade in mesh.Facades(Size))
        {
            mesh.Brickwork(facade, 0.6f, Size.Y - 0.2f, Wall);
            mesh.Drainpipes(facade, Size.Y);
            if (facade.IsFront)
            {
                Front(mesh);
                continue;
            }
            foreach (float x in facade.Bays(4))
                mesh.Casement(x, Size.Y * 0.6f, 2.2f, 1.3f);
        }
    }

    static void Ventilator(MeshBuilder mesh, Vector3 foot)
    {
        if (mesh.Detail >= DetailLevel.Middle)
            mesh.Lathe(foot, 6, Palette.Concrete, 0.35f, 0, 0.35f, 1.1f, 0.7f, 1.1f, 0, 1.6f);
    }

    void Gate(MeshBuilder mesh, float x, float width, float height)
    {
        const int Stripes = 6;
        mesh.VehicleGate(x, width, height, Trim);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Box(V(x, height + 0.18f, 0.25f), V(width + 0.9f, 0.16f, 0.7f), Palette.White);
        foreach (int side in BothSides)
        {
            for (int i = 0; i < Stripes; i++)
            {
                var paint = i % 2 == 0 ? Palette.Yellow : Palette.Black;
                // Six stripes of 0.34 stacked from the ground make a warning post 2.04 high on
                // each side of the gate.
                mesh.Panel(V(x + side * (width / 2 + 0.16f), 0.17f + i * 0.34f, 0.14f), 0.3f, 0.34f, paint);
            }
            mesh.Panel(V(x + side * width / 4, height * 0.72f, 0.14f), width * 0.32f, 0.55f, Glazing.Lit);
        }
    }

    void Front(MeshBuilder mesh)
    {
        // There is one bay more than there are gates, and the last one holds the door and window.
        // A shed 16 wide with two gates has bays at -5, 0 and 5: gates 4.2 wide at the first two,
        // the door at 4 and the window at 5.9.
        var bays = Strokes.Spread(Gates + 1, Size.X - 1).ToArray();
        foreach (float x in bays[..^1])
            Gate(mesh, x, Min(4.2f, Size.X / (Gates + 1) - 1), Size.Y - 2);
        mesh.StreetDoor(bays[^1] - 1, Trim, 1.2f);
        mesh.Casement(bays[^1] + 0.9f, 1.7f, 1.2f, 1.2f);
        if (Sign is not null)
            mesh.Fascia(Sign, Up * (Size.Y - 1.05f), V(Min(Size.X - 2, Sign.Length * 0.8f + 1), 1.1f), Trim);
    }
}
