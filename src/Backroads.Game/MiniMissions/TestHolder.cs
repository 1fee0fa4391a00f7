/*
 * Finds the missions below it once, and tells how many remain and which comes next.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>One test: the missions below it, in their order.</summary>
public sealed class TestHolder : Component
{
    public required int testID { get; init; }
    public required Picture prizeSprite { get; init; }

    public List<MiniMission> missionsInTest => field ??= Node.FindAllInChildren<MiniMission>(includeHidden: true);

    /// <summary>
    /// A saved value of zero or less counts as not completed.
    /// </summary>
    public int RemainMissionInTest() =>
        missionsInTest.Count(mission => SavedData.GetComleteMiniMission(testID, mission.missionID) <= 0);

    /// <summary>
    /// The ID serves as an index: 0 gives the element at 1, and the last gives null.
    /// </summary>
    public MiniMission? GetNextMission(int missionID) => missionsInTest.ElementAtOrDefault(missionID + 1);
}
