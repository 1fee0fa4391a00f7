/*
 * Builds the two notices about saving, both hidden, in one overlay with the SaveNotice that is
 * given them.
 */
namespace Backroads.World.Hud;

/// <summary>What the player is told when something is wrong with the save.</summary>
static class SaveNotices
{
    public static Widget Build(bool tellsOfDamage)
    {
        var failing = Kit.Toast(
            Icons.Warning, Palette.Danger, Kit.Strong(Phrase.Of("notSaving")), Kit.Caption(Phrase.Of("notSavingWhy")));
        var damaged = Kit.Dialog(
            Phrase.Of("saveDamaged"), Icons.Warning, WordIDs.isContinue.Text(), Kit.Body(Phrase.Of("saveDamagedWhy")));
        damaged.Main.Bind(damaged.Hide);
        damaged.Close.Bind(damaged.Hide);
        // The damage dialog is built either way, but without tellsOfDamage the component gets null
        // in its place and so cannot show it.
        return Kit.Overlay(failing.At(Anchor.Top, Theme.Margin).Hidden(), damaged.Hidden()).Layered(Layers.Notices)
            .With(new SaveNotice { failingPanel = failing, damagedPanel = tellsOfDamage ? damaged : null });
    }
}
