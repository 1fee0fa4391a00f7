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

    void Front(MeshBuilder mesh)
    {
        var bays = Strokes.Spread(Gates + 1, Size.X - 1).ToArray();
        foreach (float x in bays[..^1])
            mesh.VehicleGate(x, Min(4.2f, Size.X / (Gates + 1) - 1), Size.Y - 2, Trim);
        mesh.StreetDoor(bays[^1] - 1, Trim, 1.2f);
        mesh.Casement(bays[^1] + 0.9f, 1.7f, 1.2f, 1.2f);
        if (Sign is not null)
            mesh.Fascia(Sign, Up * (Size.Y - 1.05f), V(Min(Size.X - 2, Sign.Length * 0.8f + 1), 1.1f), Trim);
    }
}
