namespace Backroads.Game.MiniMissions;

/// <summary>A button of the main menu's list, which loads the world for its mission.</summary>
public sealed class MiniMissionMenuButton : MissionButton
{
    protected override void SetListener() => MissionFromMenu.Instance.SetMissionFromMenu(testID, missionID);
}
