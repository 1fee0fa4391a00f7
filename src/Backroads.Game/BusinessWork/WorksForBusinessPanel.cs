/*
 * Switches each of its panels by showing or hiding that panel's node, and leaves the others as
 * they are.
 */
namespace Backroads.Game.Work;

/// <summary>The shift panels of the on-foot HUD.</summary>
public sealed class WorksForBusinessPanel
{
    /// <summary>The progress of the scrap yard's shift, and of the shop's.</summary>
    public required WorkCountPanel scrapMetalPanel { get; init; }

    public required WorkManualPanel bakeryPanel { get; init; }

    public required WorkDonePanel workDonePanel { get; init; }

    public required LeaveWorkPanel leaveWorkPanel { get; init; }

    public void ActiveScrapMetalPanel(bool isActive) => scrapMetalPanel.Node.Show(isActive);

    public void ActiveBakeryPanel(bool isActive) => bakeryPanel.Node.Show(isActive);

    public void ActiveWorkDonePanel(bool isActive) => workDonePanel.Node.Show(isActive);

    public void ActiveLeaveWorkPanel(bool isActive) => leaveWorkPanel.Node.Show(isActive);

    /// <summary>
    /// Goes through the same switches as callers do. A panel added to this class needs a line here
    /// too, or it would stay on screen.
    /// </summary>
    public void HideAll()
    {
        ActiveScrapMetalPanel(false);
        ActiveBakeryPanel(false);
        ActiveWorkDonePanel(false);
        ActiveLeaveWorkPanel(false);
    }
}
