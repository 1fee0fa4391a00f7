namespace Backroads.Engine.Ui;

/// <summary>
/// A node with a place on the screen. A plain widget is an overlay: each child gets all of its room and sits where
/// its alignment says. Measures are design units, of which the window is at least 1280 by 720.
/// </summary>
public partial class Widget(string name) : Node(name)
{
    readonly List<Widget> parts = [];
    readonly List<Widget> layers = [];
    bool arePartsStale;

    public Skin? Skin { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Among siblings a higher one lies on top; among equals, the later.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            (Parent as Widget)?.OnChildrenChanged();
        }
    }

    /// <summary>While live, no key and no click reaches anything beneath it.</summary>
    public bool IsModal { get; set; }

    /// <summary>While live, the cursor is free.</summary>
    public bool FreesCursor { get; set; }

    /// <summary>Whether a click on it stops here. Others let clicks through to what lies beneath.</summary>
    public bool TakesPointer { get; set; }

    public bool ClipsChildren { get; set; }

    public bool IsHovered => Scene.Current.Screen.Hovered == this;

    /// <summary>The pointer went down on it and has not been let go.</summary>
    public bool IsHeld => Scene.Current.Screen.Held == this;

    /// <summary>The shown children in their order.</summary>
    protected IReadOnlyList<Widget> Parts => Sorted().parts;

    /// <summary>The shown children from the bottom one to the top one.</summary>
    internal List<Widget> Layers => Sorted().layers;

    /// <summary>Draws this widget and its children.</summary>
    public void Draw(IPainter painter)
    {
        if (!IsShown || Opacity <= 0)
            return;
        var (opacity, clip) = (painter.Opacity, painter.Clip);
        painter.Opacity *= Opacity * Dimming;
        OnDraw(painter);
        if (ClipsChildren)
            painter.Clip = clip.Intersect(Rect);
        foreach (var layer in Layers)
            layer.Draw(painter);
        (painter.Opacity, painter.Clip) = (opacity, clip);
    }

    /// <summary>How much of its opacity the widget's own state leaves.</summary>
    protected virtual float Dimming => 1;

    protected virtual void OnDraw(IPainter painter)
    {
        if (Skin is { } skin)
            painter.Box(Rect, skin);
    }

    /// <summary>Every frame while the pointer holds it, also the first.</summary>
    protected internal virtual void OnPointerHeld(Vector2 point)
    {
    }

    /// <summary>The pointer went down on it and was let go over it.</summary>
    protected internal virtual void OnClick()
    {
    }

    /// <summary>The wheel was turned while the pointer was over it.</summary>
    protected internal virtual void OnWheel(float notches)
    {
    }

    protected override void OnChildrenChanged()
    {
        arePartsStale = true;
        Invalidate();
    }

    Widget Sorted()
    {
        if (!arePartsStale)
            return this;
        arePartsStale = false;
        parts.Clear();
        layers.Clear();
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { IsShown: true } part)
                continue;
            parts.Add(part);
            int place = layers.Count;
            while (place > 0 && layers[place - 1].SortOrder > part.SortOrder)
                place--;
            layers.Insert(place, part);
        }
        return this;
    }
}
