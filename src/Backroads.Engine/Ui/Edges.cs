namespace Backroads.Engine.Ui;

/// <summary>Room along the four sides of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float sides, float topAndBottom) : this(sides, topAndBottom, sides, topAndBottom)
    {
    }

    public Vector2 Size => V(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}
