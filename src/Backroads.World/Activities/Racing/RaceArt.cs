/*
 * Makes drawings that work out their picture afresh from the box they are given and, for confetti
 * and maps, from a function passed in by the panel. A caller can therefore build a panel once, and
 * the drawing follows the current race or the state of the cup. Only the outlines of courses are
 * kept between draws.
 */
namespace Backroads.World.Activities.Racing;

/// <summary>The drawn ornaments of the race panels.</summary>
static class RaceArt
{
    static readonly Paint[] PaperColours =
        [Palette.Amber, Palette.Danger, Palette.Info, Palette.Good, Palette.Paper, Palette.Pink];
    static readonly Skin Lawn = new(0x3C6848, 12) { FadesTo = 0x284838 };

    public static Drawing ChequeredBand() => new Drawing((painter, box) =>
    {
        // Two rows fill the height, so this count keeps the squares nearly square: a box of 250 by
        // 14 gets 36 columns of about 6.94 by 7.
        int columns = (int)Round(2 * box.Width / box.Height);
        var square = V(box.Width / columns, box.Height / 2);
        // One square is drawn per column, in the upper or lower row by turns. The gaps let the
        // background through.
        for (int column = 0; column < columns; column++)
            painter.Box(new Rect(box.Corner + V(column, column % 2) * square, square), Palette.Paper.Faded(0.85f));
    }).High(14);

    /// <summary>It falls in real time, since the game behind it is slowed.</summary>
    public static Drawing Confetti(Func<bool> isFalling) => new((painter, box) =>
    {
        const int Pieces = 140;
        const float GoldenRatio = 0.618034f;
        // The remainder is taken before the cast, because a float that counted a long session
        // would be too coarse for smooth motion.
        float time = (float)(Time.RealElapsed % 3600);
        for (int i = 0; i < Pieces && isFalling(); i++)
        {
            // The square of i scatters the starting heights, and the remainder brings a piece back
            // to the top. Speeds run from 0.16 to 0.28 of the box's height per second, so a fall
            // takes about 3.6 to 6.3 seconds.
            float fall = (i * i * 0.0731f + time * (0.16f + 0.02f * (i % 7))) % 1;
            var centre = box.Corner + V(i * GoldenRatio % 1, fall) * box.Size + V(14 * Sin(2 * time + i), 0);
            // The two ends swing at different rates, so a piece changes length and slant as if it
            // tumbled.
            var half = V(Cos(3 * time + i), Sin(4 * time + 2 * i)) * 7;
            painter.Line(centre - half, centre + half, 6, PaperColours[i % PaperColours.Length]);
        }
    });

    /// <summary>The shape of a course with north up, from a green dot to a flag.</summary>
    public static Drawing CourseMap(Func<Course> current)
    {
        const int Pieces = 90;
        // By course id. A course is sampled when it is first drawn, at the size the box has then,
        // and later draws reuse the points.
        var outlines = new Dictionary<int, Vector2[]>();
        return new Drawing((painter, box) =>
        {
            var course = current();
            if (!outlines.TryGetValue(course.Id, out var points))
                outlines[course.Id] = points = Outline(course, Pieces, box.Inset(18).Size);
            for (int i = 0; i < Pieces; i++)
                painter.Line(box.Centre + points[i], box.Centre + points[i + 1], 4, Palette.Paper);
            painter.Box(Rect.Around(box.Centre + points[0], 13), Palette.Good, Skin.Round);
            painter.Picture(Icons.Flag, Rect.Around(box.Centre + points[^1] + V(7, -9), 22), Palette.Amber);
        }).Skinned(Lawn);
    }

    /// <summary>Points along the course, centred on zero and scaled to fit the room.</summary>
    static Vector2[] Outline(Course course, int pieces, Vector2 room)
    {
        // One point more than there are pieces, so that the last falls on the finish and each
        // piece has two ends.
        Vector2[] points =
            [.. Enumerable.Range(0, pieces + 1).Select(i => course.PoseAt(course.Length * i / pieces).Position.XZ())];
        var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        // The smaller ratio serves both axes, which keeps the shape. A course of 400 by 200 in a
        // room of 200 by 80 has ratios 0.5 and 0.4, and comes out 160 by 80.
        var fit = room / (most - least);
        return [.. points.Select(point => (point - (least + most) / 2) * Min(fit.X, fit.Y))];
    }
}
