/*
 * Adds the developer's dialog, its shortcut and the DevKeys entity to a world whose HUDs already
 * exist, and does nothing unless the host is a developer's. The dialog hangs hidden on the on-foot
 * HUD and is handed to that HUD's canvas, so the shortcut and the close button both go through
 * ActiveDevPanel.
 */
namespace Backroads.World.Hud;

/// <summary>The developer's keys and their panel on F1. Only developers see it, so it is not translated.</summary>
static class DevPanel
{
    /// <summary>
    /// Captions for the panel and nothing more: changing a row here rebinds no key.
    /// </summary>
    static readonly (Key Key, string Effect)[] Keys =
    [
        (Key.L, "1000 ₽"),
        (Key.Z, "20 satiety"),
        (Key.X, "Three hours on"),
        (Key.F, "Talk, or get in"),
        (Key.Q, "The zone under the car"),
    ];

    public static void Build(WorldParts world)
    {
        if (!Runtime.Host.IsDev)
            return;
        var hud = world.Huds.OnFoot;
        var canvas = hud.Canvas;
        var dialog = Kit.Dialog(
            "Developer",
            Icons.Wrench,
            default,
            Kit.Secondary("+5000 ₽", Key.Digit1, Icons.Money).Bind(canvas.MoneyButton),
            Kit.Secondary("+500 XP", Key.Digit2, Icons.Star).Bind(canvas.XPButton),
            Kit.Secondary("Next quest", Key.Digit3, Icons.Quest).Bind(canvas.NextQuest),
            Kit.Inset(Keys.Select(each => Kit.Row(Kit.KeyCap(each.Key), Kit.Body(each.Effect)))));
        dialog.Close.Bind(() => canvas.ActiveDevPanel(false));
        canvas.devPanel = hud.Root.Add(dialog.Hidden());
        hud.Shortcuts.Add(HudLayout.Shortcut("Developer", Icons.Wrench, Key.F1).Bind(() => canvas.ActiveDevPanel(true)));
        world.Add(new Entity("Developer keys").With(new DevKeys()));
    }
}
