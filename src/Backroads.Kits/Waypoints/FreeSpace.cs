namespace Backroads.Kits.Waypoints;

/// <summary>Finds markers a place on the screen where neither a panel nor another marker hides them.</summary>
public sealed class FreeSpace(Vector2 markerSize)
{
    const float Step = 3;

    readonly List<Rect> panels = [];
    readonly List<Rect> markers = [];
    Vector2 middle;

    /// <summary>Forgets the markers, and notes the panels that are now shown on the screen.</summary>
    public void Survey(Widget screen)
    {
        panels.Clear();
        markers.Clear();
        middle = screen.Rect.Centre;
        Gather(screen, screen.Rect);
    }

    /// <summary>The first free point on the way to the middle of the screen, which keeps a marker's direction.</summary>
    /// <param name="givesWay">Whether it also keeps clear of the markers before it.</param>
    public Vector2 Take(Vector2 wanted, bool givesWay)
    {
        var point = wanted;
        float way = Vector2.Distance(wanted, middle);
        for (float gone = 0; gone < way; gone += Step)
        {
            var tried = Vector2.Lerp(wanted, middle, gone / way);
            if (Touches(panels, tried) || (givesWay && Touches(markers, tried)))
                continue;
            point = tried;
            break;
        }
        markers.Add(Rect.Around(point, markerSize));
        return point;
    }

    bool Touches(List<Rect> boxes, Vector2 point)
    {
        foreach (var box in boxes)
        {
            if (Rect.Around(box.Centre, box.Size + markerSize).Contains(point))
                return true;
        }
        return false;
    }

    // A veil over the whole screen cannot be avoided, and a speck like the crosshair need not be.
    void Gather(Widget parent, Rect screen)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not Widget { IsShown: true, Opacity: > 0 } child)
                continue;
            if (child.Skin is null)
                Gather(child, screen);
            else if (child.Rect.Width > markerSize.X / 2 && child.Rect.Width < screen.Width)
                panels.Add(child.Rect);
        }
    }
}
