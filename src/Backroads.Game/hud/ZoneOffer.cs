namespace Backroads.Game.Hud;

/// <summary>
/// Marks a panel of the on-foot HUD that a zone opens and closes. A hidden player leaves zones unnoticed, so these
/// close with the player, and come back by themselves if the player reappears in the zone.
/// </summary>
public sealed class ZoneOffer : Component;
