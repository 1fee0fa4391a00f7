namespace Backroads.Engine.Ui;

// Layout takes two passes: Measure asks what a widget wants within a width, and Place gives it its rectangle. Both
// remember their answer until something below changes.
public partial class Widget
{
    /// <summary>Forgives the rounding between what was measured and what was given.</summary>
    protected const float Tolerance = 0.05f;

    bool isMeasured;
    bool isPlaced;
    float measuredWithin;
    SupportedLanguages measuredIn;
    Vector2 wanted;

    /// <summary>Where the last layout put it.</summary>
    public Rect Rect { get; private set; }

    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that is left over in a row or a column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    public Align AlignX { get; set => Change(ref field, value); }

    public Align AlignY { get; set => Change(ref field, value); }

    /// <summary>Shifts it from its place without moving its neighbours.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The size it wants when it may be no wider than given.</summary>
    public Vector2 Measure(float within)
    {
        bool holds = within == measuredWithin || (within < measuredWithin && within >= wanted.X);
        if (isMeasured && holds && measuredIn == Texts.Language)
            return wanted;
        var size = MeasureContent(Min(Width ?? within, MaxSize.X) - Padding.Size.X) + Padding.Size;
        wanted = Vector2.Clamp(V(Width ?? size.X, Height ?? size.Y), MinSize, MaxSize);
        (isMeasured, isPlaced, measuredWithin, measuredIn) = (true, false, within, Texts.Language);
        return wanted;
    }

    /// <summary>Puts it where its alignment says within a slot.</summary>
    public void Place(Rect slot, Align usualY = Align.Stretch)
    {
        var (x, width) = Fit(AlignX, Width is null ? Align.Stretch : Align.Centre, Measure(slot.Width).X, 0, slot);
        var (y, height) = Fit(AlignY, Height is null ? usualY : Align.Centre, Measure(width).Y, 1, slot);
        var rect = new Rect(x, y, width, height).Moved(Offset);
        if (isPlaced && rect == Rect)
            return;
        (Rect, isPlaced) = (rect, true);
        PlaceContent(rect.Inset(Padding));
    }

    /// <summary>The share of spare room that comes before something so aligned.</summary>
    protected static float Lead(Align align) => align switch
    {
        Align.Centre => 0.5f,
        Align.End => 1,
        _ => 0,
    };

    protected virtual Vector2 MeasureContent(float within)
    {
        var size = Vector2.Zero;
        for (int i = 0; i < Parts.Count; i++)
            size = Vector2.Max(size, Parts[i].Measure(within));
        return size;
    }

    protected virtual void PlaceContent(Rect room)
    {
        for (int i = 0; i < Parts.Count; i++)
            Parts[i].Place(room);
    }

    /// <summary>Sets something that the layout depends on.</summary>
    protected void Change<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        Invalidate();
    }

    protected void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget.isMeasured, widget.isPlaced) = (false, false);
    }

    (float Start, float Length) Fit(Align align, Align usual, float wish, int axis, Rect slot)
    {
        align = align == Align.Auto ? usual : align;
        float room = slot.Size[axis];
        float least = (axis == 0 ? Width : Height) ?? MinSize[axis];
        float length = Max(least, Min(room, align == Align.Stretch ? MaxSize[axis] : wish));
        float lead = align == Align.Stretch ? 0.5f : Lead(align);
        return (slot.Corner[axis] + (room - length) * lead, length);
    }
}
