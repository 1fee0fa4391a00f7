namespace Backroads.Game.MiniMissions;

/// <summary>A button of the world's list, which starts its mission at once.</summary>
public sealed class MiniMissionItem : MissionButton
{
    MiniMission? mission => MiniMissionsManager.Instance.SetMiniMission(testID, missionID);

    protected override void SetListener()
    {
        if (!Runtime.Host.IsOnline)
            MiniMissionPanel.Instance.ActiveNoInternetPanel(true);
        else if (MissionManager.Instance.isMissionActive)
            MiniMissionPanel.Instance.BusyNotice.Show();
        else
            mission?.PreStartMission();
    }
}
