/*
 * Builds a panel block of flats whose dimensions follow from its number of sections and storeys.
 * Build draws the body, stops there for fittings, then adds the roof and walks round the four
 * facades. In that loop the mesh's frame sits on the current wall, so Joints, EndWall and LongWall
 * measure from its foot and middle. LongWall decides bay by bay between the stairwell, windows and
 * balconies.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town;

/// <summary>A block of flats of concrete panels, with one entrance in its front to each section.</summary>
public sealed record ApartmentBlock(int Sections, Paint Wall, Paint Accent)
{
    public const float Depth = 12;
    public const float SectionLength = BaysToSection * Bay;

    /// <summary>
    /// Must stay odd for the stairs to have a middle bay. Multiplied by Bay it gives a section of
    /// 15 m.
    /// </summary>
    const int BaysToSection = 5;
    const float Bay = 3;
    const float Storey = 2.8f;
    const float Plinth = 0.9f;

    public int Storeys { get; init; } = 5;

    /// <summary>The picture on both end walls, which otherwise have windows.</summary>
    public Mosaic? Mosaic { get; init; }

    /// <summary>Stands on the roof, to be read from the front.</summary>
    public string? Slogan { get; init; }

    public bool HasTinRoof { get; init; }

    /// <summary>
    /// Each read makes a new Model, so keep the result where one block is placed several times.
    /// </summary>
    public Model Model => new(Build);

    /// <summary>
    /// Five storeys give 0.9 + 14 + 0.4 = 15.3 m, the last 0.4 being the wall above the top floor.
    /// Three sections are 45 m long.
    /// </summary>
    Vector3 Size => V(Sections * SectionLength, Plinth + Storeys * Storey + 0.4f, Depth);

    internal void Build(MeshBuilder mesh)
    {
        mesh.Body(Size, Wall, Masonry.Stone, Plinth);
        if (mesh.IsFittings)
            return;
        Roof(mesh);
        foreach (var facade in mesh.Facades(Size))
        {
            Joints(mesh, facade);
            mesh.Drainpipes(facade, Size.Y);
            if (facade.IsEnd)
                EndWall(mesh);
            else
                LongWall(mesh, facade);
        }
    }

    void Roof(MeshBuilder mesh)
    {
        if (HasTinRoof)
            mesh.TinRoof(Size, 2.6f, Accent.Mix(Palette.Slate, 0.4f));
        else
            mesh.FeltRoof(Size, Accent * 0.85f);
        if (Slogan is not null)
            mesh.RoofLetters(Slogan, V(0, Size.Y + 0.3f, Depth / 2 - 0.5f), V(Size.X * 0.8f, 2.8f), Palette.Red);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        foreach (float x in Strokes.Spread(Sections, Size.X))
        {
            var top = V(x + 2, Size.Y + 4.6f, 0);
            mesh.Bar(top - Up * 4.6f, top, 0.06f, Palette.Iron);
            mesh.Bar(top + V(-0.8f, -0.2f, 0), top + V(0.8f, -0.2f, 0), 0.04f, Palette.Iron);
            mesh.Bar(top + V(0, -0.7f, -0.6f), top + V(0, -0.7f, 0.6f), 0.04f, Palette.Iron);
        }
    }

    void Joints(MeshBuilder mesh, Facade facade)
    {
        if (mesh.Detail < DetailLevel.Middle)
            return;
        for (int floor = 1; floor <= Storeys; floor++)
            mesh.Panel(V(0, Plinth + floor * Storey, 0.02f), facade.Length, 0.07f, Wall * 0.8f);
        if (!mesh.IsNear)
            return;
        // Joints lie on the left edge of a bay, and the first bay is skipped because its left edge
        // is the corner of the house: 15 bays have 14 joints.
        foreach (float x in facade.Bays(Bay)[1..])
            mesh.Panel(V(x - Bay / 2, Size.Y / 2, 0.02f), 0.06f, Size.Y, Wall * 0.8f);
    }

    void EndWall(MeshBuilder mesh)
    {
        // The picture takes the place of the tinted strip and the windows, so the return must come
        // before them.
        if (Mosaic is not null)
        {
            using var _ = mesh.At(V(0, Size.Y / 2 + 0.8f, 0.05f));
            Mosaic.AddTo(mesh);
            return;
        }
        mesh.Panel(V(0, Size.Y / 2, 0.03f), 2 * Bay, Size.Y, Wall.Mix(Accent, 0.55f));
        for (int floor = 0; floor < Storeys; floor++)
        {
            foreach (int side in BothSides)
                mesh.Casement(side * Bay / 2, Plinth + floor * Storey + 1.55f, 1.4f, 1.4f);
        }
    }

    void LongWall(MeshBuilder mesh, Facade facade)
    {
        foreach (var (index, x) in facade.Bays(Bay).Index())
        {
            // Distance in bays from the middle of the section: indexes 0 to 4 give 2, 1, 0, 1, 2.
            // At 0 the front has its stairs, while the back has an ordinary window.
            int fromStairs = Math.Abs(index % BaysToSection - BaysToSection / 2);
            if (fromStairs == 0 && facade.IsFront)
            {
                Stairwell(mesh, x);
                continue;
            }
            // Together with the next line this puts balconies on bay 0 of each section in front,
            // and on bays 1 and 3 at the back. The ground floor gets none, so five storeys have
            // four in front and eight behind per section.
            bool hasBalconies = fromStairs == 1 ? facade.IsBack : fromStairs == 2 && index % BaysToSection == 0;
            hasBalconies &= facade.IsFront || fromStairs == 1;
            for (int floor = 0; floor < Storeys; floor++)
            {
                float level = Plinth + floor * Storey;
                mesh.Casement(x, level + 1.55f, fromStairs == 1 ? 1.8f : 1.4f, 1.4f);
                if (hasBalconies && floor > 0)
                    Balcony.AddTo(mesh, V(x, level, 0), Accent);
            }
        }
    }

    void Stairwell(MeshBuilder mesh, float x)
    {
        mesh.Panel(V(x, Size.Y / 2, 0.03f), Bay, Size.Y, Accent);
        // Starts at floor 1 because the door fills the ground floor. The windows sit 0.85 m lower
        // than those of the flats, as they would on landings between floors.
        for (int floor = 1; floor < Storeys; floor++)
            mesh.Casement(x, Plinth + floor * Storey + 0.7f, 1.7f, 0.8f);
        mesh.StreetDoor(x, Palette.DarkTimber.Mix(Accent, 0.25f));
        if (mesh.Detail >= DetailLevel.Middle)
            mesh.Box(V(x, 2.85f, 0.75f), V(2.9f, 0.16f, 1.5f), Palette.Concrete);
    }
}
