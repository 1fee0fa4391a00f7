/*
 * Builds a bus shelter, open towards +z, for whatever stop name it is given. The walls, roof,
 * benches, lamp and solid pole exist at all detail levels; the name board, mosaic, side decoration
 * and visible pole need middle detail, and the timetable's lettering needs a near view. Three
 * constants size the shelter, and the decoration is laid a few millimetres to centimetres off the
 * wall faces they imply, so a change of wall thickness must be carried into those offsets.
 */
namespace Backroads.World.Models.Village;

/// <summary>A concrete shelter with a mosaic sun, a bench and the name of the stop.</summary>
public static class VillageBusStop
{
    const float Width = 5.6f;
    const float Depth = 2.4f;
    const float Height = 2.7f;

    /// <summary>Against the back wall, their seats to the road.</summary>
    public static readonly IReadOnlyList<Pose> Benches = [new(V(-1, 0, -0.75f)), new(V(1, 0, -0.75f))];

    public static Model Named(string name) => new(b =>
    {
        b.Block(V(0, Height / 2, -Depth / 2), V(Width, Height, 0.2f), Palette.Plaster);
        // The side walls run from z = -1.1 to 0.7, so they butt against the inner face of the back
        // wall without overlapping it.
        foreach (int side in BothSides)
            b.Block(V(side * (Width / 2 - 0.1f), Height / 2, -0.2f), V(0.24f, Height, Depth - 0.6f), Palette.Teal);
        b.Block(V(0, Height + 0.09f, 0.15f), V(Width + 0.7f, 0.18f, Depth + 0.7f), Palette.White);
        foreach (var bench in Benches)
            b.Add(YardProps.Bench, bench.Position, bench.Yaw);
        b.WallLamp(V(0, Height - 0.15f, 0.6f), 9);
        // Matches the pole drawn further down; the two positions must move together.
        b.SolidCylinder(V(Width / 2 + 1, 0, 1.4f), 0.06f, 3);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Stand(V(0, -0.3f, 0.2f), V(Width + 0.6f, 0.35f, Depth + 0.8f), Palette.Concrete);
        b.Signboard(name, V(0, Height + 0.5f, Depth / 2 + 0.4f), V(4.2f, 0.66f), Palette.Blue, Palette.White);
        Mosaic(b, V(0, 1.1f, -Depth / 2 + 0.115f));
        foreach (int side in BothSides)
            SideWall(b, side);
        b.Bar(V(Width / 2 + 1, -0.2f, 1.4f), V(Width / 2 + 1, 3, 1.4f), 0.07f, Palette.Iron);
        b.Signboard("А", V(Width / 2 + 1, 2.65f, 1.48f), V(0.6f, 0.7f), Palette.Yellow, Palette.Black);
    });

    /// <summary>
    /// The first turn makes local z point out of the shelter on either side. Walls are 0.24 thick,
    /// so 0.135 clears the face by 0.015. The sunflower's frame is closed before the inside one
    /// opens, because frames nest and the half turn must start from the wall's centre.
    /// </summary>
    static void SideWall(MeshBuilder b, int side)
    {
        using var wall = b.At(V(side * (Width / 2 - 0.1f), 0, -0.2f), side * PI / 2);
        using (b.At(V(0, 0, 0.135f)))
            Sunflower(b);
        using var inside = b.At(V(0, 0, -0.135f), PI);
        Border(b);
        Timetable(b);
    }

    static void Border(MeshBuilder b)
    {
        foreach (float y in (float[])[0.3f, Height - 0.25f])
        {
            b.Panel(Up * y, Depth - 0.6f, 0.3f, Palette.White);
            foreach (float x in Strokes.Spread(6, Depth - 0.6f))
                b.Diamond(V(x, y, 0.012f), 0.24f, 0.24f, Palette.Red);
        }
    }

    static void Sunflower(MeshBuilder b)
    {
        const int Petals = 12;
        var head = V(0, 1.65f, 0.012f);
        Border(b);
        b.Panel(Up * 0.95f, 0.07f, 1, Palette.Meadow);
        foreach (int side in BothSides)
        {
            using var leaf = b.At(V(side * 0.26f, 0.82f, 0), roll: -side * 0.9f);
            b.Diamond(default, 0.3f, 0.66f, Palette.Meadow);
        }
        for (int i = 0; i < Petals; i++)
        {
            // Turning the frame about the head and then drawing straight up sets the petals in a
            // ring, 30 degrees apart. The count must be even, or two of one colour would meet
            // where the ring closes.
            using var petal = b.At(head, roll: i * Tau / Petals);
            b.Diamond(Up * 0.38f, 0.19f, 0.44f, i % 2 == 0 ? Palette.Yellow : Palette.Orange);
        }
        b.Roundel(head + V(0, 0, 0.012f), 0.25f, Palette.DarkTimber, Petals);
    }

    static void Timetable(MeshBuilder b)
    {
        string[] lines = ["РАСПИСАНИЕ", "В ГОРОД  7:10", "ОБРАТНО  18:40", "ЕСЛИ НЕТ ДОЖДЯ"];
        b.Box(V(-0.25f, 1.6f, 0), V(1.06f, 1.06f, 0.04f), Palette.Navy);
        b.Panel(V(-0.25f, 1.6f, 0.03f), 0.96f, 0.96f, Palette.Paper);
        b.Panel(V(0.6f, 1.75f, 0), 0.42f, 0.5f, Palette.Yellow);
        b.Panel(V(0.58f, 1.15f, 0), 0.42f, 0.4f, Palette.Pink);
        if (!b.IsNear)
            return;
        foreach (var (row, line) in lines.Index())
            b.Text(line, V(-0.25f, 1.92f - row * 0.21f, 0.04f), 0.86f, 0.14f, row == 0 ? Palette.Red : Palette.Navy);
        b.Text("ПРОДАМ", V(0.6f, 1.84f, 0.01f), 0.36f, 0.12f, Palette.Black);
        b.Text("КОЗУ", V(0.6f, 1.67f, 0.01f), 0.36f, 0.12f, Palette.Black);
        b.Text("ТАНЦЫ", V(0.58f, 1.15f, 0.01f), 0.36f, 0.14f, Palette.Cherry);
    }

    static void Mosaic(MeshBuilder b, Vector3 foot)
    {
        const float Tile = 0.25f;
        var dice = new Dice(7);
        foreach (float x in Strokes.Spread(20, 20 * Tile))
        {
            // Six rows, from 0.125 to 1.375. These steps are exact in binary, so rounding can't
            // add or lose a row.
            for (float y = Tile / 2; y < 6 * Tile; y += Tile)
            {
                var fromSun = V(x, y - 0.3f);
                // Cuts the angle above the sun's centre into steps of a quarter radian, with even
                // steps as rays. Abs(x) mirrors the left half onto the right. At x = 1.125, y =
                // 0.875 the angle is 0.47, which gives step 1 and so blue sky.
                bool isRay = (int)(Atan2(fromSun.Y, Abs(x)) * 4) % 2 == 0;
                var sky = isRay ? Palette.Yellow : Palette.SkyBlue;
                // The order matters: the bottom row is grass even where it falls within the sun's
                // radius, and the sun covers the rays.
                var paint = y < Tile ? Palette.Green : fromSun.Length() < 0.75f ? Palette.Orange : sky;
                b.Panel(foot + V(x, y, 0), Tile - 0.02f, Tile - 0.02f, paint * dice.Range(0.9f, 1.05f));
            }
        }
    }
}
