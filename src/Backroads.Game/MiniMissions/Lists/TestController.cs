/*
 * Recounts the completed missions below it whenever the page is shown. IsComplete reads the saved
 * data directly, so the count does not depend on the buttons having run CheckState first.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>One test's page of a list, which counts its completed missions.</summary>
public sealed class TestController : Component
{
    public required Label completeCounterText { get; init; }

    public void CheckComleteMissions()
    {
        var missionButtons = Node.FindAllInChildren<MissionButton>(includeHidden: true);
        int completeCounter = missionButtons.Count(button => button.IsComplete);
        completeCounterText.Text = WordIDs.complete.Text() + $": {completeCounter}/{missionButtons.Count}";
    }

    protected override void OnShow() => CheckComleteMissions();
}
