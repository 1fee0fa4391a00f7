namespace Backroads.World.Models.Parts;

/// <summary>Cheap shapes for the small stuff that there is a lot of.</summary>
public static class Strokes
{
    /// <summary>The middles of <paramref name="count"/> equal parts of a length that is centred on zero.</summary>
    public static IEnumerable<float> Spread(int count, float length) =>
        Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length);

    /// <summary>A square bar with open ends.</summary>
    public static void Bar(this MeshBuilder b, Vector3 from, Vector3 to, float thickness, Paint paint) =>
        b.Cylinder(from, to, thickness * 0.7f, paint, 4, caps: false);

    /// <summary>A box that stands on <paramref name="foot"/> and has no underside.</summary>
    public static void Stand(this MeshBuilder b, Vector3 foot, Vector3 size, Paint paint)
    {
        if (b.IsFittings)
            return;
        var top = foot + Up * size.Y;
        b.Loft([MeshBuilder.Rect(foot, size.X, size.Z), MeshBuilder.Rect(top, size.X, size.Z)], paint, caps: false);
        b.Floor(top, size.X, size.Z, paint);
    }

    /// <summary>A flat polygon that is seen from both sides.</summary>
    public static void TwoSided(this MeshBuilder b, Paint paint, params ReadOnlySpan<Vector3> points)
    {
        b.Face(paint, points);
        Span<Vector3> back = [.. points];
        back[1..].Reverse();
        b.Face(paint, back);
    }

    /// <summary>A flat shape facing +z, from x, y pairs that run counter-clockwise in sight of the first.</summary>
    public static void Cutout(this MeshBuilder b, Vector3 origin, Paint paint, params ReadOnlySpan<float> outline)
    {
        Span<Vector3> points = stackalloc Vector3[outline.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = origin + V(outline[2 * i], outline[2 * i + 1], 0);
        b.Face(paint, points);
    }

    public static void Diamond(this MeshBuilder b, Vector3 centre, float width, float height, Paint paint) =>
        b.Cutout(centre, paint, -width / 2, 0, 0, -height / 2, width / 2, 0, 0, height / 2);

    /// <summary>A five-pointed star facing +z.</summary>
    public static void Star(this MeshBuilder b, Vector3 centre, float radius, Paint paint)
    {
        Vector3 Corner(int i) => centre + V(-Sin(i * PI / 5), Cos(i * PI / 5), 0) * radius * (i % 2 == 0 ? 1 : 0.4f);
        for (int i = 0; i < 10; i++)
            b.Tri(centre, Corner(i), Corner(i + 1), paint * (i % 2 == 0 ? 1 : 0.88f));
    }

    /// <summary>A flat round shape facing +z.</summary>
    public static void Roundel(this MeshBuilder b, Vector3 centre, float radius, Paint paint, int sides = 8) =>
        b.Face(paint, MeshBuilder.Ring(centre, Vector3.UnitZ, radius, sides));

    /// <summary>A rectangle facing +z that shades from one paint at its foot to another at its top.</summary>
    public static void ShadedPanel(this MeshBuilder b, Vector3 centre, float width, float height, Paint foot, Paint top)
    {
        int first = b.Corner(centre + V(-width, -height, 0) / 2, Vector3.UnitZ, foot);
        b.Corner(centre + V(width, -height, 0) / 2, Vector3.UnitZ, foot);
        b.Corner(centre + V(width, height, 0) / 2, Vector3.UnitZ, top);
        b.Corner(centre + V(-width, height, 0) / 2, Vector3.UnitZ, top);
        b.Join(first, first + 1, first + 2);
        b.Join(first, first + 2, first + 3);
    }

    /// <summary>A wire or rope that hangs between two points.</summary>
    public static void Slack(this MeshBuilder b, Vector3 from, Vector3 to, float sag, float radius, Paint paint)
    {
        const int Pieces = 6;
        for (float i = 0; i < Pieces; i++)
            b.Cylinder(PointAt(i / Pieces), PointAt((i + 1) / Pieces), radius, paint, 3, caps: false);

        Vector3 PointAt(float t) => Vector3.Lerp(from, to, t) - Up * 4 * sag * t * (1 - t);
    }
}
