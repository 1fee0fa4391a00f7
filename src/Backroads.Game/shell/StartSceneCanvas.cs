namespace Backroads.Game.Shell;

/// <summary>Switches the main menu's panels.</summary>
public sealed class StartSceneCanvas : Singleton<StartSceneCanvas>
{
    public required Node chooseModePanel { get; init; }

    public required Node miniMissionPanel { get; init; }
    public required Node missionWarningPanel { get; init; }

    /// <summary>Opens the list of mini-missions, once the player has a car to play them with.</summary>
    public void ActiveMiniMissionPanel()
    {
        if (SavedData.GetFirstCar > 0)
            miniMissionPanel.Show();
        else
            ActiveMissionWarningPanel(true);
    }

    public void CloseMissionPanel() => miniMissionPanel.Hide();

    public void ActiveMissionWarningPanel(bool isActive) => missionWarningPanel.Show(isActive);

    public void ActiveChooseModePanel(bool isActive) => chooseModePanel.Show(isActive);
}
