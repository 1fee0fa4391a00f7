/*
 * Closes an open race through the exit button's handler, adding a failure message only if the
 * finish panel is not shown.
 */
namespace Backroads.Game.Player;

// Death ends a race at any stage.
public sealed partial class DeathTrigger
{
    partial void FailRace()
    {
        if (RaceContainer.Existing is not { IsRaceOpen: true } races)
            return;
        if (!CarCanvas.Instance.finishRacePanel.IsShown)
            GameOverPanel.Instance.ShowMissionFailedMessage(WordIDs.raceFailed.Text());
        CarCanvas.Instance.ExitRaceButton();
        races.currentRaceController = null;
    }
}
