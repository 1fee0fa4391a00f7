/*
 * Builds the church from three parts, each in a frame of its own along z: Belfry at 8, the
 * refectory at 2.5 and Sanctuary at -5.2. Each part calls Storey for its solid shell, log walls
 * and side windows, and then gets its roof; the two tall parts also stack an Octagon and a Dome on
 * top. Heights above the eaves are mostly plain numbers that continue one another, so a change to
 * a shell has to be carried up through whatever stands on it.
 */
namespace Backroads.World.Models.Village;

/// <summary>A log church: a tent-roofed belfry over the door, a refectory, and an octagon with five domes.</summary>
public static class WoodenChurch
{
    // It glows as if floodlit, since from across the village its lamps are too far away to count.
    static readonly Paint Logs = ((Paint)0x96683E).Glowing(Glow.AtNight, 0.17f);
    static readonly Paint Shingles = ((Paint)0x4A8A74).Glowing(Glow.AtNight, 0.12f);
    static readonly Paint Gilding = Palette.Gold.Glowing(Glow.AtNight, 0.3f);
    /// <summary>
    /// With depths of 5, 6 and 9.4 the three shells meet end to end where Model places them: tower
    /// and refectory at z = 5.5, refectory and nave at -0.5. A new depth needs new offsets there.
    /// </summary>
    static readonly Shell Tower = new(5, 5, 0.8f, 8);
    static readonly Shell Refectory = new(7.4f, 6, 0.8f, 4.8f);
    static readonly Shell Nave = new(9.4f, 9.4f, 0.8f, 8.4f);

    public static readonly Model Model = new(b =>
    {
        using (b.At(V(0, 0, 8)))
            Belfry(b);
        using (b.At(V(0, 0, 2.5f)))
        {
            Storey(b, Refectory, 2);
            b.GableRoof(Refectory, 2.8f, Shingles, Logs);
        }
        using (b.At(V(0, 0, -5.2f)))
            Sanctuary(b);
    });

    static void Belfry(MeshBuilder b)
    {
        var sill = V(0, Tower.Floor, Tower.Depth / 2 + Walls.LogBulge);
        Storey(b, Tower, 1);
        b.Porch(sill, 3.4f, 2.2f, Shingles, Palette.Ochre);
        b.WallLamp(sill + V(0, 2.6f, 2.2f), 13);
        b.Light(new Lamp(V(0, 9, 11), Palette.Lamplight, 24) { Brightness = 0.7f });
        if (b.IsFittings)
            return;
        b.PanelledDoor(sill, Palette.Cherry, 1.6f);
        b.CottageWindow(sill + Up * 5.2f, Windows.Lit, Palette.White, null);
        b.Carving(sill + Up * 5.2f, 2, Palette.White, Shingles);
        b.HipRoof(Tower, 1.6f, Shingles);
        // Eaves at 8 plus 3.6 gives 11.6, where the posts begin. They end at 14, the foot of the
        // tent roof, with the bell between them. The dome starts at 20.2, sunk into the roof's tip
        // at 20.6.
        Octagon(b, Up * Tower.Eaves, 2.3f, 3.6f);
        foreach (var post in MeshBuilder.Ring(Up * 11.6f, Up, 2.1f, 8))
            b.Bar(post, post + Up * 2.4f, 0.24f, Palette.White);
        b.Lathe(Up * 12.5f, 7, Palette.Gold * 0.8f, 0.75f, 0, 0.5f, 0.35f, 0.38f, 1, 0.05f, 1.5f);
        b.Lathe(Up * 14, 8, Shingles, 3.1f, 0, 2.1f, 0.7f, 0.4f, 6.6f);
        Dome(b, Up * 20.2f, 0.55f);
    }

    static void Sanctuary(MeshBuilder b)
    {
        Storey(b, Nave, 3);
        if (b.IsFittings)
            return;
        b.HipRoof(Nave, 2.6f, Shingles);
        Octagon(b, Up * Nave.Eaves, 3.4f, 4.4f);
        b.Lathe(Up * 12.8f, 8, Shingles, 4.1f, 0, 3, 0.8f, 0.9f, 3.4f);
        Dome(b, Up * 15.6f, 1.25f);
        foreach (var corner in MeshBuilder.Rect(Up * 8.8f, 7.2f, 7.2f))
            Dome(b, corner, 0.62f);
    }

    static void Storey(MeshBuilder b, Shell shell, int windows)
    {
        shell.MakeSolid(b);
        if (b.IsFittings)
            return;
        b.Plinth(shell, Palette.Concrete * 0.85f, 0.2f);
        b.LogWalls(shell, Logs, new Dice(windows));
        foreach (var wall in (ReadOnlySpan<Wall>)[Wall.Left, Wall.Right])
        {
            using var _ = shell.On(b, wall, Walls.LogBulge);
            foreach (float x in Strokes.Spread(windows, shell.Depth - 1))
            {
                // Rows stop 1.5 below the eaves. The tower and the nave get two, at 2.7 and 6.1;
                // the refectory, with its limit at 3.3, gets one.
                for (float y = 2.7f; y < shell.Eaves - 1.5f; y += 3.4f)
                {
                    b.CottageWindow(V(x, y, 0), Windows.Lit, Palette.White, null);
                    b.Carving(V(x, y, 0), 2, Palette.White, Shingles);
                }
            }
        }
    }

    static void Octagon(MeshBuilder b, Vector3 foot, float radius, float height)
    {
        // Heights of 3.6 and 4.4 give 9 and 11 courses. The cast drops any remainder, and dividing
        // the height by the count spreads it over them. A height under 0.4 would leave no courses
        // at Middle detail.
        int courses = b.Detail < DetailLevel.Middle ? 1 : (int)(height / 0.4f);
        var course = Up * height / courses;
        for (int i = 0; i < courses; i++)
        {
            var shade = Logs * (1 - i % 2 * 0.16f);
            b.Cylinder(foot + course * i, foot + course * (i + 1), radius, shade, 8, caps: i == courses - 1);
        }
    }

    /// <summary>
    /// Drawn at unit size, 7.3 high with its cross, then scaled as a whole about its foot: 1.25
    /// over the nave ends near 24.7, and 0.55 over the belfry near 24.2.
    /// </summary>
    static void Dome(MeshBuilder b, Vector3 foot, float scale)
    {
        int sides = b.Detail < DetailLevel.Middle ? 6 : 10;
        using var _ = b.At(foot, scale: scale);
        b.Cylinder(default, Up * 2, 0.8f, Palette.White, sides, caps: false);
        b.Lathe(Up * 2, sides, Gilding, 0.8f, 0, 1.45f, 0.6f, 1.5f, 1.3f, 1.05f, 2.1f, 0.35f, 2.8f, 0.05f, 3.7f);
        b.Bar(Up * 5.5f, Up * 7.3f, 0.12f, Palette.Gold);
        b.Bar(V(-0.5f, 6.7f, 0), V(0.5f, 6.7f, 0), 0.12f, Palette.Gold);
        if (b.Detail >= DetailLevel.Middle)
            b.Bar(V(-0.3f, 6.25f, 0), V(0.3f, 6.05f, 0), 0.1f, Palette.Gold);
    }
}
