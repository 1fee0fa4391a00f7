namespace Backroads.Game.Tutorials;

/// <summary>The place that the third lesson sends the player to. With no tutorial running it does nothing.</summary>
public sealed class StartTutorTrigger : Component
{
    protected override void OnZoneEnter(Entity other)
    {
        if (other.IsPlayer())
            StartTutorialPanel.Existing?.isStayInTrigger = true;
    }
}
