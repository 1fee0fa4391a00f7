namespace Backroads.World.Hud;

/// <summary>The corners of a HUD. What is put into one stacks with its neighbours instead of covering them.</summary>
abstract class HudLayout
{
    protected HudLayout(string name)
    {
        Root = Kit.Overlay(
            Task.At(Anchor.TopLeft, Theme.Margin),
            Kit.Column(Status, Shortcuts).At(Anchor.TopRight, Theme.Margin),
            Vitals.At(Anchor.BottomLeft, Theme.Margin),
            Context.At(Anchor.Bottom, 2 * Theme.Margin)).Named(name).Layered(Layers.Hud);
    }

    /// <summary>The whole HUD. Dialogs, offers and toasts go straight into it.</summary>
    public Widget Root { get; }

    /// <summary>Top left: the running activity's instructions, counters and way out.</summary>
    public Column Task { get; } = Kit.Column().AtMost(380);

    /// <summary>Top right: the clock and the money.</summary>
    public Row Status { get; } = Kit.Row().Justified(Align.End);

    /// <summary>Beneath the status: small buttons that open something.</summary>
    public Row Shortcuts { get; } = Kit.Row().Spaced(6).Justified(Align.End);

    /// <summary>Bottom left: how the player or the car is doing.</summary>
    public Column Vitals { get; } = Kit.Column();

    /// <summary>Bottom centre: what can be done here and now.</summary>
    public Row Context { get; } = Kit.Row();

    /// <summary>A button for <see cref="Shortcuts"/>.</summary>
    public static Button Shortcut(string name, Picture icon, Key key) =>
        Kit.Button(Theme.Hud with { TextSize = 15, Padding = new(8, 6), MinHeight = 38 }, default, key, icon).Named(name);

    protected static Row Clock() =>
        Kit.Chip(Icons.Clock, Palette.Mist, Kit.Strong().AtLeast(48).With(TimeManager.ClockReadout()));

    /// <summary>Also on the screens that cover a HUD, so that the settings can be opened in every mode.</summary>
    public static Button SettingsButton() =>
        Shortcut("Settings", Icons.Gear, Key.P).Bind(() => ChangeController.Instance.ShowSettingsPanelForCar());
}
