/*
 * Words a child label with the key's short name and fits the cap's width to it whenever Key is
 * set.
 */
namespace Backroads.Engine.Ui;

/// <summary>A key of the keyboard, drawn as its cap.</summary>
public sealed class KeyCap : Widget
{
    const float Side = 26;

    readonly Label label;

    public KeyCap(Key key = Key.None) : base("Key")
    {
        // Must exist before Key is set below, as that setter words and measures it.
        label = Add(new Label { IsBold = true, Wraps = false, TextAlign = Align.Centre });
        (Key, Height, AlignX) = (key, Side, Align.Centre);
    }

    public Key Key
    {
        get;
        set
        {
            field = value;
            string name = NameOf(value);
            (label.Text, label.Size) = (name, name.Length > 1 ? 12 : 15);
            // A name 20.3 wide gives 21 + 13 = 34; one up to 13 wide keeps 26.
            Width = Max(Side, Ceiling(label.Face.Width(name, label.Size)) + Side / 2);
        }
    }

    public Paint Ink
    {
        get => label.Colour;
        set => label.Colour = value;
    }

    /// <summary>
    /// The digits form a range in the order of the enum, from Digit1 to Digit0, and keep their last
    /// character: Digit7 gives 7.
    /// </summary>
    static string NameOf(Key key) => key switch
    {
        >= Key.Digit1 and <= Key.Digit0 => key.ToString()[^1..],
        Key.Escape => "Esc",
        Key.Control => "Ctrl",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        _ => key.ToString(),
    };
}
