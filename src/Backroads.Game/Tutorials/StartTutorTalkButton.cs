namespace Backroads.Game.Tutorials;

/// <summary>Keeps its node for the first run only.</summary>
public sealed class StartTutorTalkButton : Component
{
    protected override void OnStart() => Node.Show(!StartTutorialPanel.IsOff);
}
