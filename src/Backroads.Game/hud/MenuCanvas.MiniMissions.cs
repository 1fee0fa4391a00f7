namespace Backroads.Game.Hud;

// The HUD of the mini-missions, which are played both on foot and at the wheel.
public sealed partial class MenuCanvas
{
    public required MiniMissionsUI miniMissionsPanel { get; init; }
}
