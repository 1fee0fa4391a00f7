namespace Backroads.World.Map;

/// <summary>
/// A smooth centre line through control points. The terrain is graded to it and the landscape draws it. Roads that
/// cross, or of which one ends on the other, form a junction by themselves.
/// </summary>
public sealed class Road
{
    const float RoughSpacing = 2;
    const int SearchStride = 8;
    const float ShortestRamp = 80;

    readonly Vector3[] points;

    /// <summary>A road whose last control point is its first is a loop.</summary>
    public Road(RoadKind kind, float width, params Vector2[] controls)
    {
        Kind = kind;
        Width = width;
        IsLoop = controls[0] == controls[^1];
        var line = Spline.Through(IsLoop ? controls[..^1] : controls, IsLoop, RoughSpacing);
        points = [.. line.Select(point => point.AtHeight(Relief.HeightAt(point)))];
        Length = line.Zip(line.Skip(1), Vector2.Distance).Sum();
    }

    /// <summary>Set for a road that leads on to a levelled plot: its last stretch is graded to this height.</summary>
    public float EndLevel
    {
        get => points[^1].Y;
        init
        {
            float ramp = Max(ShortestRamp, Length * 0.4f);
            for (int i = 0; i < points.Length; i++)
                points[i].Y = float.Lerp(points[i].Y, value, Smooth(Length - ramp, Length - 8, i * Spacing));
        }
    }

    public RoadKind Kind { get; }

    public float Width { get; }

    public bool IsLoop { get; }

    /// <summary>As measured on the map.</summary>
    public float Length { get; }

    /// <summary>The centre line, a point every <see cref="Spacing"/> metres. A loop ends on its first point.</summary>
    public IReadOnlyList<Vector3> Points => points;

    public float Spacing => Length / (points.Length - 1);

    public Vector2 Start => points[0].XZ();

    public Vector2 End => points[^1].XZ();

    /// <summary>The middle of the right-hand lane, as a side offset.</summary>
    public float Lane => Width / 4;

    /// <summary>The point that far along and <paramref name="side"/> metres to the right, at the road's height.</summary>
    public Vector3 PointAt(float distance, float side = 0)
    {
        var heading = HeadingAt(distance);
        return CentreAt(distance) + V(-heading.Z, 0, heading.X) * side;
    }

    /// <summary>Upright at <see cref="PointAt"/>, looking along the road as a car would.</summary>
    public Pose PoseAt(float distance, float side = 0) => new(PointAt(distance, side), YawOf(HeadingAt(distance)));

    /// <summary>The level direction of travel.</summary>
    public Vector3 HeadingAt(float distance)
    {
        distance = Within(distance);
        return Unit((CentreAt(distance + Spacing) - CentreAt(distance - Spacing)) with { Y = 0 });
    }

    public RoadSpot Nearest(Vector2 point)
    {
        int best = NearestIndex(point, 0, points.Length - 1, SearchStride);
        best = NearestIndex(point, best - SearchStride, best + SearchStride, 1);
        float distance = best * Spacing;
        distance = Within(distance + Vector2.Dot(point - CentreAt(distance).XZ(), HeadingAt(distance).XZ()));
        var position = CentreAt(distance);
        return new RoadSpot(this, distance, position, Vector2.Distance(point, position.XZ()));
    }

    /// <summary>The point of the centre line nearest to x, z: where a side road should begin or end.</summary>
    public Vector2 Junction(float x, float z) => Nearest(V(x, z)).Position.XZ();

    /// <summary>The same place as a distance from 0 to the length: round a loop, or held to the ends.</summary>
    public float Within(float distance) =>
        IsLoop ? distance - Floor(distance / Length) * Length : Math.Clamp(distance, 0, Length);

    Vector3 CentreAt(float distance)
    {
        float place = Within(distance) / Spacing;
        int index = Math.Min((int)place, points.Length - 2);
        return Vector3.Lerp(points[index], points[index + 1], place - index);
    }

    int NearestIndex(Vector2 point, int from, int to, int stride)
    {
        int last = points.Length - 1;
        var (best, least) = (0, float.MaxValue);
        for (int i = from; i <= to; i += stride)
        {
            int index = IsLoop ? (i + last) % last : Math.Clamp(i, 0, last);
            float gap = Vector2.DistanceSquared(point, points[index].XZ());
            if (gap < least)
                (best, least) = (index, gap);
        }
        return best;
    }
}
