namespace Backroads.Game.Work;

/// <summary>The shift panels that stay on screen both on foot and at the wheel.</summary>
public sealed class MenuWorkPanel
{
    public required WorkManualPanel workManualPanel { get; init; }

    public required LeaveWorkPanel leaveWorkPanel { get; init; }

    public void ActiveWorkManualPanel(bool isActive) => workManualPanel.Node.Show(isActive);

    public void ActiveLeaveWorkPanel(bool isActive) => leaveWorkPanel.Node.Show(isActive);

    public void HideAll()
    {
        ActiveWorkManualPanel(false);
        ActiveLeaveWorkPanel(false);
    }
}
