namespace Backroads.Engine.Ui;

/// <summary>Finds live texts that a player could not read in full.</summary>
public static class TextCheck
{
    /// <summary>One line for each text that overflows its box or the window, or lacks a glyph.</summary>
    public static List<string> Faults(Screen screen) =>
    [
        .. from label in screen.Descendants().OfType<Label>()
           where label.Wording.Length > 0
           let fault = FaultOf(label)
           where fault is not null
           select $"\"{label.Wording}\" {fault} ({label})",
    ];

    static string? FaultOf(Label label)
    {
        char missing = label.Wording.FirstOrDefault(letter => letter != '\n' && !label.Face.Has(letter));
        if (missing != default)
            return $"lacks a glyph for U+{(int)missing:X4}";
        if (label.Overflows)
            return "overflows its box";
        var rect = label.Rect;
        for (var above = label.Parent as Widget; above is not null; above = above.Parent as Widget)
        {
            // What a list holds is scrolled into view.
            if (above is ScrollList)
                rect = rect with { Y = above.Rect.Y, Height = above.Rect.Height };
            bool isFrame = above is Screen || above.Skin is not null || above.ClipsChildren;
            if (isFrame && !above.Rect.Inset(-1).Contains(rect))
                return above is Screen ? "leaves the window" : $"overflows {above.Name}";
        }
        return null;
    }
}
