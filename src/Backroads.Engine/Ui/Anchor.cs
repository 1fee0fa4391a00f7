namespace Backroads.Engine.Ui;

/// <summary>The nine places of a widget in an overlay.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}
