/*
 * Recounts the completed MissionButtons below it whenever it is shown, including hidden ones, so
 * that buttons on a closed page count too.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Counts the completed missions of both tests.</summary>
public sealed class MiniMissionsMenuCounter : Component
{
    public required Label counterText { get; init; }

    public void CoutCompleteMissions()
    {
        var missions = Node.FindAllInChildren<MissionButton>(includeHidden: true);
        counterText.Text = WordIDs.complete.Text() + $" {missions.Count(button => button.IsComplete)}/{missions.Count}";
    }

    protected override void OnShow() => CoutCompleteMissions();
}
