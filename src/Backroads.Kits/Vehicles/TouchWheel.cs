namespace Backroads.Kits.Vehicles;

/// <summary>A steering wheel on the screen, turned by pulling it to one side.</summary>
public sealed class TouchWheel : Widget
{
    const float FullTurn = 1.6f;

    float pull;

    public TouchWheel() : base("TouchWheel") => TakesPointer = true;

    public required Picture Picture { get; init; }

    public required Paint Tint { get; init; }

    /// <summary>From -1 (left) to 1.</summary>
    public float Steer => IsHeld ? pull : 0;

    protected override void OnPointerHeld(Vector2 point) =>
        pull = Math.Clamp((point.X - Rect.Centre.X) / (Rect.Width / 2), -1, 1);

    protected override void OnDraw(IPainter painter)
    {
        base.OnDraw(painter);
        painter.Picture(Picture, Rect, Tint, Steer * FullTurn);
    }
}
