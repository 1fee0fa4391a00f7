namespace Backroads.World.Screens;

public static partial class Kit
{
    /// <summary>What a panel is for.</summary>
    public static Button Primary(Phrase text, Key key = Key.Enter, Picture? icon = null) =>
        Button(Theme.Primary, text, key, icon);

    public static Button Secondary(Phrase text, Key key = Key.None, Picture? icon = null) =>
        Button(Theme.Secondary, text, key, icon);

    /// <summary>A button straight over the view.</summary>
    public static Button HudButton(Phrase text, Key key = Key.None, Picture? icon = null) =>
        Button(Theme.Hud, text, key, icon);

    public static Button IconButton(Picture icon, Key key = Key.None) =>
        Button(Theme.Secondary with { Padding = 9 }, default, key, icon);

    public static Button CloseButton() => Button(Theme.Small, default, Key.Escape, Icons.Cross).Named("Close");

    /// <summary>Gives up the activity whose task card it is on.</summary>
    public static Button LeaveButton(Phrase text, Action leave) => Button(Theme.Small, text, Key.G).Bind(leave);

    /// <summary>A card that is clicked as a whole.</summary>
    public static Button Tile(params IEnumerable<Widget> content) =>
        Button(Theme.Secondary with { Padding = 12 }, default).Holding(Column(content).Growing());

    /// <summary>Buttons of equal width side by side.</summary>
    public static Row Buttons(params IEnumerable<Button> buttons) => Row(buttons.Select(Stretched));

    public static Button Button(ButtonLook look, Phrase text, Key key = Key.None, Picture? icon = null) =>
        new Button(look, text, icon).OnKey(key).With(new ButtonClick());

    public static KeyCap KeyCap(Key key) => new(key) { Skin = Theme.Hud.KeySkin, Ink = Theme.Hud.KeyInk };

    internal static Button Stretched(Button button)
    {
        button.AlignY = Align.Stretch;
        return button.Growing();
    }
}
