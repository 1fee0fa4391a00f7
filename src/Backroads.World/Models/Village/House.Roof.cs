/*
 * Covers the house according to its Form, then adds the chimney and sometimes an aerial. AddRoof
 * picks one covering method, and those share the helpers for side gables, dormers, friezes and
 * attic windows. Heights start from Body.Eaves and Rise, and the front trim from Body.Depth, so a
 * change to Body reshapes the roof too. Several methods move the builder's frame with At or On,
 * and what follows is measured from there until the using ends.
 */
namespace Backroads.World.Models.Village;

// All that is above the eaves, which is what tells one form from another.
public sealed partial record House
{
    /// <summary>
    /// Leans to the side away from the veranda: with PorchSide -1 it is at x = 1.1, and a Gabled
    /// house has its top at 3.6 + 2.5 + 0.7 = 6.8.
    /// </summary>
    public Vector3 ChimneyTop => V(-PorchSide * 1.1f, Body.Eaves + Rise + 0.7f, -1);

    /// <summary>
    /// Height of the ridge above the eaves. Gabled and Hipped share the default.
    /// </summary>
    float Rise => Form switch
    {
        HouseForm.FiveWall => 2.3f,
        HouseForm.Mezzanine => 2.2f,
        HouseForm.Mansard => 3.3f,
        HouseForm.Thatched => 3,
        _ => 2.5f,
    };

    void AddRoof(MeshBuilder b)
    {
        Action<MeshBuilder> addCovering = Form switch
        {
            HouseForm.Gabled => AddStreetGable,
            HouseForm.FiveWall => AddFiveWallRoof,
            HouseForm.Mezzanine => AddMezzanineRoof,
            HouseForm.Hipped => AddHippedRoof,
            HouseForm.Mansard => AddMansardRoof,
            _ => AddThatch,
        };
        addCovering(b);
        b.Chimney(ChimneyTop, 2.2f, Cladding == Cladding.Whitewash ? Colours.Walls : Palette.Brick);
        // Near views only, for about one seed in three. The foot starts 0.3 below the ridge so
        // that no gap shows under the mast.
        if (b.IsNear && Seed % 3 == 1)
            AddAerial(b, V(0, Body.Eaves + Rise - 0.3f, -0.1f));
    }

    void AddStreetGable(MeshBuilder b)
    {
        b.GableRoof(Body, Rise, Colours.Roof, Colours.Gable);
        b.Bargeboards(Body, Rise, Palette.White);
        AddFrieze(b, Body.Eaves + 0.05f);
        AddAtticWindow(b, V(0, Body.Eaves + 0.95f, Body.Depth / 2 + 0.03f));
    }

    void AddFiveWallRoof(MeshBuilder b)
    {
        AddSideGables(b);
        AddDormer(b, V(-1.8f, Body.Eaves + 0.3f, Body.Depth / 2 - 1.5f));
        if (!b.IsNear || Cladding != Cladding.Logs)
            return;
        // A column of log ends marks the inner wall. It stands at x = 1.02, midway between the
        // front windows at 0 and 2.05 that WindowsOn lists for this form, so moving those windows
        // means moving this.
        foreach (float y in Strokes.Spread(10, Body.Height - 0.15f))
        {
            var root = V(1.02f, (Body.Floor + Body.Eaves) / 2 + y - 0.15f, Body.Depth / 2);
            b.Cylinder(root, root + V(0, 0, 0.36f), 0.17f, Colours.Walls, capPaint: Palette.PaleTimber);
        }
    }

    void AddMezzanineRoof(MeshBuilder b)
    {
        AddSideGables(b);
        // The room's floor is the house's eaves, so it rises out of the main roof.
        var room = new Shell(3.4f, 3.6f, Body.Eaves, Body.Eaves + 2.3f);
        // Shifts the room forward by (7 - 3.6) / 2 - 0.1 = 1.6, which leaves its front 0.1 behind
        // the house front.
        using var _ = b.At(V(0, 0, (Body.Depth - room.Depth) / 2 - 0.1f));
        b.BoardWalls(room, Colours.Gable, Palette.White);
        b.GableRoof(room, 1.2f, Colours.Roof, Colours.Gable, 0.45f);
        b.Bargeboards(room, 1.2f, Palette.White, 0.45f);
        // Opened inside the shifted frame, so balcony depths count outward from the room's own
        // front wall.
        using var front = room.On(b, Wall.Front);
        b.Glazing(Up * (room.Floor + 1.4f), 1.9f, 1.2f, 3, Glass);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Box(V(0, room.Floor + 0.15f, 0.45f), V(3.2f, 0.14f, 0.9f), Palette.White);
        b.Bar(V(-1.6f, room.Floor + 0.9f, 0.85f), V(1.6f, room.Floor + 0.9f, 0.85f), 0.08f, Palette.White);
        foreach (float x in Strokes.Spread(b.IsNear ? 11 : 3, 3.3f))
            b.Bar(V(x, room.Floor + 0.2f, 0.85f), V(x, room.Floor + 0.9f, 0.85f), 0.06f, Palette.White);
    }

    void AddHippedRoof(MeshBuilder b)
    {
        b.HipRoof(Body, Rise, Colours.Roof);
        var corner = V(Body.Width / 2 + 0.55f, Body.Eaves - 0.11f, Body.Depth / 2 + 0.57f);
        b.Fretwork(corner with { X = -corner.X }, corner, Palette.White);
        AddDormer(b, V(0, Body.Eaves + 0.65f, Body.Depth / 2 - 1.55f));
    }

    void AddMansardRoof(MeshBuilder b)
    {
        // Profile points for the +x half, measured from the eaves: the roof is steep from foot to
        // knee and shallow from knee to peak.
        var peak = V(0, Rise);
        var knee = V(Body.Width / 2 - 1.1f, 2.3f);
        var foot = V(Body.Width / 2 + 0.3f, -0.2f);
        float length = Body.Depth + 0.9f;
        // From here to the end of the method height 0 is the eaves, which is why the frieze and
        // window below do not add Body.Eaves as the street gable does.
        using var _ = b.At(Up * Body.Eaves);
        float half = Body.Width / 2;
        b.Extrude(default, Body.Depth + 0.04f, Colours.Gable, -half, 0, half, 0, knee.X, knee.Y, 0, peak.Y, -knee.X, knee.Y);
        foreach (int side in BothSides)
        {
            // Multiplying by V(side, 1) mirrors x and leaves the height alone.
            b.RoofSlope(peak, knee * V(side, 1), length, Colours.Roof);
            b.RoofSlope(knee * V(side, 1), foot * V(side, 1), length, Colours.Roof);
        }
        // Runs from the left foot over the peak to the right foot, so five points give four
        // boards.
        ReadOnlySpan<Vector2> edge = [foot * V(-1, 1), knee * V(-1, 1), peak, knee, foot];
        for (int i = 1; i < edge.Length; i++)
            b.Fretwork(new Vector3(edge[i - 1], length / 2 + 0.02f), new Vector3(edge[i], length / 2 + 0.02f), Palette.White);
        AddFrieze(b, 0.05f);
        var window = V(0, 1.45f, Body.Depth / 2 + 0.03f);
        b.CottageWindow(window, Glass, Palette.White, Colours.Accent);
        b.Carving(window, Seed, Palette.White, Colours.Accent);
    }

    /// <summary>
    /// The straw's shade is 0.92, 0.97 or 1.02 by seed.
    /// </summary>
    void AddThatch(MeshBuilder b) => b.ThatchedRoof(Body, Rise, Palette.Straw * (0.92f + Seed % 3 * 0.05f));

    void AddSideGables(MeshBuilder b)
    {
        // A turned Body under a turned frame makes the ridge run along x. Inside it z is measured
        // along the house's width, hence Body.Width / 2 for the window.
        using (b.At(default, -PorchSide * PI / 2))
        {
            b.GableRoof(Body.Turned, Rise, Colours.Roof, Colours.Gable, 0.5f);
            b.Bargeboards(Body.Turned, Rise, Palette.White, 0.5f);
            AddAtticWindow(b, V(0, Body.Eaves + 0.85f, Body.Width / 2 + 0.03f));
        }
        // Back in the house's own frame, since the trim follows the front eaves.
        var corner = V(Body.Width / 2 + 0.5f, Body.Eaves - 0.22f, Body.Depth / 2 + 0.52f);
        b.Fretwork(corner with { X = -corner.X }, corner, Palette.White);
    }

    /// <summary>
    /// The foot is the middle of the dormer's base. Its front lies 1.2 further out, which for
    /// FiveWall is 0.3 behind the house front.
    /// </summary>
    void AddDormer(MeshBuilder b, Vector3 foot)
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        var dormer = new Shell(1.5f, 2.4f, 0, 1);
        using var _ = b.At(foot);
        b.PlainWalls(dormer, Colours.Gable);
        b.GableRoof(dormer, 0.6f, Colours.Roof, Colours.Gable, 0.2f);
        b.Bargeboards(dormer, 0.6f, Palette.White, 0.2f);
        b.Glazing(V(0, 0.65f, dormer.Depth / 2 + 0.02f), 0.8f, 0.6f, 2, Palette.Glass);
    }

    /// <summary>
    /// The height is in the current frame. Adding StandOff brings the board out past the bulge of
    /// log walls.
    /// </summary>
    void AddFrieze(MeshBuilder b, float height)
    {
        var end = V(Body.Width / 2, height, Body.Depth / 2 + StandOff + 0.06f);
        b.Fretwork(end with { X = -end.X }, end, Palette.White);
    }

    static void AddAtticWindow(MeshBuilder b, Vector3 centre)
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        // Takes the plain glass of Palette, so attic panes stay unlit whatever IsDark says.
        b.Glazing(centre, 0.7f, 0.75f, 2, Palette.Glass);
        b.Cutout(centre + V(0, 0.46f, 0.03f), Palette.White, -0.56f, 0, 0.56f, 0, 0, 0.32f);
    }

    static void AddAerial(MeshBuilder b, Vector3 foot)
    {
        var top = foot + Up * 2.6f;
        b.Bar(foot, top, 0.04f, Palette.Iron);
        b.Bar(top - V(0, 0, 0.6f), top + V(0, 0, 0.6f), 0.03f, Palette.Iron);
        foreach (float z in Strokes.Spread(3, 1.4f))
            b.Bar(top + V(-0.45f, 0, z), top + V(0.45f, 0, z), 0.025f, Palette.Iron);
    }
}
