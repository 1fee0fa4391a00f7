/*
 * Sets up widgets in chained calls: a method changes the widget it is given at once and returns
 * that same object under its own type, so Sized on a Label still gives a Label that Coloured
 * accepts. Nothing is copied. Order matters where two calls touch the same property, since some
 * replace the earlier value and others build on it.
 */
namespace Backroads.Engine.Ui;

/// <summary>Lets a widget's layout be described in one expression.</summary>
public static class WidgetAuthoring
{
    public static T Named<T>(this T widget, string name) where T : Widget => Set(widget, () => widget.Name = name);

    /// <summary>Gives it its own size and a place in the room it gets, a margin away from the edges it touches.</summary>
    public static T At<T>(this T widget, Anchor anchor, float margin = 0) where T : Widget
    {
        // The anchor counts the cells of a three by three grid row by row, so 5 gives column 2 and
        // row 1. This and the sums below depend on the numeric order of both Anchor and Align.
        var (column, row) = ((int)anchor % 3, (int)anchor / 3);
        (widget.AlignX, widget.AlignY) = (Align.Start + column, Align.Start + row);
        // The margin points inwards: column 0 moves right by it, column 2 moves left, and the
        // middle column stays, with rows alike. An earlier offset is replaced, so Shifted has to
        // come after At.
        widget.Offset = V(1 - column, 1 - row) * margin;
        return widget;
    }

    public static T Shifted<T>(this T widget, float right, float down) where T : Widget =>
        Set(widget, () => widget.Offset += V(right, down));

    public static T Sized<T>(this T widget, float width, float height) where T : Widget =>
        widget.Wide(width).High(height);

    public static T Wide<T>(this T widget, float width) where T : Widget => Set(widget, () => widget.Width = width);

    public static T High<T>(this T widget, float height) where T : Widget => Set(widget, () => widget.Height = height);

    /// <summary>
    /// Can only raise the minimum, axis by axis: AtLeast(100) on a minimum of 80 by 40 gives 100 by
    /// 40.
    /// </summary>
    public static T AtLeast<T>(this T widget, float width, float height = 0) where T : Widget =>
        Set(widget, () => widget.MinSize = Vector2.Max(widget.MinSize, V(width, height)));

    /// <summary>
    /// Replaces both limits, unlike AtLeast, so giving only a width lifts an earlier limit on the
    /// height.
    /// </summary>
    public static T AtMost<T>(this T widget, float width, float height = float.PositiveInfinity) where T : Widget =>
        Set(widget, () => widget.MaxSize = V(width, height));

    public static T Padded<T>(this T widget, Edges padding) where T : Widget =>
        Set(widget, () => widget.Padding = padding);

    public static T Padded<T>(this T widget, float sides, float topAndBottom) where T : Widget =>
        widget.Padded(new Edges(sides, topAndBottom));

    public static T Growing<T>(this T widget, float share = 1) where T : Widget => Set(widget, () => widget.Grow = share);

    public static T Skinned<T>(this T widget, Skin? skin) where T : Widget => Set(widget, () => widget.Skin = skin);

    /// <summary>
    /// The setter also tells a parent widget to sort its children again, so the order may be
    /// changed after the widget was added.
    /// </summary>
    public static T Layered<T>(this T widget, int sortOrder) where T : Widget =>
        Set(widget, () => widget.SortOrder = sortOrder);

    public static T FreeingCursor<T>(this T widget) where T : Widget => Set(widget, () => widget.FreesCursor = true);

    /// <summary>Makes it free the cursor and block all beneath it while it is live.</summary>
    public static T Modal<T>(this T widget) where T : Widget => Set(widget.FreeingCursor(), () => widget.IsModal = true);

    public static Row Spaced(this Row row, float gap) => Set(row, () => row.Gap = gap);

    public static Column Spaced(this Column column, float gap) => Set(column, () => column.Gap = gap);

    public static Row Justified(this Row row, Align justify) => Set(row, () => row.Justify = justify);

    public static Column Justified(this Column column, Align justify) => Set(column, () => column.Justify = justify);

    public static Label Coloured(this Label label, Paint colour) => Set(label, () => label.Colour = colour);

    public static Label Centred(this Label label) => Set(label, () => label.TextAlign = Align.Centre);

    public static Label Shadowed(this Label label) => Set(label, () => label.HasShadow = true);

    public static Button OnKey(this Button button, Key key) => Set(button, () => button.Shortcut = key);

    static T Set<T>(T widget, Action change)
    {
        change();
        return widget;
    }
}
