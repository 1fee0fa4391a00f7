/*
 * Draws windows and their carved trim as thin layers in front of a wall, where a larger z lies
 * nearer to the viewer. Glazing and CottageWindow each choose a form by level of detail, and the
 * near cottage window is split between Sashes and Shutters, which rely on the frame that
 * CottageWindow has moved to its centre. Carving is a separate call and must get the same centre
 * to fit that window. It builds its outlines with Symmetrical, which mirrors half a shape.
 */
namespace Backroads.World.Models.Parts;

/// <summary>Windows on a wall that faces +z, placed by their centres.</summary>
public static class Windows
{
    /// <summary>Glass with a lamp behind it in the evening.</summary>
    public static readonly Paint Lit = Palette.Glass.Glowing(Glow.Window);

    /// <summary>
    /// Sashes replaces this Glow with that of the glass, so the curtains light up together with the
    /// window they hang in.
    /// </summary>
    static readonly Paint Curtain = ((Paint)0xD6D2C6).Glowing(Glow.Window, 0.5f);

    /// <summary>A row of plain panes in a painted frame.</summary>
    public static void Glazing(
        this MeshBuilder b, Vector3 centre, float width, float height, int panes, Paint glass, Paint? frame = null)
    {
        if (b.Detail < DetailLevel.Middle)
        {
            // Stands further out than the layers below, as small gaps are easily lost to depth
            // precision at a distance.
            b.Panel(centre + V(0, 0, 0.12f), width, height, glass);
            return;
        }
        b.Panel(centre + V(0, 0, 0.02f), width + 0.12f, height + 0.18f, frame ?? Palette.White);
        // Each pane gives up 0.07 of its share, which lets the frame show through as bars. A width
        // of 1.4 with 2 panes gives glass of 0.63 at x = -0.35 and 0.35. The share must be more
        // than 0.07.
        foreach (float x in Strokes.Spread(panes, width))
            b.Panel(centre + V(x, 0, 0.04f), width / panes - 0.07f, height, glass);
        if (b.IsNear)
            b.Box(centre + V(0, -height / 2 - 0.1f, 0.05f), V(width + 0.24f, 0.06f, 0.16f), frame ?? Palette.White);
    }

    /// <summary>A cottage window with curtains, and shutters if they are given a paint.</summary>
    public static void CottageWindow(this MeshBuilder b, Vector3 centre, Paint glass, Paint frame, Paint? shutters)
    {
        using var _ = b.At(centre);
        if (b.Detail < DetailLevel.Middle)
        {
            b.Panel(V(0, 0, 0.12f), 0.9f, 1.25f, glass);
            return;
        }
        if (b.IsNear)
        {
            Sashes(b, glass, frame);
            if (shutters is { } paint)
                Shutters(b, paint);
            return;
        }
        // One board behind the frame passes for two shutters, since 0.33 of it shows on either
        // side. The depths 0.02, 0.04 and 0.06 keep board, frame and glass in order.
        if (shutters is { } flat)
            b.Panel(V(0, 0, 0.02f), 1.7f, 1.26f, flat);
        b.Panel(V(0, 0, 0.04f), 1.04f, 1.42f, frame);
        b.Panel(V(-0.2f, 0, 0.06f), 0.34f, 1.12f, glass);
        b.Panel(V(0.2f, 0, 0.06f), 0.34f, 1.12f, glass);
    }

    /// <summary>The carved crown and apron of a <see cref="CottageWindow"/>, in one of three patterns.</summary>
    public static void Carving(this MeshBuilder b, Vector3 centre, int pattern, Paint frame, Paint accent)
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        // Half the window frame's height of 1.42, so the crown rises from its top edge.
        var lintel = centre + V(0, 0.71f, 0.06f);
        if (!b.IsNear)
        {
            b.Cutout(lintel, frame, -0.7f, 0, 0.7f, 0, 0, 0.42f);
            return;
        }
        // Patterns of 3 and above wrap round, and a negative remainder falls to the last case.
        ReadOnlySpan<float> crown = (pattern % 3) switch
        {
            0 => [0.68f, 0, 0.7f, 0.13f, 0.5f, 0.12f, 0.42f, 0.26f, 0.22f, 0.25f, 0, 0.48f],
            1 => [0.6f, 0, 0.72f, 0.1f, 0.72f, 0.16f, 0, 0.46f],
            _ => [0.66f, 0, 0.66f, 0.2f, 0.5f, 0.18f, 0.4f, 0.34f, 0.2f, 0.43f, 0, 0.45f],
        };
        Symmetrical(b, lintel, frame, crown);
        Symmetrical(b, centre + V(0, -0.72f, 0.06f), frame, [0.54f, 0, 0.5f, -0.3f, 0.36f, -0.13f, 0.2f, -0.16f, 0, -0.33f]);
        b.Diamond(lintel + V(0, 0.21f, 0.012f), 0.18f, 0.26f, accent);
        foreach (int side in BothSides)
            b.Diamond(lintel + V(side * 0.32f, 0.12f, 0.012f), 0.11f, 0.13f, accent);
    }

    static void Sashes(MeshBuilder b, Paint glass, Paint frame)
    {
        b.Box(default, V(1.04f, 1.42f, 0.1f), frame);
        b.Box(V(0, -0.7f, 0.05f), V(1.22f, 0.07f, 0.2f), frame);
        b.Panel(V(0, 0.41f, 0.06f), 0.74f, 0.3f, glass);
        b.Panel(V(-0.2f, -0.18f, 0.06f), 0.34f, 0.78f, glass);
        b.Panel(V(0.2f, -0.18f, 0.06f), 0.34f, 0.78f, glass);
        // Keeps the curtain's colour but takes the glow from the glass, so a dark window has dark
        // curtains.
        var curtain = Curtain with { Glow = glass.Glow };
        b.Cutout(V(0, 0, 0.068f), curtain, -0.37f, 0.21f, -0.37f, -0.36f, -0.1f, 0.21f);
        // The points go round in a different order from the left curtain, because a mirrored
        // triangle would otherwise face the wall.
        b.Cutout(V(0, 0, 0.068f), curtain, 0.37f, 0.21f, 0.1f, 0.21f, 0.37f, -0.36f);
    }

    static void Shutters(MeshBuilder b, Paint paint)
    {
        foreach (int side in BothSides)
        {
            // The inner edge is at 0.69 - 0.17 = 0.52, which is just where the frame ends.
            b.Panel(V(side * 0.69f, 0, 0.03f), 0.34f, 1.26f, paint);
            b.Diamond(V(side * 0.69f, 0, 0.042f), 0.18f, 0.5f, Palette.White);
        }
    }

    // The outline gives the right half, from the side to the middle.
    static void Symmetrical(MeshBuilder b, Vector3 origin, Paint paint, ReadOnlySpan<float> half)
    {
        int count = half.Length / 2;
        // One origin, count points on one side and count - 1 on the other make 2 * count, as both
        // sides share the middle point.
        Span<Vector3> points = stackalloc Vector3[2 * count];
        points[0] = origin;
        // Keeps the outline counter-clockwise. A crown ends above the origin and starts on the
        // right; an apron ends below it and starts on the left.
        float turn = half[^1] > 0 ? 1 : -1;
        for (int i = 0; i < count; i++)
        {
            points[1 + i] = origin + V(turn * half[2 * i], half[2 * i + 1], 0);
            // In the last round this writes the same element as the line before, so the outline
            // must end at x = 0.
            points[^(i + 1)] = origin + V(-turn * half[2 * i], half[2 * i + 1], 0);
        }
        b.Face(paint, points);
    }
}
