namespace Backroads.Game.MiniMissions;

/// <summary>The list of missions, in the world and in the main menu. It opens on the choice of a test.</summary>
public sealed class MiniMissionPanel : Singleton<MiniMissionPanel>
{
    public required Widget test1Panel { get; init; }
    public required Widget test2Panel { get; init; }
    public required Widget noInternetPanel { get; init; }

    /// <summary>Says that another activity must end first.</summary>
    public required Widget BusyNotice { get; init; }

    public void ActiveTest1Panel(bool isActive) => test1Panel.Show(isActive);

    public void ActiveTest2Panel(bool isActive) => test2Panel.Show(isActive);

    public void ActiveNoInternetPanel(bool isActive) => noInternetPanel.Show(isActive);

    protected override void OnShow()
    {
        ActiveTest1Panel(false);
        ActiveTest2Panel(false);
        ActiveNoInternetPanel(false);
        BusyNotice.Hide();
    }
}
