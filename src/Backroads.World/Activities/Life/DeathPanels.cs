/*
 * Builds what the player sees when health fails: a throbbing red rim, a dark veil that fades in,
 * and the dialog that follows a death. Each method returns a hidden widget already set on its
 * layer, and showing it is left to others. The veil and the dialog share the Shroud skin and the
 * Dying layer, so one can follow the other without a change of backdrop.
 */
namespace Backroads.World.Activities.Life;

/// <summary>The screen of a player who is failing, dying and dead.</summary>
static class DeathPanels
{
    const float GlowReach = 170;
    const float HeartbeatsASecond = 0.9f;
    const float VeilSeconds = 2.5f;

    static readonly Paint Blood = 0xC01828;
    /// <summary>
    /// Blood has to stay declared above this, as static fields are set in the order of the text.
    /// </summary>
    static readonly Skin Shroud = new((Blood * 0.25f).Faded(0.7f)) { FadesTo = Palette.Black.Faded(0.85f) };

    /// <summary>The edges of the view throb red.</summary>
    public static Widget RedGlow() => new Drawing((painter, view) =>
    {
        // Tau makes each heartbeat one full wave, about 1.1 seconds long. The opacity swings
        // between 0.33 and 0.57, so the rim never quite vanishes.
        var rim = Blood.Faded(0.45f + 0.12f * Sin((float)Time.RealElapsed * HeartbeatsASecond * Tau));
        // The same red with no opacity, so that only the opacity changes along the fade and not
        // the hue.
        var clear = Blood.Faded(0);
        // Fades run from the top down, or from the left when sideways, so the top and left strips
        // start red and the bottom and right ones end red.
        var (inwards, outwards) = (new Skin(rim) { FadesTo = clear }, new Skin(clear) { FadesTo = rim });
        painter.Box(view with { Height = GlowReach }, inwards);
        // Takes the view to start at zero: in one 1080 high this strip begins at 910. The strips
        // overlap in the corners, which come out redder.
        painter.Box(view with { Y = view.Height - GlowReach, Height = GlowReach }, outwards);
        painter.Box(view with { Width = GlowReach }, inwards with { FadesSideways = true });
        painter.Box(view with { X = view.Width - GlowReach, Width = GlowReach }, outwards with { FadesSideways = true });
    }).Named("Red glow").Layered(Layers.RedGlow).Hidden();

    public static Widget Veil() => new Widget("Dying") { IsModal = true }
        .Skinned(Shroud).With(new FadeIn(VeilSeconds)).Layered(Layers.Dying).Hidden();

    public static Widget GameOver()
    {
        var (money, fine) = (Kit.Figure(), Kit.Figure().Coloured(Palette.Danger));
        var failure = Kit.Heading();
        // The banner goes to the panel as missionFailedPanel, so it can be shown or hidden apart
        // from the rest of the dialog.
        var banner = Kit.Row(Kit.Icon(Icons.Warning, size: 28), failure).Padded(24, 12).Skinned(Theme.Danger.Skin);
        var dialog = Kit.Dialog(
            WordIDs.youDied.Text(),
            Icons.Skull,
            WordIDs.isContinue.Text(),
            Kit.Body(Phrase.Of("life.rescued")).Coloured(Palette.Mist),
            Kit.Inset(
                Kit.Stat(Icons.Money, WordIDs.money.Text(), money),
                Kit.Divider(),
                Kit.Stat(Icons.Heart, WordIDs.takeInHospital.Text(), fine))).WithoutClose();
        dialog.Title.Size = 32;
        dialog.Add(banner.At(Anchor.Top, 70));
        var panel = new GameOverPanel
        {
            missionFailedPanel = banner,
            currentMissionFailedText = failure,
            playerMoneyText = money,
            takenMoneyText = fine,
        };
        // The dialog is built without a close button, so this is the way on that it offers.
        dialog.Main.Bind(panel.ContinueButton);
        return dialog.With(panel).Skinned(Shroud).Layered(Layers.Dying).Hidden();
    }
}
