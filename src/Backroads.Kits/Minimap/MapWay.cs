namespace Backroads.Kits.Minimap;

/// <summary>The way to the current goal, which both maps draw as a line from the traveller on.</summary>
public sealed class MapWay
{
    const float Width = 5;
    const float EdgeWidth = 8;

    readonly List<Vector2> points = [];
    Vector2 traveller;
    int next;

    public required Paint Colour { get; init; }

    public required Paint Edge { get; init; }

    /// <summary>Map points of the way. Empty when there is no way to show.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Where the line starts: where the traveller was last followed.</summary>
    public Vector2 From => traveller;

    /// <summary>How far the traveller is from the part of the way still ahead, in metres.</summary>
    public float Gap => next < points.Count ? Vector2.Distance(traveller, points[next]) : float.PositiveInfinity;

    public void Clear()
    {
        points.Clear();
        next = 0;
    }

    public void Add(Vector2 point) => points.Add(point);

    /// <summary>Starts the line where the traveller is, past the points that are behind it.</summary>
    public void Follow(Vector2 at)
    {
        traveller = at;
        while (next + 1 < points.Count && Vector2.Distance(at, points[next + 1]) < Vector2.Distance(at, points[next]))
            next++;
    }

    /// <summary>Draws the line in screen points, only where it runs within a disc if one is given.</summary>
    public void Draw(IPainter painter, Func<Vector2, Vector2> toScreen, Vector2 centre = default, float radius = 0)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = next; i < points.Count; i++)
            {
                var (from, to) = (toScreen(i == next ? traveller : points[i - 1]), toScreen(points[i]));
                if (radius > 0 && !Disc.Clip(centre, radius, ref from, ref to))
                    continue;
                painter.Line(from, to, pass == 0 ? EdgeWidth : Width, pass == 0 ? Edge : Colour);
            }
        }
    }
}
