/*
 * Switches the panels of a race and lets the player abandon it. The panels hold no race state
 * here: whether a race is open, and which one, is asked of RaceContainer.
 */
namespace Backroads.Game.Hud;

// A race from its offer to its result.
public sealed partial class CarCanvas
{
    public required Widget raceTriggerPanel { get; init; }

    public required Widget startRacePanel { get; init; }

    public required Widget raceStuffPanel { get; init; }

    public required Widget lapsStuffPanel { get; init; }

    public required Widget finishRacePanel { get; init; }

    public void ActiveRaceTriggerPanel(bool isActive) => raceTriggerPanel.Show(isActive);

    public void ActiveStartRacePanel(bool isActive) => startRacePanel.Show(isActive);

    public void ActiveRaceStuffPanel(bool isActive) => raceStuffPanel.Show(isActive);

    public void ActiveLapsStuffPanel(bool isActive) => lapsStuffPanel.Show(isActive);

    public void ActiveFinishRacePanel(bool isActive) => finishRacePanel.Show(isActive);

    /// <summary>Abandons the open race at any stage. With none open it does nothing.</summary>
    public void ExitRaceButton()
    {
        // Both the open flag and a current race are required, so a second press after the race has
        // closed ends no other mission and shows no advert.
        if (RaceContainer.Instance is not { IsRaceOpen: true, currentRaceController: { } race } races)
            return;
        // While the death sequence runs, the time scale is left as it is.
        if (!DeathTrigger.Instance.IsRunning)
            Time.Scale = 1;
        AdsManager.Existing?.ShowInterstitialByTime();
        MissionManager.Instance.FinishMission();
        races.PutAway(race);
    }

    /// <summary>
    /// Leaves out raceTriggerPanel, which has to be hidden by its own switch.
    /// </summary>
    internal void HideRacePanels()
    {
        ActiveStartRacePanel(false);
        ActiveRaceStuffPanel(false);
        ActiveLapsStuffPanel(false);
        ActiveFinishRacePanel(false);
    }
}
