namespace Backroads.Kits.Touch;

/// <summary>A round stick that leans towards the finger and springs back.</summary>
public sealed class TouchStick : Widget
{
    const float KnobShare = 0.42f;

    Vector2 finger;

    public TouchStick() : base("TouchStick") => TakesPointer = true;

    public required Skin Knob { get; init; }

    /// <summary>x to the right and y forward, no longer than 1.</summary>
    public Vector2 Lean => IsHeld ? V(finger.X, -finger.Y) : Vector2.Zero;

    float Travel => Rect.Width * (1 - KnobShare) / 2;

    protected override void OnPointerHeld(Vector2 point)
    {
        var pull = (point - Rect.Centre) / Travel;
        finger = pull / Max(1, pull.Length());
    }

    protected override void OnDraw(IPainter painter)
    {
        base.OnDraw(painter);
        painter.Box(Rect.Around(Rect.Centre + V(Lean.X, -Lean.Y) * Travel, Rect.Width * KnobShare), Knob);
    }
}
