/*
 * Shows and hides the parts of the mission HUD on calls from MiniMission and MiniMissionsManager.
 * A start first closes everything, then runs the description, after which the exit button appears;
 * the counter and the result are brought up by the mission.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>The HUD of a run: its description, its counter, its way out and its result.</summary>
public sealed class MiniMissionsUI : Component
{
    public required float timeToShowDescription { get; init; }
    public required MiniMissionCounterPanel counterPanel { get; init; }
    public required MiniMissionFinishPanel finishPanel { get; init; }
    public required Widget descriptionPanel { get; init; }
    public required Label descriptionText { get; init; }
    public required Button exitMiniMissionButton { get; init; }

    public void ShowMissionDescription(string descKey) => Run(ShowDescription(descKey));

    public void ActiveFinishMissionPanel(bool isActive)
    {
        finishPanel.Node.Show(isActive);
        // Filling the panel reads the manager's current test and mission, so both must be set by
        // then.
        if (isActive)
            finishPanel.SetValueOnPanel();
    }

    public void SetFinishMissionButton(MiniMission mission)
    {
        // Without clearing, one click would also run the exits of missions started earlier.
        exitMiniMissionButton.ClearListeners();
        exitMiniMissionButton.AddListener(mission.FinishMission);
    }

    public void ActiveFinishMissionButton(bool isActive) => exitMiniMissionButton.Show(isActive);

    public void ActiveCouterPanel(bool isActive) => counterPanel.Node.Show(isActive);

    public void CloseAllMissionStuff()
    {
        // Stops a description still waiting, which would otherwise bring the exit button back
        // after this.
        StopRoutines();
        descriptionPanel.Hide();
        ActiveCouterPanel(false);
        ActiveFinishMissionPanel(false);
        ActiveFinishMissionButton(false);
    }

    IEnumerable<Wait> ShowDescription(string key)
    {
        descriptionPanel.Show();
        descriptionText.Text = Words.Text(key);
        yield return Wait.Seconds(timeToShowDescription);
        descriptionPanel.Hide();
        ActiveFinishMissionButton(true);
    }
}
