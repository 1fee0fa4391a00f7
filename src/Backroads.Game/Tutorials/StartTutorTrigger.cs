namespace Backroads.Game.Tutorials;

/// <summary>The place that the third lesson sends the player to. With no tutorial running it does nothing.</summary>
public sealed class StartTutorTrigger : PlayerZone
{
    protected override void OnPlayerEnter() => StartTutorialPanel.Existing?.isStayInTrigger = true;
}
