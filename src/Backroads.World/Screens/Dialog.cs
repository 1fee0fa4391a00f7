namespace Backroads.World.Screens;

/// <summary>
/// A sheet with a title, a close button on Escape and a main button on Enter, in a layer that fills the screen.
/// Whoever makes one binds its buttons and hides those it does not need.
/// </summary>
public sealed class Dialog : Widget
{
    readonly Row footer;

    internal Dialog(Phrase title, Picture? icon, Phrase action, IEnumerable<Widget> content) : base("Dialog")
    {
        Padding = Theme.Margin;
        Title = Kit.Heading(title).Growing();
        Badge = Kit.Badge(icon, Palette.Amber);
        Badge.Show(icon is not null);
        Body = Kit.Column(content).Spaced(12).Growing();
        Main = Kit.Primary(action);
        footer = Kit.Buttons(Main);
        footer.IsShown = Main.IsShown = action != default;
        Sheet = Add(Kit.Column(Kit.Row(Badge, Title, Close).Spaced(12), Body, footer))
            .Spaced(18).Padded(24).Skinned(Theme.Sheet).Named("Sheet");
        Sheet.TakesPointer = true;
    }

    public Column Sheet { get; }

    public Image Badge { get; }

    public Label Title { get; }

    public Column Body { get; }

    public Button Close { get; } = Kit.CloseButton();

    public Button Main { get; }

    /// <summary>Puts further buttons to the left of the main one.</summary>
    public Dialog WithButtons(params IEnumerable<Button> buttons)
    {
        footer.Holding([.. buttons.Select(Kit.Stretched), Main]).Show();
        return this;
    }

    public Dialog WithWidth(float width)
    {
        Sheet.Width = width;
        return this;
    }

    /// <summary>Keeps a tall offer between the shortcuts above and the minimap below.</summary>
    public Dialog Compact()
    {
        const float BelowShortcuts = 100;
        Sheet.Spaced(10).Padded(16, 12).At(Anchor.TopRight).Shifted(0, BelowShortcuts);
        Body.Spaced(8);
        return this;
    }

    public Dialog WithoutClose()
    {
        Close.Hide();
        return this;
    }
}
