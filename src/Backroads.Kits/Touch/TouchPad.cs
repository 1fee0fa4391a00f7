namespace Backroads.Kits.Touch;

/// <summary>An area that is swiped to look round.</summary>
public sealed class TouchPad : Widget
{
    const float PixelsPerUnit = 2;

    Vector2 last;
    Vector2 moved;
    long lastFrame = long.MinValue;

    public TouchPad() : base("TouchPad") => TakesPointer = true;

    /// <summary>The way of the finger in this frame, to the right and down, in a mouse's measure.</summary>
    public Vector2 Swipe => lastFrame == Time.Frame ? moved * PixelsPerUnit : Vector2.Zero;

    protected override void OnPointerHeld(Vector2 point)
    {
        moved = lastFrame == Time.Frame - 1 ? point - last : Vector2.Zero;
        (last, lastFrame) = (point, Time.Frame);
    }
}
