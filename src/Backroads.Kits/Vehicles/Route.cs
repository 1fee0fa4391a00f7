namespace Backroads.Kits.Vehicles;

/// <summary>A line on the map for an <see cref="Autopilot"/>, cut into short even pieces.</summary>
public sealed class Route
{
    const float LongestPiece = 2;

    /// <summary>A bend is measured over this many metres to either side, which rounds off sharp corners.</summary>
    const float BendSpan = 6;

    readonly Vector2[] points;
    readonly float piece;

    public Route(IReadOnlyList<Vector2> corners, bool isClosed = false)
    {
        IsClosed = isClosed;
        Vector2[] line = isClosed ? [.. corners, corners[0]] : [.. corners];
        Length = line.Zip(line.Skip(1), Vector2.Distance).Sum();
        if (Length <= 0)
            throw new ArgumentException("A route needs two different points.", nameof(corners));
        points = new Vector2[(int)Ceiling(Length / LongestPiece) + 1];
        piece = Length / (points.Length - 1);

        int next = 1;
        float passed = 0;
        for (int i = 0; i < points.Length; i++)
        {
            while (next < line.Length - 1 && passed + Vector2.Distance(line[next - 1], line[next]) <= i * piece)
            {
                passed += Vector2.Distance(line[next - 1], line[next]);
                next++;
            }
            float span = Vector2.Distance(line[next - 1], line[next]);
            points[i] = Vector2.Lerp(line[next - 1], line[next], span > 0 ? Clamp01((i * piece - passed) / span) : 0);
        }
    }

    public bool IsClosed { get; }

    public float Length { get; }

    /// <summary>The point so many metres along. A closed route goes round again; an open one runs straight on.</summary>
    public Vector2 At(float metres)
    {
        float along = (IsClosed ? metres - Floor(metres / Length) * Length : metres) / piece;
        int index = Math.Clamp((int)along, 0, points.Length - 2);
        return Vector2.Lerp(points[index], points[index + 1], along - index);
    }

    /// <summary>The point that lies <paramref name="side"/> metres to the right of the route there.</summary>
    public Vector2 At(float metres, float side) => At(metres) + RightAt(metres) * side;

    /// <summary>How far a point lies to the right of the route there.</summary>
    public float SideOf(Vector2 point, float metres) => Vector2.Dot(point - At(metres), RightAt(metres));

    public Vector2 DirectionAt(float metres) => Unit((At(metres + 1) - At(metres - 1)).AtHeight(0)).XZ();

    /// <summary>One over the radius of the bend there.</summary>
    public float CurvatureAt(float metres)
    {
        var here = At(metres);
        float before = YawOf((here - At(metres - BendSpan)).AtHeight(0));
        float after = YawOf((At(metres + BendSpan) - here).AtHeight(0));
        return Abs(WrapAngle(after - before)) / BendSpan;
    }

    /// <summary>How far along the route it comes nearest to a point.</summary>
    public float Nearest(Vector2 point) =>
        Enumerable.Range(0, points.Length).MinBy(i => Vector2.DistanceSquared(points[i], point)) * piece;

    /// <summary>The same within a stretch, for a route that passes a place twice.</summary>
    public float Nearest(Vector2 point, float from, float to)
    {
        float best = from;
        for (float metres = from; metres < to; metres += piece / 2)
        {
            if (Vector2.DistanceSquared(At(metres), point) < Vector2.DistanceSquared(At(best), point))
                best = metres;
        }
        return Math.Clamp(best + Vector2.Dot(point - At(best), DirectionAt(best)), from, to);
    }

    Vector2 RightAt(float metres)
    {
        var direction = DirectionAt(metres);
        return V(-direction.Y, direction.X);
    }
}
