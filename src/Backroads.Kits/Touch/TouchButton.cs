namespace Backroads.Kits.Touch;

/// <summary>A button that counts for as long as it is held.</summary>
public sealed class TouchButton : Widget
{
    bool isLatched;

    public TouchButton() : base("TouchButton") => TakesPointer = true;

    /// <summary>One tap holds it and the next lets go, which leaves the only pointer free for the stick.</summary>
    public bool Latches { get; init; }

    public required Skin DownSkin { get; init; }

    public bool IsDown => Latches ? isLatched : IsHeld;

    public void Unlatch() => isLatched = false;

    protected override void OnClick() => isLatched = !isLatched;

    protected override void OnDraw(IPainter painter)
    {
        if (IsDown)
            painter.Box(Rect, DownSkin);
        else
            base.OnDraw(painter);
    }
}
