namespace Backroads.World.Screens;

/// <summary>The themed pieces that screens are composed of.</summary>
public static partial class Kit
{
    public static Row Row(params IEnumerable<Widget> children) => new Row { Gap = Theme.Gap }.Holding(children);

    public static Column Column(params IEnumerable<Widget> children) => new Column { Gap = Theme.Gap }.Holding(children);

    /// <summary>Children on top of each other. On the screen itself it fills the window.</summary>
    public static Widget Overlay(params IEnumerable<Widget> children) => new Widget("Overlay").Holding(children);

    public static Grid Grid(int columns, params IEnumerable<Widget> children) =>
        new Grid(columns) { Gap = Theme.Gap }.Holding(children);

    public static ScrollList List(params IEnumerable<Widget> children) =>
        new ScrollList { Gap = Theme.Gap }.Holding(children);

    /// <summary>Pushes its neighbours apart.</summary>
    public static Widget Spacer() => new Widget("Spacer").Growing();

    public static Widget Divider() => new Widget("Divider").High(1).Skinned(new Skin(Palette.Paper.Faded(0.1f)));

    public static Label Title(Phrase text = default) => Text(text, 40, Palette.Paper, isBold: true);

    public static Label Heading(Phrase text = default) => Text(text, 23, Palette.Paper, isBold: true);

    public static Label Strong(Phrase text = default) => Text(text, 17, Palette.Paper, isBold: true);

    public static Label Body(Phrase text = default) => Text(text, 16, Palette.Paper);

    public static Label Caption(Phrase text = default) => Text(text, 14, Palette.Mist);

    /// <summary>A sum, a time or a count that should catch the eye.</summary>
    public static Label Figure(Phrase text = default, float size = 22) =>
        new(text) { Size = size, Colour = Palette.Amber, IsBold = true, Wraps = false };

    /// <summary>A bare sum with the currency sign after it, in the same style.</summary>
    public static Row InRubles(Label sum) => Row(sum, Text("₽", sum.Size, sum.Colour, isBold: true)).Spaced(5);

    public static Label Text(Phrase text, float size, Paint colour, bool isBold = false) =>
        new(text) { Size = size, Colour = colour, IsBold = isBold };

    public static Image Icon(Picture? icon, Paint? colour = null, float size = 22) =>
        new Image(icon) { Tint = colour ?? Palette.Paper }.Sized(size, size);

    /// <summary>An icon on a tinted tile.</summary>
    public static Image Badge(Picture? icon, Paint colour, float size = 44) =>
        Icon(icon, colour, size).Padded(size * 0.2f).Skinned(new Skin(colour.Faded(0.16f), size / 4));

    /// <summary>A photo before a backdrop, as wide as the room it gets.</summary>
    public static Image Photo(Picture? photo = null, float height = 150) =>
        new Image(photo).High(height).Skinned(Theme.Studio);

    public static Slider Bar(Paint colour, float max = 1) => new() { Colour = colour, Max = max };

    public static Slider Slider(float min = 0, float max = 1, bool wholeNumbers = false) =>
        new() { Colour = Palette.Amber, Min = min, Max = max, WholeNumbers = wholeNumbers, IsInteractable = true };
}
