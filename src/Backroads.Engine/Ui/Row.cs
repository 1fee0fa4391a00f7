namespace Backroads.Engine.Ui;

/// <summary>
/// Children side by side. Those that grow split what the others leave; when room is short, the widest give way.
/// </summary>
public class Row(string name = "Row") : Widget(name)
{
    readonly List<float> widths = [];

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    float Gaps => Gap * Math.Max(Parts.Count - 1, 0);

    protected override Vector2 MeasureContent(float within)
    {
        float growth = ShareOut(within);
        var size = V(Gaps, 0);
        float widestShare = 0;
        for (int i = 0; i < Parts.Count; i++)
        {
            var wish = Parts[i].Measure(widths[i]);
            size.Y = Max(size.Y, wish.Y);
            if (Parts[i].Grow > 0)
                widestShare = Max(widestShare, wish.X / Parts[i].Grow);
            else
                size.X += wish.X;
        }
        return size + V(widestShare * growth, 0);
    }

    protected override void PlaceContent(Rect room)
    {
        ShareOut(room.Width);
        float x = room.X + (room.Width - Gaps - widths.Sum()) * Lead(Justify);
        for (int i = 0; i < Parts.Count; i++)
        {
            Parts[i].Place(room with { X = x, Width = widths[i] }, usualY: Align.Centre);
            x += widths[i] + Gap;
        }
    }

    /// <returns>The sum of the children's growth.</returns>
    float ShareOut(float within)
    {
        widths.Clear();
        float growth = 0;
        for (int i = 0; i < Parts.Count; i++)
        {
            growth += Parts[i].Grow;
            widths.Add(Parts[i].Grow > 0 ? 0 : Parts[i].Measure(within).X);
        }
        float spare = within - Gaps - widths.Sum();
        if (spare < -Tolerance)
            Squeeze(within - Gaps);
        for (int i = 0; i < Parts.Count; i++)
        {
            if (Parts[i].Grow > 0)
                widths[i] = Max(spare, 0) * Parts[i].Grow / growth;
        }
        return growth;
    }

    // Raises a cap until the children beneath it leave just enough for those above it.
    void Squeeze(float room)
    {
        float cap = 0;
        for (int round = 0; round < Parts.Count; round++)
        {
            var (left, capped) = (room, 0);
            for (int i = 0; i < Parts.Count; i++)
            {
                if (GivesWay(i, cap))
                    capped++;
                else
                    left -= widths[i];
            }
            cap = Max(left, 0) / Math.Max(capped, 1);
        }
        for (int i = 0; i < Parts.Count; i++)
        {
            if (GivesWay(i, cap))
                widths[i] = cap;
        }
    }

    bool GivesWay(int index, float cap) => Parts[index].Width is null && widths[index] > cap;
}
