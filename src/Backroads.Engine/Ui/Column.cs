namespace Backroads.Engine.Ui;

/// <summary>Children one below the other. Those that grow take up what is left over, or what is lacking.</summary>
public class Column(string name = "Column") : Widget(name)
{
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(float within)
    {
        var size = V(0, Gap * Math.Max(Parts.Count - 1, 0));
        for (int i = 0; i < Parts.Count; i++)
        {
            var wish = Parts[i].Measure(within);
            size = V(Max(size.X, wish.X), size.Y + wish.Y);
        }
        return size;
    }

    protected override void PlaceContent(Rect room)
    {
        float spare = room.Height - MeasureContent(room.Width).Y;
        float growth = 0;
        for (int i = 0; i < Parts.Count; i++)
            growth += Parts[i].Grow;
        float y = room.Y + (growth > 0 ? 0 : spare * Lead(Justify));
        for (int i = 0; i < Parts.Count; i++)
        {
            var part = Parts[i];
            float height = Max(0, part.Measure(room.Width).Y + (part.Grow > 0 ? spare * part.Grow / growth : 0));
            part.Place(room with { Y = y, Height = height });
            y += height + Gap;
        }
    }
}
