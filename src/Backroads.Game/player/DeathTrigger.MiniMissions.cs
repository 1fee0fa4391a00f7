namespace Backroads.Game.Player;

// A death ends the mini-mission that is on.
public sealed partial class DeathTrigger
{
    partial void ResetMiniMissions()
    {
        MenuCanvas.Instance.miniMissionsPanel.CloseAllMissionStuff();
        MiniMissionsManager.Instance.ResetMissions();
    }
}
