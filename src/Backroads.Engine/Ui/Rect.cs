/*
 * Holds a corner and a size, and derives edges, centre and changed copies from them. Sizes are not
 * checked, so a negative one can arise.
 */
namespace Backroads.Engine.Ui;

/// <summary>A rectangle on the screen in design units, y downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size) : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Corner => V(X, Y);

    public Vector2 Size => V(Width, Height);

    public Vector2 Centre => Corner + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public static Rect Around(Vector2 centre, float side) => Around(centre, V(side, side));

    /// <summary>
    /// Edges count as inside, so neighbours that touch share the points between them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    public bool Contains(Rect other) => Contains(other.Corner) && Contains(other.Corner + other.Size);

    /// <summary>
    /// Has no floor: edges that add up to 14 leave a width of 10 at -4.
    /// </summary>
    public Rect Inset(Edges edges) => new(Corner + V(edges.Left, edges.Top), Size - edges.Size);

    public Rect Moved(Vector2 by) => new(Corner + by, Size);

    public Rect Intersect(Rect other)
    {
        var corner = Vector2.Max(Corner, other.Corner);
        var end = Vector2.Min(Corner + Size, other.Corner + other.Size);
        // Rectangles that lie apart give an empty one: spans 0 to 10 and 20 to 30 give X 20 and
        // width 0, not -10.
        return new Rect(corner, Vector2.Max(end - corner, Vector2.Zero));
    }
}
