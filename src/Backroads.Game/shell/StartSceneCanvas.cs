namespace Backroads.Game.Shell;

/// <summary>Switches the main menu's panels.</summary>
public sealed class StartSceneCanvas : Singleton<StartSceneCanvas>
{
    public required Node chooseModePanel { get; init; }

    public void ActiveChooseModePanel(bool isActive) => chooseModePanel.Show(isActive);
}
