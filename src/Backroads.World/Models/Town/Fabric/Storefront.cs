/*
 * Builds a small shop at a given spot: body, flat roof, a light before the entrance, then each
 * wall by its kind. The front has a door between two shop windows, the ends one window each, and
 * the back a service door and a casement.
 */
namespace Backroads.World.Models.Town.Fabric;

/// <summary>A one-storey pavilion with a glass front, an awning and its name over the door.</summary>
sealed record Storefront(string Sign, Vector3 Size, Paint Wall, Paint Trim)
{
    public bool IsStocked { get; init; } = true;

    public void AddTo(MeshBuilder mesh, Vector3 at)
    {
        using var _ = mesh.At(at);
        mesh.Body(Size, Wall, Trim * 0.6f);
        mesh.FeltRoof(Size, Trim);
        mesh.Downlight(V(0, 3, Size.Z / 2 + 2.5f));
        foreach (var facade in mesh.Facades(Size))
        {
            mesh.Brickwork(facade, 0.6f, Size.Y - 0.2f, Wall.Mix(Palette.White, 0.1f) * 0.97f);
            if (facade.IsFront)
                Front(mesh);
            else if (facade.IsEnd)
                mesh.PlateGlass(0, 1.85f, facade.Length * 0.55f, 1.8f, Palette.White, IsStocked);
            else
                Back(mesh);
        }
    }

    void Front(MeshBuilder mesh)
    {
        // Each window starts 1.4 from the middle, clear of the door, and stops 0.7 short of the
        // corner.
        float glass = Size.X / 2 - 2.1f;
        mesh.StreetDoor(0, Trim, 1.7f);
        // The sums put the board's foot at 3.4 and its top 0.2 under the wall's, whatever the
        // height, so Size.Y has to be more than 3.6.
        mesh.Fascia(Sign, Up * (Size.Y / 2 + 1.6f), V(Min(Size.X - 1, Sign.Length * 0.8f + 1.5f), Size.Y - 3.6f), Trim);
        foreach (int side in BothSides)
        {
            mesh.PlateGlass(side * (1.4f + glass / 2), 1.75f, glass, 1.9f, Palette.White, IsStocked);
            mesh.StripedAwning(V(side * (1.4f + glass / 2), 3.2f, 0), glass + 0.4f, 1.2f, Trim);
        }
    }

    void Back(MeshBuilder mesh)
    {
        mesh.StreetDoor(Size.X / 4, Palette.Iron, 1.2f);
        mesh.Casement(-Size.X / 4, 2, 1.6f, 1);
    }
}
