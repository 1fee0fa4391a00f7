/*
 * Describes a house by form, cladding, colours and porch side, and builds its mesh from those.
 * Body turns the form into dimensions, and the windows, veranda, entrance and roof are placed from
 * it. Build sets down solids and the veranda first, then plinth, walls and windows, and last calls
 * AddRoof. Seed feeds each random choice through new dice, so equal records give equal houses.
 */
namespace Backroads.World.Models.Village;

/// <summary>A village house: its windows face +z and its door is in a veranda at one side.</summary>
/// <param name="PorchSide">-1 puts the veranda at -x, 1 at +x.</param>
public sealed partial record House(HouseForm Form, Cladding Cladding, HouseColours Colours, int PorchSide = -1)
{
    const float FloorHeight = 0.55f;
    const float WindowHeight = 2;
    const float WindowPitch = 1.9f;
    const float PorchDepth = 1.2f;

    static readonly Shell Veranda = new(2.6f, 4, FloorHeight, 2.9f);

    /// <summary>Picks the carving, the weathering and which rooms are lit.</summary>
    public int Seed { get; init; }

    /// <summary>No window or lamp of its own lights up at night.</summary>
    public bool IsDark { get; init; }

    public Model Model => new(Build);

    public Shell Body => Form switch
    {
        HouseForm.Gabled => new Shell(6.2f, 7.6f, FloorHeight, 3.6f),
        HouseForm.FiveWall => new Shell(9.6f, 6.4f, FloorHeight, 3.7f),
        HouseForm.Mezzanine => new Shell(8.4f, 7, FloorHeight, 3.7f),
        HouseForm.Hipped => new Shell(7.8f, 7.2f, FloorHeight, 3.5f),
        HouseForm.Mansard => new Shell(6.4f, 7.4f, FloorHeight, 3.5f),
        _ => new Shell(8.2f, 6, FloorHeight, 3.4f),
    };

    /// <summary>
    /// The z works out to 1 for every form, because the veranda's half depth is taken off in
    /// VerandaCentre and put back here.
    /// </summary>
    public Doorway Entrance => Doorway.At(VerandaCentre + V(0, FloorHeight, Veranda.Depth / 2), PorchDepth + 1.8f);

    /// <summary>The middles of the front windows' panes.</summary>
    public IEnumerable<Vector3> FrontWindows =>
        WindowsOn(Wall.Front).Select(x => V(x, WindowHeight, Body.Depth / 2 + StandOff + 0.06f));

    /// <summary>
    /// Half of both widths sets the veranda flush against the side wall: for Gabled, x is 4.4 on
    /// the porch side.
    /// </summary>
    Vector3 VerandaCentre => V(PorchSide * (Body.Width + Veranda.Width) / 2, 0, 1 - Veranda.Depth / 2);

    float StandOff => Cladding == Cladding.Logs ? Walls.LogBulge : 0;

    Paint Glass => IsDark ? Palette.Glass : Windows.Lit;

    void Build(MeshBuilder b)
    {
        Body.MakeSolid(b);
        // Runs ahead of the fittings test because the veranda brings a solid, the porch and
        // perhaps a lamp.
        AddVeranda(b);
        if (b.IsFittings)
            return;
        if (b.Detail >= DetailLevel.Middle)
            b.Plinth(Body, Cladding == Cladding.Whitewash ? Colours.Accent * 0.8f : 0x94705C);
        // With no plinth at Far, the walls are carried down to -0.3 to close the gap beneath the
        // floor.
        AddWalls(b, b.Detail == DetailLevel.Far ? Body with { Floor = -0.3f } : Body);
        AddWindows(b);
        AddRoof(b);
    }

    void AddWalls(MeshBuilder b, Shell shell)
    {
        switch (Cladding)
        {
            case Cladding.Logs:
                b.LogWalls(shell, Colours.Walls, new Dice(Seed));
                break;
            case Cladding.Boards:
                b.BoardWalls(shell, Colours.Walls, Palette.White);
                break;
            case Cladding.Brick:
                b.BrickWalls(shell, Colours.Walls, new Dice(Seed));
                break;
            default:
                b.PlainWalls(shell, Colours.Walls);
                break;
        }
    }

    /// <summary>
    /// Gives window centres along a wall, measured from its middle. The back has one, the wall
    /// behind the veranda none and the other side two.
    /// </summary>
    IEnumerable<float> WindowsOn(Wall wall)
    {
        if (wall == Wall.Back)
            return [0];
        if (wall != Wall.Front)
            return wall == (PorchSide < 0 ? Wall.Left : Wall.Right) ? [] : Strokes.Spread(2, Body.Depth - 1);
        // The default count is the width over the pitch, rounded down: 6.2 / 1.9 gives 3 for
        // Gabled and 8.4 / 1.9 gives 4 for Mezzanine. FiveWall leaves a wider gap right of centre
        // for the log ends that AddFiveWallRoof adds.
        return Form switch
        {
            HouseForm.FiveWall => [-3.6f, -1.8f, 0, 2.05f, 3.75f],
            HouseForm.Thatched => Strokes.Spread(3, Body.Width - 0.6f),
            _ => Strokes.Spread((int)(Body.Width / WindowPitch), Body.Width - 0.5f),
        };
    }

    void AddWindows(MeshBuilder b)
    {
        var frame = Cladding == Cladding.Whitewash ? Colours.Accent.Mix(Palette.White, 0.3f) : Palette.White;
        // Null means no shutters.
        Paint? shutters = Form is HouseForm.FiveWall or HouseForm.Hipped ? null : Colours.Accent;
        foreach (var wall in Shell.AllWalls)
        {
            // Beyond near views the windows sit on the wall plane itself, without the allowance
            // for round logs.
            using var _ = Body.On(b, wall, b.IsNear ? StandOff : 0);
            // The front always gets the house's own glass. Elsewhere a wall goes unlit when seed
            // plus wall number divides by three.
            var glass = wall == Wall.Front || (Seed + (int)wall) % 3 != 0 ? Glass : Palette.Glass;
            foreach (float x in WindowsOn(wall))
            {
                b.CottageWindow(V(x, WindowHeight, 0), glass, frame, shutters);
                if (Cladding != Cladding.Whitewash)
                    b.Carving(V(x, WindowHeight, 0), Seed, frame, Colours.Accent);
                else if (b.IsNear && wall == Wall.Front)
                    AddWindowBox(b, V(x, WindowHeight - 0.9f, 0.16f));
            }
        }
    }

    void AddWindowBox(MeshBuilder b, Vector3 centre)
    {
        // Restarting from Seed for each box gives all the boxes on a house the same bloom.
        var dice = new Dice(Seed);
        var bloom = dice.Pick(Palette.Red, Palette.Pink, Palette.Orange);
        b.Box(centre, V(1.1f, 0.2f, 0.28f), Palette.Timber);
        foreach (float x in Strokes.Spread(3, 1))
        {
            b.Blob(centre + V(x, 0.17f, 0.04f), V(0.22f, 0.14f, 0.16f), Palette.Grass, dice, 3);
            b.Blob(centre + V(x, 0.3f, 0.1f), V(0.1f, 0.08f, 0.1f), bloom, dice, 3);
        }
    }

    void AddVeranda(MeshBuilder b)
    {
        using var _ = b.At(VerandaCentre);
        var sill = V(0, FloorHeight, Veranda.Depth / 2);
        Veranda.MakeSolid(b, 0);
        b.Porch(sill, 1.9f, PorchDepth, Colours.Roof, Colours.Accent);
        // Houses with an even seed have a porch lamp, unless dark. It comes before the detail test
        // so that it shows from afar.
        if (!IsDark && Seed % 2 == 0)
            b.WallLamp(sill + V(0, 2.3f, PorchDepth), 7);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Plinth(Veranda, 0x94705C, 0.03f);
        b.PlankWalls(Veranda, Colours.Gable, new Dice(Seed));
        b.PanelledDoor(sill, Colours.Accent);
        // Glazes the outer side, away from the house.
        using (Veranda.On(b, PorchSide < 0 ? Wall.Left : Wall.Right))
            b.Glazing(Up * WindowHeight, 3.2f, 1, b.IsNear ? 6 : 3, Glass);
        using (b.At(default, -PorchSide * PI / 2))
            b.LeanToRoof(Veranda.Turned, 0.45f, Colours.Roof, Colours.Gable);
    }
}
