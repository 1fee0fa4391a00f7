/*
 * Turns a few choices about an old house into a mesh. Build sets up the body, bands, roof,
 * chimneys and crown from Size, then goes round the facades, where Mouldings adds trim and
 * Openings adds windows, doors, shopfront and balcony. On a facade x runs along the wall from its
 * middle, y goes up from the ground and z comes out from the wall. The mesh's level of detail
 * decides how much of the trim is laid.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town;

/// <summary>What stands above the cornice in the middle or at the corner of an old house.</summary>
public enum Crown
{
    /// <summary>
    /// Zero, so a house that sets no Crown has this one.
    /// </summary>
    None,
    Pediment,
    Mezzanine,
    Turret,
}

/// <summary>An old town house of brick or stucco, with white trim, a tin roof and its door in the middle.</summary>
public sealed record MerchantHouse(int Bays, Paint Wall, Paint Roof)
{
    public const float Bay = 2.6f;

    const float Storey = 3.5f;

    public int Storeys { get; init; } = 2;

    public float Depth { get; init; } = 10;

    public Crown Crown { get; init; }

    /// <summary>Whitewash or stucco on the ground floor, under walls of another kind.</summary>
    public Paint? GroundFloor { get; init; }

    /// <summary>The name of the shop that takes up the ground floor.</summary>
    public string? Shop { get; init; }

    public bool HasBalcony { get; init; }

    public bool HasArches { get; init; }

    public bool HasShutters { get; init; }

    /// <summary>A steep roof between two brick gables, in place of a low hipped one.</summary>
    public bool IsGabled { get; init; }

    public Model Model => new(Build);

    /// <summary>
    /// The 0.7 is wall above the top storey: nine bays of three storeys come to 23.4 m wide and
    /// 11.2 m high.
    /// </summary>
    public Vector3 Size => V(Bays * Bay, Storeys * Storey + 0.7f, Depth);

    internal void Build(MeshBuilder mesh)
    {
        mesh.Body(Size, Wall, Masonry.Stone);
        // With IsFittings set, a house adds its body and nothing else.
        if (mesh.IsFittings)
            return;
        if (GroundFloor is { } stucco)
            mesh.Band(Size, Storey / 2, Storey, 0.025f, stucco);
        if (mesh.Detail >= DetailLevel.Middle)
        {
            mesh.Band(Size, Storey + 0.1f, 0.22f, 0.12f, Palette.White);
            mesh.Band(Size, Size.Y - 0.2f, 0.26f, 0.24f, Palette.White);
        }
        float rise = Depth * (IsGabled ? 0.38f : 0.25f);
        mesh.TinRoof(Size, rise, Roof, IsGabled ? Wall : (Paint?)null);
        foreach (int side in BothSides)
            mesh.ChimneyStack(V(side * Size.X / 4, Size.Y + 0.6f, -Depth / 7), rise);
        Crowns.Add(mesh, this);
        foreach (var facade in mesh.Facades(Size))
        {
            Mouldings(mesh, facade);
            Openings(mesh, facade);
        }
    }

    void Mouldings(MeshBuilder mesh, Facade facade)
    {
        if (mesh.Detail < DetailLevel.Middle)
            return;
        foreach (int side in BothSides)
            mesh.Panel(V(side * (facade.Length / 2 - 0.2f), Size.Y / 2, 0.06f), 0.52f, Size.Y, Palette.White);
        if (!mesh.IsNear)
            return;
        mesh.Drainpipes(facade, Size.Y);
        // Bricks are drawn where the wall's second colour component is under 0.5; walls at or
        // above that stay plain.
        if (Wall.Rgb.Y < 0.5f)
            mesh.Brickwork(facade, 0.6f, Size.Y - 0.6f, Wall);
        foreach (float x in facade.Bays(0.8f))
            mesh.Panel(V(x, Size.Y - 0.45f, 0.05f), 0.24f, 0.26f, Palette.White);
    }

    void Openings(MeshBuilder mesh, Facade facade)
    {
        foreach (float x in facade.Bays(facade.IsEnd ? 3.6f : Bay))
        {
            // Starts at 1, as the ground floor gets its own opening below. Window centres are at
            // 5.2, then 8.7.
            for (int floor = 1; floor < Storeys; floor++)
                UpperWindow(mesh, x, floor * Storey + 1.7f, facade.IsFront);
            // Tested before the shop, so a shopfront keeps its door. Front and back get one where
            // a bay falls within 1 m of the middle; the end walls have windows there.
            if (!facade.IsEnd && Abs(x) < 1)
                mesh.StreetDoor(x, facade.IsFront ? Roof * 0.8f : Palette.DarkTimber);
            else if (facade.IsFront && Shop is not null)
                mesh.PlateGlass(x, 1.6f, 1.7f, 1.6f, Roof * 0.8f, isStocked: true);
            else
                mesh.Casement(x, 1.85f, 1.1f, 1.5f);
        }
        if (!facade.IsFront)
            return;
        if (Shop is not null)
            Shopfront(mesh, Shop);
        if (HasBalcony && mesh.Detail >= DetailLevel.Middle)
            IronBalcony(mesh);
    }

    void UpperWindow(MeshBuilder mesh, float x, float y, bool isFront)
    {
        mesh.Casement(x, y, 1.1f, HasArches ? 1.3f : 1.7f, HasArches ? 0.22f : 0);
        if (HasShutters && mesh.Detail >= DetailLevel.Middle)
            mesh.Panel(V(x, y, 0.03f), 2.2f, HasArches ? 1.3f : 1.7f, Roof);
        if (!mesh.IsNear)
            return;
        if (!HasArches)
            mesh.Cutout(V(x, y + 1.02f, 0.08f), Palette.White, -0.85f, 0, 0.85f, 0, 0, 0.34f);
        if (isFront && mesh.DiceAt(V(x, 0, 0)).Chance(0.35f))
            mesh.FlowerBox(x, y - 1);
    }

    void Shopfront(MeshBuilder mesh, string name)
    {
        float width = Min(Size.X - 2, name.Length * 0.5f + 1.2f);
        // The balcony's underside is at 3.52, so under it the sign drops to 3.05 and ends at 3.41;
        // at 3.45 it would reach 3.81.
        mesh.Fascia(name, V(0, HasBalcony ? 3.05f : 3.45f, 0.1f), V(width, 0.72f), Roof * 0.85f);
        // The 1.9 is 1.4 left free beside the door plus 0.5 at the corner. On a front of 18.2 m an
        // awning is 7.2 long and covers 1.4 to 8.6.
        float awning = Size.X / 2 - 1.9f;
        foreach (int side in BothSides)
            mesh.StripedAwning(V(side * (1.4f + awning / 2), 2.95f, 0), awning, 0.9f, Roof);
    }

    static void IronBalcony(MeshBuilder mesh)
    {
        var deck = V(4.4f, 0.16f, 1.3f);
        // Moving out by half the depth sets the deck's back edge on the wall, which is why the
        // back gets no railing.
        using var _ = mesh.At(V(0, Storey + 0.1f, deck.Z / 2));
        mesh.Box(default, deck, Palette.White);
        foreach (var edge in mesh.Facades(deck).Where(edge => !edge.IsBack))
        {
            mesh.Bar(V(-edge.Length / 2, 1, 0), V(edge.Length / 2, 1, 0), 0.06f, Palette.Black);
            foreach (float x in edge.Bays(mesh.IsNear ? 0.2f : 0.5f))
                mesh.Panel(V(x, 0.5f, 0), 0.045f, 1, Palette.Black);
        }
    }
}
