namespace Backroads.Game.Hud;

/// <summary>Fetches a panel into its own node whenever that is shown, so that one panel serves both HUDs.</summary>
public sealed class HudGuest(Widget panel) : Component
{
    protected override void OnFrame()
    {
        if (panel.Parent is not { IsLive: true })
            Node.Add(panel);
    }
}
