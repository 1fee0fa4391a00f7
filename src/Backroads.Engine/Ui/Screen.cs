namespace Backroads.Engine.Ui;

/// <summary>The root of a scene's widgets. It hands them keys and the pointer, and it alone owns the cursor.</summary>
public sealed class Screen() : Widget("Screen")
{
    /// <summary>The least room that a window of any size has, in design units.</summary>
    public static readonly Vector2 DesignSize = V(1280, 720);

    bool isCursorReleased;

    /// <summary>Pixels to a design unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>While the cursor is free it points at widgets, and the view stands still.</summary>
    public bool IsCursorFree => isCursorReleased || IsCursorNeeded;

    /// <summary>Whether a modal panel is up.</summary>
    public bool HasModal => Topmost(this, 0, static (widget, _) => widget.IsModal) is not null;

    /// <summary>The pointer in design units.</summary>
    public Vector2 Pointer => Input.Pointer / Scale;

    public Widget? Hovered { get; private set; }

    public Widget? Held { get; private set; }

    bool IsCursorNeeded =>
        Runtime.Host.IsTouch || Topmost(this, 0, static (widget, _) => widget.FreesCursor) is not null;

    /// <summary>The widget that a click on a point would reach, or the modal panel that would stop it.</summary>
    public Widget? WidgetAt(Vector2 point) => Topmost(this, point, static (widget, at) =>
        widget.IsModal || (widget.TakesPointer && IsSeenAt(widget, at)));

    /// <summary>The button that a key would press.</summary>
    public Button? ButtonFor(Key key) => Topmost(this, key, static (widget, pressed) =>
        widget.IsModal || (widget is Button { IsInteractable: true } button && button.Shortcut == pressed)) as Button;

    /// <summary>Lays the widgets out for a window of so many pixels. It costs nothing while nothing changes.</summary>
    public void Arrange(Vector2 windowSize)
    {
        windowSize = Vector2.Max(windowSize, Vector2.One);
        Scale = Min(windowSize.X / DesignSize.X, windowSize.Y / DesignSize.Y);
        Place(new Rect(Vector2.Zero, windowSize / Scale));
    }

    internal void HandleInput()
    {
        try
        {
            HandleKeys();
            HandlePointer();
        }
        catch (Exception fault) when (Runtime.Host.SurvivesFaults)
        {
            Log.Fault(fault, this);
        }
    }

    static Widget? Topmost<T>(Widget widget, T argument, Func<Widget, T, bool> matches)
    {
        var layers = widget.Layers;
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (Topmost(layers[i], argument, matches) is { } found)
                return found;
        }
        return matches(widget, argument) ? widget : null;
    }

    static bool IsSeenAt(Widget widget, Vector2 point)
    {
        for (var above = widget; above is not null; above = above.Parent as Widget)
        {
            if ((above == widget || above.ClipsChildren) && !above.Rect.Contains(point))
                return false;
        }
        return true;
    }

    void HandleKeys()
    {
        for (var key = Key.A; Input.WasAnyPressed && key < Key.MouseLeft; key++)
        {
            if (!Input.WasPressed(key) || ButtonFor(key) is not { } button)
                continue;
            Input.TakePress(key);
            button.Press();
        }
        if (Input.WasPressed(Key.Escape) && !IsCursorNeeded)
            isCursorReleased = !isCursorReleased;
    }

    void HandlePointer()
    {
        bool isFree = IsCursorFree;
        Hovered = isFree ? WidgetAt(Pointer) : null;
        if (Input.Wheel != 0)
            (Enclosing<ScrollList>(Hovered) ?? Hovered)?.OnWheel(Input.Wheel);
        if (isFree && Input.TakePress(Key.MouseLeft))
        {
            Held = Hovered;
            isCursorReleased &= Hovered is not null;
        }
        if (Held is not { } held)
            return;
        if (isFree && held.IsLive && Input.IsHeld(Key.MouseLeft))
        {
            held.OnPointerHeld(Pointer);
            return;
        }
        Held = null;
        if (held == Hovered)
            held.OnClick();
    }

    static T? Enclosing<T>(Node? node) where T : Widget => node is null ? null : node as T ?? Enclosing<T>(node.Parent);
}
