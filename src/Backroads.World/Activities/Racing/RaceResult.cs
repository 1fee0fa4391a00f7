/*
 * Builds the panel that shows the place, reward and time after a race. Whether the cup's image is
 * shown decides the mood: with it confetti falls, without it a pale flag fills the stage. Both
 * drawings ask the image itself, so the component has no other switch to set.
 */
using Backroads.World.Models.Racing;

namespace Backroads.World.Activities.Racing;

/// <summary>The panel after the finish, with the cup under falling confetti.</summary>
static class RaceResult
{
    /// <summary>
    /// Shared by the image, the podium and the flag, which is half as high, so that they stay in
    /// proportion.
    /// </summary>
    const float StageHeight = 200;

    public static Widget Panel()
    {
        var panel = new FinishRacePanel
        {
            cupImage = new Image().High(StageHeight),
            placeText = Kit.Title().Centred(),
            rewardText = Kit.Figure(size: 26).Centred(),
            timeText = Kit.Heading(),
            playerMoneyText = Kit.Strong(),
            goldPlaceTimeText = Kit.Caption(),
            goldCupSprite = Cups.Photos[0],
            silverCupSprite = Cups.Photos[1],
            bronzeCupSprite = Cups.Photos[2],
        };
        // Lies in the same overlay as the cup and draws nothing while the cup is shown.
        var consolation = new Drawing((painter, box) =>
        {
            if (!panel.cupImage.IsShown)
                painter.Picture(Icons.Flag, Rect.Around(box.Centre, StageHeight / 2), Palette.Paper.Faded(0.6f));
        });
        var dialog = Kit.Dialog(
            default,
            Icons.Flag,
            WordIDs.isContinue.Text(),
            RaceArt.ChequeredBand(),
            Kit.Podium(Kit.Overlay(consolation, panel.cupImage), StageHeight, panel.placeText, panel.rewardText),
            Kit.Inset(
                Kit.Stat(Icons.Clock, WordIDs.raceTime.Text(), Kit.Row(panel.goldPlaceTimeText, panel.timeText).Spaced(14)),
                Kit.Divider(),
                Kit.Stat(Icons.Money, WordIDs.money.Text(), panel.playerMoneyText)))
            .WithButtons(Kit.Secondary(WordIDs.restart.Text(), Key.R, Icons.Restart).Bind(panel.RestartButton))
            .WithWidth(540);
        // The opposite test to the flag's, so confetti and flag do not appear together.
        dialog.Add(RaceArt.Confetti(() => panel.cupImage.IsShown).Layered(-1));
        dialog.Title.With(RacePanels.RaceName());
        dialog.Main.Bind(panel.ContinueButton);
        // Closing does the same as the main button. Merely hiding the panel would skip what
        // ContinueButton does.
        dialog.Close.Bind(panel.ContinueButton);
        return dialog.With(panel).Hidden();
    }
}
