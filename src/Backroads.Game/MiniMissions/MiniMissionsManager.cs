/*
 * Keeps the missions, tests and prizes found below it on waking, and the current test and mission
 * that the finish panel reads. MiniMission.PreStartMission calls ResetMissions and then
 * SetCurrentTestAndMission here, while Leave ends a run and moves the car and the player to the
 * given poses. On start, a routine waits and then launches the mission carried by MissionFromMenu,
 * if there is one.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Knows the tests, missions and prizes below it, and starts the mission chosen in the main menu.</summary>
public sealed class MiniMissionsManager : Singleton<MiniMissionsManager>
{
    const float MenuStartDelay = 1.5f;

    List<MiniMission> miniMissions = [];
    List<TestHolder> testHolders = [];
    List<RewardItem> rewardItems = [];

    public required Walker player { get; init; }
    public required Pose playerSpawnOutside { get; init; }
    public required Pose carSpawnOutside { get; init; }

    public TestHolder? currentTestHolder { get; private set; }
    public MiniMission? currentMiniMission { get; private set; }

    /// <summary>
    /// Needs an active player vehicle; without one, reading Entity throws.
    /// </summary>
    public static Entity ActiveCar => VehicleRegistry.Instance.activePlayerVehicle!.Entity;

    /// <summary>Whether the player stands in a level, which will not be there at the game's next start.</summary>
    public bool IsInLevel => currentMiniMission is { Level.IsShown: true } && !DeathTrigger.Instance.IsRunning;

    public static void PutCarAt(Pose pose)
    {
        PutAtRest(ActiveCar, pose);
        CarPool.Instance.MakeRoomFor(ActiveCar);
    }

    public static void PutAtRest(Entity entity, Pose pose)
    {
        entity.Pose = pose;
        var body = entity.Get<Body>();
        body.Velocity = body.Spin = Vector3.Zero;
    }

    /// <summary>On foot, out of the car if need be.</summary>
    public void PutPlayerAt(Pose pose)
    {
        // Getting out comes first, so that the pose set below is the one that stays.
        ChangeController.Instance.PlayerOutsideCar();
        player.Entity.Pose = pose;
        player.Body.Velocity = Vector3.Zero;
        player.Pitch = 0;
    }

    /// <summary>Ends whatever mission is on, and leaves the player on foot and free.</summary>
    public void Leave(Pose playerSpawn, Pose carSpawn)
    {
        MissionManager.Instance.FinishMission();
        ResetMissions();
        PutCarAt(carSpawn);
        PutPlayerAt(playerSpawn);
        // Hiding the finish panel also sets the time scale back to 1 after its slow motion.
        MenuCanvas.Instance.miniMissionsPanel.CloseAllMissionStuff();
        AudioManager.Instance.ButtonClickSound();
    }

    public void SetCurrentTestAndMission(int testID, int missionID)
    {
        // An ID that matches nothing keeps the earlier value, and of several matches the last one
        // wins.
        currentTestHolder = testHolders.LastOrDefault(test => test.testID == testID) ?? currentTestHolder;
        currentMiniMission = SetMiniMission(testID, missionID) ?? currentMiniMission;
    }

    /// <summary>
    /// Only looks the mission up and changes no state; the result is null if no mission has both
    /// IDs.
    /// </summary>
    public MiniMission? SetMiniMission(int testID, int missionID) =>
        miniMissions.LastOrDefault(mission => mission.testID == testID && mission.missionID == missionID);

    public RewardItem? GetCurrentReward(int testID) => rewardItems.LastOrDefault(prize => prize.testID == testID);

    /// <summary>
    /// Covers idle missions too, so every level is hidden before PreStartMission shows the new one.
    /// </summary>
    public void ResetMissions() => miniMissions.ForEach(mission => mission.ResetMission());

    public bool IsInternetAvailable() => Runtime.Host.IsOnline;

    protected override void OnWake()
    {
        testHolders = Node.FindAllInChildren<TestHolder>(includeHidden: true);
        miniMissions = Node.FindAllInChildren<MiniMission>(includeHidden: true);
        rewardItems = Node.FindAllInChildren<RewardItem>(includeHidden: true);
    }

    protected override void OnStart()
    {
        bool hasBegun = SavedData.StartTutorialShown != 0 || SavedData.QuestProgressCount != 0;
        CharacterCanvas.Instance.ActiveMiniMissionButton(hasBegun);
        Run(PreStartMissionFromMenu());
    }

    IEnumerable<Wait> PreStartMissionFromMenu()
    {
        // Real time is used here, so a changed time scale does not stretch this first wait.
        yield return Wait.RealSeconds(MenuStartDelay);
        // The start-up counts game time, so a pause holds it back.
        yield return Wait.Until(() => ChangeController.Instance.HasStarted);
        ChecMissionFromMenu();
    }

    void ChecMissionFromMenu()
    {
        // A mission that is already active takes precedence, and a choice with unknown IDs starts
        // nothing.
        if (MissionFromMenu.Existing is { isStartFromMenu: true } choice && !MissionManager.Instance.isMissionActive)
            SetMiniMission(choice.testID, choice.missionID)?.PreStartMission();
    }
}
