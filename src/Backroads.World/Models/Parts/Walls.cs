/*
 * Draws the outside of a building's four walls as panels, planks or logs, going round
 * Shell.AllWalls and moving the builder's frame to one wall at a time. LogWalls, BoardWalls and
 * BrickWalls share Courses, which stacks shaded strips, and PlainWalls is what they and PlankWalls
 * fall back on when there is little detail. Methods that take Dice draw from it in loop order, and
 * how much they draw depends on the level of detail and the size of the shell.
 */
namespace Backroads.World.Models.Parts;

/// <summary>Four walls round a <see cref="Shell"/>, at every level of detail. None is solid by itself.</summary>
public static class Walls
{
    /// <summary>How far logs bulge from the shell, and so how far windows and doors must stand off it.</summary>
    public const float LogBulge = 0.16f;

    /// <summary>
    /// The courses here are target heights. The walls round to a whole number of courses and
    /// stretch them to fit: a height of 2.8 gives 9 logs of about 0.311.
    /// </summary>
    const float LogCourse = 0.3f;
    const float BoardCourse = 0.24f;

    /// <summary>The base course, which reaches below the ground in case that is uneven.</summary>
    public static void Plinth(this MeshBuilder b, Shell shell, Paint paint, float margin = 0.1f)
    {
        // Starting 0.6 below the ground and adding 0.6 to the height puts the top exactly at the
        // shell's floor.
        var size = V(shell.Width + 2 * margin, shell.Floor + 0.6f, shell.Depth + 2 * margin);
        b.Stand(-Up * 0.6f, size, paint);
    }

    /// <summary>
    /// Has no test for detail, so other styles can use it as their cheapest form or as a backing.
    /// </summary>
    public static void PlainWalls(this MeshBuilder b, Shell shell, Paint paint)
    {
        foreach (var wall in Shell.AllWalls)
        {
            using (shell.On(b, wall))
                b.ShadedPanel(Up * (shell.Floor + shell.Eaves) / 2, shell.LengthOf(wall), shell.Height, paint * 0.9f, paint);
        }
    }

    /// <summary>Round logs that cross at the corners.</summary>
    public static void LogWalls(this MeshBuilder b, Shell shell, Paint paint, Dice dice)
    {
        if (!b.IsNear)
        {
            Courses(b, shell, LogCourse * 1.25f, paint * 0.66f, paint * 1.1f);
            return;
        }
        // The dark backing shows wherever the round logs leave the wall uncovered.
        b.PlainWalls(shell, paint * 0.5f);
        int count = (int)Round(shell.Height / LogCourse);
        float course = shell.Height / count;
        foreach (var wall in Shell.AllWalls)
        {
            using var _ = shell.On(b, wall);
            // Front and back start half a course higher than the sides, so at the corners the logs
            // of one wall lie between those of the next.
            float first = shell.Floor + (wall is Wall.Front or Wall.Back ? course / 2 : 0);
            for (int i = 0; i < count; i++)
            {
                // Logs run past the corner by a random 0.3 to 0.38, but the top one by just 0.02
                // and without a draw from the dice.
                float reach = shell.LengthOf(wall) / 2 + (i == count - 1 ? 0.02f : dice.Range(0.3f, 0.38f));
                float y = first + i * course;
                var shade = paint * dice.Range(0.86f, 1.1f);
                // A radius above half a course makes neighbouring logs overlap, which leaves no
                // slit between them.
                b.Cylinder(V(-reach, y, 0), V(reach, y, 0), course * 0.57f, shade, capPaint: Palette.PaleTimber);
            }
        }
    }

    /// <summary>Lapped boards between corner boards.</summary>
    public static void BoardWalls(this MeshBuilder b, Shell shell, Paint paint, Paint trim)
    {
        // The strips are darker at the top, like a board in the shadow of the one lapped over it.
        Courses(b, shell, b.IsNear ? BoardCourse : BoardCourse * 2, paint * 1.03f, paint * 0.86f);
        if (b.Detail < DetailLevel.Middle)
            return;
        // The corners lie 0.08 inside both faces, less than half of the bar's 0.26, so the bar
        // stands out from each.
        foreach (var corner in MeshBuilder.Rect(Up * shell.Floor, shell.Width - 0.16f, shell.Depth - 0.16f))
            b.Bar(corner, corner + Up * shell.Height, 0.26f, trim);
    }

    /// <summary>Upright planks, each weathered to its own shade.</summary>
    public static void PlankWalls(this MeshBuilder b, Shell shell, Paint paint, Dice dice)
    {
        if (b.Detail < DetailLevel.Middle)
        {
            b.PlainWalls(shell, paint);
            return;
        }
        foreach (var wall in Shell.AllWalls)
        {
            using (shell.On(b, wall))
                b.Planks(Up * (shell.Floor + shell.Eaves) / 2, shell.LengthOf(wall), shell.Height, paint, dice);
        }
    }

    /// <summary>One face of upright planks, facing +z.</summary>
    public static void Planks(this MeshBuilder b, Vector3 centre, float width, float height, Paint paint, Dice dice)
    {
        // Rounding up keeps planks no wider than the limit: a width of 4 gives 17 planks of about
        // 0.235 when near.
        int count = (int)Ceiling(width / (b.IsNear ? 0.24f : 0.8f));
        float stripe = 0.05f;
        foreach (float x in Strokes.Spread(count, width))
        {
            // Flipping the sign makes planks alternate between darker and lighter, on top of the
            // random shade.
            stripe = -stripe;
            b.Panel(centre + V(x, 0, 0), width / count, height, paint * (dice.Range(0.9f, 1.02f) + stripe));
        }
    }

    /// <summary>Brickwork, suggested by its courses and a scatter of odd bricks.</summary>
    public static void BrickWalls(this MeshBuilder b, Shell shell, Paint paint, Dice dice)
    {
        const float Course = 0.2f;
        if (!b.IsNear)
        {
            b.PlainWalls(shell, paint);
            return;
        }
        Courses(b, shell, Course, paint * 0.9f, paint * 1.02f);
        // Must round as Courses does, or the odd bricks would straddle its rows.
        int rows = (int)Round(shell.Height / Course);
        foreach (var wall in Shell.AllWalls)
        {
            using var _ = shell.On(b, wall, 0.008f);
            // Half a brick is 0.21, so this margin keeps bricks 0.04 clear of the corners.
            float reach = shell.LengthOf(wall) / 2 - 0.25f;
            // The product is in whole numbers from left to right. With 15 rows and a wall of 8,
            // reach is 3.75 and counts as 3, which gives 22 bricks; a reach below 1 gives none.
            for (int i = 0; i < rows * (int)reach / 2; i++)
            {
                float y = shell.Floor + (i % rows + 0.5f) * shell.Height / rows;
                b.Panel(V(dice.Range(-reach, reach), y, 0), 0.42f, Course * 0.8f, paint * dice.Pick(0.82f, 1.12f));
            }
        }
    }

    static void Courses(MeshBuilder b, Shell shell, float pitch, Paint foot, Paint top)
    {
        if (b.Detail < DetailLevel.Middle)
        {
            b.PlainWalls(shell, foot.Mix(top, 0.6f));
            return;
        }
        int count = (int)Round(shell.Height / pitch);
        foreach (var wall in Shell.AllWalls)
        {
            using var _ = shell.On(b, wall);
            foreach (float y in Strokes.Spread(count, shell.Height))
            {
                // Spread gives offsets from the middle of the wall, so the strips fill it from
                // floor to eaves without gaps, and the jump in shade where two meet marks the
                // course.
                var centre = Up * ((shell.Floor + shell.Eaves) / 2 + y);
                b.ShadedPanel(centre, shell.LengthOf(wall), shell.Height / count, foot, top);
            }
        }
    }
}
