/*
 * Stores the chosen test and mission, then loads the world, where MiniMissionsManager reads them
 * and starts the mission. Without a network it shows a notice and returns before storing anything,
 * so an earlier choice stays as it was.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Carries the mission chosen in the main menu into the world.</summary>
public sealed class MissionFromMenu : Lasting<MissionFromMenu>
{
    const int MissionScene = 1;

    public int testID { get; private set; }
    public int missionID { get; private set; }
    public bool isStartFromMenu { get; private set; }

    public void SetMissionFromMenu(int _testID, int _missionID)
    {
        if (!Runtime.Host.IsOnline)
        {
            MiniMissionPanel.Instance.ActiveNoInternetPanel(true);
            return;
        }

        (testID, missionID, isStartFromMenu) = (_testID, _missionID, true);
        StartSceneCanvas.Instance.CloseMissionPanel();
        StartSceneCanvas.Instance.ActiveChooseModePanel(false);
        LoadingManager.Instance.LoadScene(MissionScene);
    }
}
