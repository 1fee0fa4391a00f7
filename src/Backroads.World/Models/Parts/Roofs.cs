/*
 * Builds roofs and their trimmings on a Shell by adding faces to a MeshBuilder, with simpler
 * geometry at lower levels of detail. GableRoof and LeanToRoof work out a cross-section in x and y
 * and pass it to RoofSlope, while HipRoof and ThatchedRoof shrink a rim that is wider than the
 * shell towards a ridge. Where a method opens a scope with On or At, positions count from that
 * frame until the scope is disposed. Bargeboards repeats the sums of GableRoof, so both need the
 * same shell, rise and overhang to meet.
 */
namespace Backroads.World.Models.Parts;

/// <summary>Roofs that sit on the eaves of a <see cref="Shell"/>.</summary>
public static class Roofs
{
    const float SeamPitch = 0.6f;
    const float Thickness = 0.1f;

    /// <summary>Two slopes with the ridge along z, and a gable of upright boards at each end.</summary>
    public static void GableRoof(
        this MeshBuilder b, Shell shell, float rise, Paint roof, Paint gable, float overhang = 0.55f)
    {
        float run = shell.Width / 2 + overhang;
        var ridge = V(0, shell.Eaves + rise + Thickness);
        // The pitch is rise over half the width, so the foot drops by more than rise once there is
        // an overhang. A width of 8, a rise of 2 and an overhang of 0.55 give a run of 4.55 and a
        // drop of 2.275.
        foreach (int side in BothSides)
            b.RoofSlope(ridge, ridge + V(side * run, -run * rise * 2 / shell.Width), shell.Depth + 2 * overhang, roof);
        foreach (var wall in (ReadOnlySpan<Wall>)[Wall.Front, Wall.Back])
        {
            // The stand-off keeps the boards out of the plane of the wall, and the added Thickness
            // lifts their tip to the underside of the slopes at the ridge.
            using (shell.On(b, wall, 0.02f))
                b.Gable(Up * shell.Eaves, shell.Width, rise + Thickness, gable);
        }
    }

    /// <summary>One sheet of roofing with standing seams, from an upper to a lower x, y point, centred along z.</summary>
    public static void RoofSlope(this MeshBuilder b, Vector2 top, Vector2 foot, float length, Paint paint)
    {
        // The points passed in lie on the underside, and the sheet's thickness goes straight up
        // from them.
        var high = V(top.X, top.Y + Thickness, 0);
        var low = V(foot.X, foot.Y + Thickness, 0);
        if (b.Detail < DetailLevel.Middle)
        {
            var half = V(0, 0, length / 2);
            b.TwoSided(paint, high - half, high + half, low + half, low - half);
            return;
        }
        b.Extrude(default, length, paint, top.X, top.Y, high.X, high.Y, low.X, low.Y, foot.X, foot.Y);
        if (!b.IsNear)
            return;
        // The cast rounds down, so seams stand at least SeamPitch apart: a length of 10 gives 16
        // seams 0.625 apart, and one below 0.6 gives none.
        foreach (float z in Strokes.Spread((int)(length / SeamPitch), length))
            Seam(b, high with { Z = z }, low with { Z = z }, paint);
    }

    /// <summary>A boarded triangle facing +z.</summary>
    public static void Gable(this MeshBuilder b, Vector3 foot, float width, float rise, Paint paint)
    {
        // The count is even so that the tip falls on a joint; an odd count would put a board with
        // a flat top across it. A width of 4 gives 16 boards of 0.25 when near.
        int count = b.IsNear ? 2 * (int)Ceiling(width / 0.55f) : 2;
        for (int i = 0; i < count; i++)
        {
            float left = width * ((float)i / count - 0.5f);
            float right = left + width / count;
            var shade = b.IsNear && i % 2 == 0 ? paint * 0.9f : paint;
            b.Cutout(foot, shade, left, 0, right, 0, right, HeightAt(right), left, HeightAt(left));
        }

        float HeightAt(float x) => rise * (1 - Abs(x) * 2 / width);
    }

    /// <summary>Four slopes that rise to a ridge along the longer side.</summary>
    public static void HipRoof(this MeshBuilder b, Shell shell, float rise, Paint paint, float overhang = 0.55f)
    {
        var rim = shell with { Width = shell.Width + 2 * overhang, Depth = shell.Depth + 2 * overhang };
        // Half the shorter side makes the four slopes equally steep. A rim of 9 by 6 has a run of
        // 3, which leaves a ridge of 3 along the longer side.
        float run = Min(rim.Width, rim.Depth) / 2;
        if (b.Detail >= DetailLevel.Middle)
            b.Box(Up * (shell.Eaves - 0.07f), V(rim.Width, 0.14f, rim.Depth), Palette.White * 0.92f);
        foreach (var wall in Shell.AllWalls)
        {
            using var _ = rim.On(b, wall);
            float half = rim.LengthOf(wall) / 2;
            // On the shorter walls half equals run, so both upper points meet at x = 0 and the
            // quad becomes a triangle.
            b.Quad(PointAt(-half, 0), PointAt(half, 0), PointAt(half - run, 1), PointAt(run - half, 1), paint);
            if (!b.IsNear)
                continue;
            // Each wall draws the hip at its +x end alone, so going round the four walls covers
            // each hip once.
            Seam(b, PointAt(half - run, 1), PointAt(half, 0), paint);
            foreach (float x in Strokes.Spread((int)(2 * half / SeamPitch), 2 * half))
                Seam(b, PointAt(x, Min(1, (half - Abs(x)) / run)), PointAt(x, 0), paint);
        }

        Vector3 PointAt(float x, float share) => V(x, shell.Eaves + rise * share, -run * share);
    }

    /// <summary>Plump straw laid in steps, with the ridge along the longer side.</summary>
    public static void ThatchedRoof(this MeshBuilder b, Shell shell, float rise, Paint straw)
    {
        const float Overhang = 0.7f;
        int steps = b.Detail < DetailLevel.Middle ? 1 : 4;
        // The 0.2 keeps the top from closing past itself: after the last tuck the shorter side is
        // still 0.12 wide. A shell of 6 by 4 has a run of 2.5 and ends in a top of 2.12 by 0.12.
        float run = Min(shell.Width, shell.Depth) / 2 + Overhang - 0.2f;
        for (int i = 0; i < steps; i++)
        {
            var foot = Course((float)i / steps, 0);
            // The tuck draws the head of a course 0.14 further in than the foot of the next one,
            // which therefore juts out over it as a step.
            var head = Course((i + 1f) / steps, 0.14f);
            Vector3[] lip = [.. foot.Select(corner => corner - Up * 0.22f)];
            b.Loft(steps == 1 ? [foot, head] : [lip, foot, head], straw * (0.9f + 0.05f * i), capPaint: straw * 0.75f);
        }

        Vector3[] Course(float share, float tuck)
        {
            float growth = 2 * (Overhang - run * share - tuck);
            return MeshBuilder.Rect(Up * (shell.Eaves + rise * share), shell.Width + growth, shell.Depth + growth);
        }
    }

    /// <summary>One slope that falls from the front wall to the back, with the wedge of wall under it.</summary>
    public static void LeanToRoof(this MeshBuilder b, Shell shell, float rise, Paint roof, Paint wedge)
    {
        const float Overhang = 0.3f;
        // The quarter turn points local z along the shell's width and local -x to the front, so
        // the profile's high end lands on the front wall.
        using var _ = b.At(Up * shell.Eaves, PI / 2);
        float half = shell.Depth / 2;
        // Carries the pitch on through the overhang, so that the slope still meets the wedge at
        // both walls. A depth of 3 and a rise of 0.9 give 0.09.
        float extra = Overhang * rise / shell.Depth;
        b.Extrude(default, shell.Width, wedge, -half, 0, half, 0, -half, rise);
        b.RoofSlope(V(-half - Overhang, rise + extra), V(half + Overhang, -extra), shell.Width + 2 * Overhang, roof);
    }

    /// <summary>
    /// Hangs the stack down from its top, so height must be enough to reach into the roof below.
    /// </summary>
    public static void Chimney(this MeshBuilder b, Vector3 top, float height, Paint paint)
    {
        b.Stand(top - Up * height, V(0.6f, height, 0.6f), paint);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Box(top - Up * 0.16f, V(0.76f, 0.14f, 0.76f), paint * 0.8f);
        b.Floor(top + Up * 0.01f, 0.36f, 0.36f, Palette.Black);
    }

    /// <summary>A fretwork board with a toothed lower edge, facing +z, from left to right.</summary>
    public static void Fretwork(this MeshBuilder b, Vector3 left, Vector3 right, Paint paint)
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        float length = Vector3.Distance(left, right);
        // The frame's x axis runs from left to right along the board. Swapping the ends would turn
        // it by half a circle and point the teeth upwards.
        using var _ = b.At((left + right) / 2, roll: Atan2(right.Y - left.Y, right.X - left.X));
        b.Panel(default, length, 0.22f, paint);
        if (!b.IsNear)
            return;
        foreach (float x in Strokes.Spread((int)(length / 0.22f), length))
            b.Cutout(V(x, -0.11f, 0), paint, -0.1f, 0, 0, -0.17f, 0.1f, 0);
    }

    /// <summary>Fretwork along the front edge of a <see cref="GableRoof"/>.</summary>
    public static void Bargeboards(this MeshBuilder b, Shell shell, float rise, Paint paint, float overhang = 0.55f)
    {
        // Run and drop follow the slope of the roof, and the peak lies 0.02 in front of its end so
        // that the boards stay visible.
        float run = shell.Width / 2 + overhang;
        var peak = V(0, shell.Eaves + rise + 0.06f, shell.Depth / 2 + overhang + 0.02f);
        float drop = run * rise * 2 / shell.Width;
        b.Fretwork(peak - V(run, drop, 0), peak, paint);
        b.Fretwork(peak, peak + V(run, -drop, 0), paint);
        if (b.IsNear)
            b.Cutout(peak + V(0, 0, 0.02f), paint, -0.11f, 0.15f, -0.11f, -0.6f, 0, -0.8f, 0.11f, -0.6f, 0.11f, 0.15f);
    }

    static void Seam(MeshBuilder b, Vector3 from, Vector3 to, Paint roof) =>
        b.Cylinder(from, to, 0.045f, roof * 0.86f, 3, caps: false);
}
