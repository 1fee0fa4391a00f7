/*
 * Flattens a path into straight edges once, in the constructor, and then measures distances
 * against them. Follow carries out each command, and curves and circles become chains of LineTo.
 * The pen is where the next edge begins, and start is where Z returns to. Only recorded edges
 * bound a filled shape, so each of its parts has to return to its start.
 */
using System.Text.RegularExpressions;

namespace Backroads.Engine.Ui;

/// <summary>
/// A path in the notation of SVG: M, L, H, V, Q, C and Z, relative in lower case. "O x y r" adds a circle.
/// </summary>
sealed partial class Outline
{
    const int CurveSteps = 10;
    const int CircleSteps = 40;

    readonly List<(Vector2 From, Vector2 To)> edges = [];
    Vector2 pen;
    Vector2 start;

    public Outline(string path)
    {
        foreach (Match command in Commands().Matches(path))
        {
            char letter = command.Value[0];
            float[] numbers = [.. Numbers().Matches(command.Value).Select(number => float.Parse(number.Value))];
            int count = Arity(char.ToUpper(letter));
            if (count == 0)
                LineTo(start);
            // Takes the numbers in groups: "M 0 0 4 0 4 4" is a move and two lines. An incomplete
            // group throws. Z must stay out, since a step of 0 would never end.
            for (int i = 0; count > 0 && i < numbers.Length; i += count)
                Follow(i > 0 ? Repeated(letter) : letter, numbers[i..(i + count)]);
        }
    }

    /// <summary>The distance to the path, negative inside a filled one.</summary>
    public float Distance(Vector2 point, bool isFilled)
    {
        float nearest = float.MaxValue;
        bool isInside = false;
        foreach (var (from, to) in edges)
        {
            var edge = to - from;
            // The nearest point of the edge, held between its ends. The floor avoids dividing by
            // zero, so an edge without length counts as a point.
            float along = Clamp01(Vector2.Dot(point - from, edge) / Max(edge.LengthSquared(), 1e-9f));
            nearest = Min(nearest, Vector2.DistanceSquared(point, from + edge * along));
            // Counts edges crossed by a ray towards +x; an odd count is inside, so a shape within
            // another cuts a hole. Level edges fail the first test, which also keeps edge.Y from
            // being zero here.
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + (point.Y - from.Y) / edge.Y * edge.X)
                isInside = !isInside;
        }
        return Sqrt(nearest) * (isFilled && isInside ? -1 : 1);
    }

    /// <summary>Further points after a move are lines.</summary>
    static char Repeated(char letter) => letter is 'M' or 'm' ? (char)(letter - 'M' + 'L') : letter;

    static int Arity(char letter) => letter switch
    {
        'Z' => 0,
        'H' or 'V' => 1,
        'M' or 'L' => 2,
        'O' => 3,
        'Q' => 4,
        'C' => 6,
        _ => throw new FormatException($"A path has no command {letter}."),
    };

    [GeneratedRegex("[A-Za-z][^A-Za-z]*")]
    private static partial Regex Commands();

    /// <summary>
    /// Needs no separators: "10-5" gives 10 and -5, "1.5.5" gives 1.5 and .5.
    /// </summary>
    [GeneratedRegex(@"-?(\d*\.\d+|\d+)")]
    private static partial Regex Numbers();

    void Follow(char letter, float[] numbers)
    {
        // Fixed for the whole command, so all points of a relative curve count from where it
        // began.
        var origin = char.IsLower(letter) ? pen : Vector2.Zero;
        Vector2 Point(int index) => origin + V(numbers[2 * index], numbers[2 * index + 1]);
        switch (char.ToUpper(letter))
        {
            case 'M':
                pen = start = Point(0);
                break;
            case 'L':
                LineTo(Point(0));
                break;
            case 'H':
                LineTo(pen with { X = origin.X + numbers[0] });
                break;
            case 'V':
                LineTo(pen with { Y = origin.Y + numbers[0] });
                break;
            case 'Q':
                // The same curve as a cubic, with its controls two thirds of the way from each end
                // to the single one: 0,0 to 6,0 by 3,3 gets 2,2 and 4,2.
                CurveTo(Vector2.Lerp(pen, Point(0), 2f / 3), Vector2.Lerp(Point(1), Point(0), 2f / 3), Point(1));
                break;
            case 'C':
                CurveTo(Point(0), Point(1), Point(2));
                break;
            default:
                Circle(Point(0), numbers[2]);
                break;
        }
    }

    void LineTo(Vector2 point)
    {
        edges.Add((pen, point));
        pen = point;
    }

    void CurveTo(Vector2 first, Vector2 second, Vector2 end)
    {
        // Kept because LineTo moves the pen at every step.
        var from = pen;
        for (int step = 1; step <= CurveSteps; step++)
        {
            float t = (float)step / CurveSteps;
            float s = 1 - t;
            LineTo(s * s * s * from + 3 * s * s * t * first + 3 * s * t * t * second + t * t * t * end);
        }
    }

    void Circle(Vector2 centre, float radius)
    {
        // Moves without an edge, so nothing joins the circle to what came before.
        pen = start = centre + V(radius, 0);
        for (int step = 1; step < CircleSteps; step++)
            LineTo(centre + radius * V(Cos(Tau * step / CircleSteps), Sin(Tau * step / CircleSteps)));
        // Ends on the exact first point, where a computed one could miss by rounding and leave a
        // gap.
        LineTo(start);
    }
}
