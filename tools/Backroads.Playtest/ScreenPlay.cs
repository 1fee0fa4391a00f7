namespace Backroads.Playtest;

/// <summary>Reads the screen and works it with the pointer, as a player would. What a player could not do throws.</summary>
public static class ScreenPlay
{
    public static List<string> VisibleTexts(this HeadlessGame game) => TextsOf(game.Scene.Screen);

    public static List<Button> VisibleButtons(this HeadlessGame game) =>
        [.. game.Scene.Screen.Descendants().OfType<Button>()];

    /// <summary>Whether a visible text contains the phrase.</summary>
    public static bool Shows(this HeadlessGame game, Phrase text) =>
        game.VisibleTexts().Any(shown => shown.Contains(text.ToString()));

    /// <summary>The visible texts that overflow or lack a glyph.</summary>
    public static List<string> TextFaults(this HeadlessGame game) => TextCheck.Faults(game.Arranged());

    /// <summary>Clicks the button that reads so, or has that name. Of several, one that is not covered.</summary>
    public static void Click(this HeadlessGame game, Phrase text)
    {
        string wording = text.ToString();
        var screen = game.Arranged();
        var button = game.VisibleButtons()
            .Where(button => button.Name == wording || TextsOf(button).Contains(wording))
            .MaxBy(button => screen.WidgetAt(button.Rect.Centre) == button);
        game.Click(button ?? throw new InvalidOperationException(
            $"No button reads \"{wording}\" among: {string.Join(" | ", game.VisibleTexts())}"));
    }

    public static void Click(this HeadlessGame game, Widget widget)
    {
        game.PointAt(widget);
        game.Tap(Key.MouseLeft);
    }

    public static void Drag(this HeadlessGame game, Slider slider, float toValue)
    {
        game.PointAt(slider);
        game.MovePointer(slider.PointOf(slider.Value));
        game.Runtime.Input.Press(Key.MouseLeft);
        game.Frame();
        game.MovePointer(slider.PointOf(toValue));
        game.Hold(Key.MouseLeft, HeadlessGame.FrameSeconds);
        game.Frame();
    }

    /// <summary>Brings the pointer over a widget, scrolling to it if it is in a list.</summary>
    public static void PointAt(this HeadlessGame game, Widget widget)
    {
        var screen = game.Arranged();
        if (!widget.IsLive)
            throw new InvalidOperationException($"{widget} is hidden.");
        if (!screen.IsCursorFree)
            throw new InvalidOperationException($"The cursor is captured, so it cannot reach {widget}.");
        game.ScrollTo(widget);
        if (!screen.Rect.Contains(widget.Rect.Centre))
            throw new InvalidOperationException($"{widget} is outside the window.");
        var reached = screen.WidgetAt(widget.Rect.Centre);
        if (reached != widget)
            throw new InvalidOperationException($"A click on {widget} would reach {reached?.ToString() ?? "nothing"}.");
        game.MovePointer(widget.Rect.Centre);
    }

    /// <summary>Puts the pointer on a point given in design units.</summary>
    public static void MovePointer(this HeadlessGame game, Vector2 point) =>
        game.Runtime.Input.Pointer = point * game.Scene.Screen.Scale;

    static void ScrollTo(this HeadlessGame game, Widget widget)
    {
        var above = widget.Parent;
        while (above is not (null or ScrollList))
            above = above.Parent;
        if (above is not ScrollList list)
            return;
        for (float before = -1; list.Scroll != before && !list.Rect.Contains(widget.Rect.Centre); game.Frame())
        {
            before = list.Scroll;
            game.MovePointer(list.Rect.Centre);
            game.Runtime.Input.Scroll(Sign(list.Rect.Centre.Y - widget.Rect.Centre.Y));
        }
    }

    static Screen Arranged(this HeadlessGame game)
    {
        game.Scene.Screen.Arrange(game.Runtime.WindowSize);
        return game.Scene.Screen;
    }

    static List<string> TextsOf(Widget widget) =>
    [
        .. widget.Descendants().OfType<Label>()
            .Where(label => label.Parent is not KeyCap && label.Wording.Length > 0)
            .Select(label => label.Wording),
    ];
}
