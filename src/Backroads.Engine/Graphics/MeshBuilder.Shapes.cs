namespace Backroads.Engine.Graphics;

// The shapes that models are made of. None of them is solid by itself.
public sealed partial class MeshBuilder
{
    /// <summary>The corners of a level rectangle, for <see cref="Loft"/>.</summary>
    public static Vector3[] Rect(Vector3 centre, float width, float depth) =>
    [
        centre + V(-width, 0, -depth) / 2,
        centre + V(width, 0, -depth) / 2,
        centre + V(width, 0, depth) / 2,
        centre + V(-width, 0, depth) / 2,
    ];

    /// <summary>The corners of a regular polygon round an axis, for <see cref="Loft"/>.</summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 axis, float radius, int sides)
    {
        axis = Unit(axis);
        var u = Unit(Vector3.Cross(axis, Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var v = Vector3.Cross(axis, u);
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = SinCos((i + 0.5f) * Tau / sides);
            ring[i] = centre + (u * cos + v * sin) * radius;
        }
        return ring;
    }

    /// <summary>A one-sided rectangle facing +z: two triangles where a box would cost twelve.</summary>
    public void Panel(Vector3 centre, float width, float height, Paint paint)
    {
        var x = V(width / 2, 0, 0);
        var y = V(0, height / 2, 0);
        Face(paint, centre - x - y, centre + x - y, centre + x + y, centre - x + y);
    }

    /// <summary>A one-sided rectangle facing up.</summary>
    public void Floor(Vector3 centre, float width, float depth, Paint paint)
    {
        var x = V(width / 2, 0, 0);
        var z = V(0, 0, depth / 2);
        Face(paint, centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    public void Box(Vector3 centre, Vector3 size, Paint paint)
    {
        if (IsFittings)
            return;
        var rise = Up * size.Y / 2;
        Loft([Rect(centre - rise, size.X, size.Z), Rect(centre + rise, size.X, size.Z)], paint);
    }

    /// <summary>Skins rings of equal length, which may wind either way.</summary>
    public void Loft(Vector3[][] rings, Paint paint, bool caps = true, Paint? capPaint = null)
    {
        if (IsFittings)
            return;
        int count = rings[0].Length;
        var facing = Vector3.Zero;
        var along = Vector3.Zero;
        foreach (var ring in rings)
            facing += AreaNormal(ring);
        for (int i = 0; i < count; i++)
            along += rings[^1][i] - rings[0][i];
        if (Vector3.Dot(facing, along) < 0)
            rings = [.. Enumerable.Reverse(rings)];

        for (int r = 1; r < rings.Length; r++)
        {
            for (int i = 0; i < count; i++)
            {
                int next = (i + 1) % count;
                Face(paint, rings[r - 1][i], rings[r - 1][next], rings[r][next], rings[r][i]);
            }
        }
        if (!caps)
            return;
        Span<Vector3> bottom = [.. rings[0]];
        bottom[1..].Reverse();
        Face(capPaint ?? paint, bottom);
        Face(capPaint ?? paint, rings[^1]);
    }

    /// <summary>Pushes an outline of x, y pairs along z. All of it must be in sight of its first point.</summary>
    public void Extrude(Vector3 centre, float depth, Paint paint, params ReadOnlySpan<float> outline)
    {
        if (IsFittings)
            return;
        var back = new Vector3[outline.Length / 2];
        var front = new Vector3[back.Length];
        for (int i = 0; i < back.Length; i++)
        {
            back[i] = centre + V(outline[2 * i], outline[2 * i + 1], -depth / 2);
            front[i] = back[i] + V(0, 0, depth);
        }
        Loft([back, front], paint);
    }

    public void Cylinder(
        Vector3 from, Vector3 to, float radius, Paint paint,
        int sides = 6, float taper = 1, bool caps = true, Paint? capPaint = null)
    {
        if (IsFittings)
            return;
        var axis = to - from;
        Loft([Ring(from, axis, radius, sides), Ring(to, axis, radius * taper, sides)], paint, caps, capPaint);
    }

    /// <summary>Spins a profile of radius, height pairs about y.</summary>
    public void Lathe(Vector3 foot, int sides, Paint paint, params ReadOnlySpan<float> profile)
    {
        if (IsFittings)
            return;
        var rings = new Vector3[profile.Length / 2][];
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Ring(foot + Up * profile[2 * i + 1], Up, profile[2 * i], sides);
        Loft(rings, paint);
    }

    /// <summary>An even ball, or an egg if the radii differ.</summary>
    public void Ball(Vector3 centre, Vector3 radii, Paint paint, int sides = 8)
    {
        if (IsFittings)
            return;
        var rings = new Vector3[sides / 2 + 2][];
        for (int i = 0; i < rings.Length; i++)
        {
            var (sin, cos) = SinCos(PI * i / (rings.Length - 1));
            rings[i] = [.. Ring(-Up * cos, Up, sin, sides).Select(point => centre + point * radii)];
        }
        Loft(rings, paint, caps: false);
    }

    /// <summary>A lumpy ball of 4 x <paramref name="sides"/> triangles, darker underneath.</summary>
    public void Blob(Vector3 centre, Vector3 radii, Paint paint, Dice dice, int sides = 5)
    {
        float turn = dice.Range(0, Tau);
        Span<Vector3> belt = stackalloc Vector3[sides * 2];
        for (int i = 0; i < belt.Length; i++)
        {
            var (sin, cos) = SinCos(turn + i * PI / sides);
            belt[i] = centre + radii * (V(sin * 0.9f, i % 2 == 0 ? 0.45f : -0.45f, cos * 0.9f) + dice.Scatter() * 0.14f);
        }
        for (int i = 0; i < belt.Length; i += 2)
        {
            var (a, b, c, d) = (belt[i], belt[i + 1], belt[(i + 2) % belt.Length], belt[(i + 3) % belt.Length]);
            Tri(centre + Up * radii.Y, a, c, paint * 1.06f);
            Tri(a, b, c, paint);
            Tri(c, b, d, paint * 0.94f);
            Tri(centre - Up * radii.Y, d, b, paint * 0.86f);
        }
    }
}
