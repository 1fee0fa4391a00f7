/*
 * Describes the two series of missions as data. Each card names a mission and carries a build
 * method, which is passed uncalled, so no level exists until Challenges runs it with the world. A
 * card's place in its array becomes the mission's ID and sets its reward through RewardOf. Id in
 * turn ties the missions, their holder and the prize of one test together.
 */
using Backroads.World.Models.Racing;
using Backroads.World.Models.Town.City;
using Backroads.World.Models.Town.Lakeside;
using Backroads.World.Models.Town.Roadside;
using static Backroads.Game.Hud.WordIDs;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>One of the two tests: its missions in their order, what they pay and its prize.</summary>
sealed record Challenge(int Id, WordIDs Title, int FirstReward, Phrase Prize, Photo PrizePhoto, MissionCard[] Missions)
{
    /// <summary>
    /// Added once for each place down the list, in both tests.
    /// </summary>
    const int RewardStep = 100;

    /// <summary>
    /// Order matters here: moving a card changes its mission's ID and what it pays. The WordIDs
    /// member's own name is later used as the description key, so it has to stay spelled as the
    /// texts have it.
    /// </summary>
    public static readonly Challenge First = new(
        0, miniMissionSeason1, 300, UazHunter.Text(), new Photo(CarKinds.Goat.Design.Parked()) { Yaw = Degrees(215) },
        [
            new("parts", test0mission0Desc, ScrapParts.EngineBlock, LostPartsLevel.Build),
            new("village", test0mission1Desc, RaceGates.CheckPoint(6, turn: 0), CheckpointLevels.VillageLap),
            new("hurdles", test0mission2Desc, GameProps.Hurdle, HurdlesLevel.Build),
            new("football", test0mission3Desc, GameProps.Football(1), FootballLevels.Pitch),
            new("slalom", test0mission4Desc, CourseProps.Cone, SlalomLevel.Build),
            new("basket", test0mission5Desc, GameProps.Basketball, BasketballLevel.Build),
            new("range", test0mission6Desc, GameProps.Target, RangeLevel.Build),
            new("post", test0mission7Desc, CourseProps.PostBox, ErrandLevels.Post),
            new("crates", test0mission8Desk, CourseProps.CrateStack, CratesLevel.Build),
            new("river", test0mission9Desk, RiverJumpLevel.Ramp, RiverJumpLevel.Build),
        ]);

    /// <summary>
    /// Starts at 600, so its ten missions pay from 600 up to 1500.
    /// </summary>
    public static readonly Challenge Second = new(
        1, miniMissionSeason2, 600, apartmentPrize.Text(), new Photo(ApartmentHome.Model),
        [
            new("balloons", test1mission0Desc, BalloonsLevel.Bunch, BalloonsLevel.Build),
            new("carBall", test1mission1Desc, MotorFootballLevel.CarAndBall, MotorFootballLevel.Build),
            new("lift", test1mission2Desc, FillingStation.Model, ErrandLevels.Lift),
            new("flour", test1mission3Desc, GameProps.Sack, FlourLevel.Build),
            new("hall", test1mission4Desc, GameProps.Defender, SportsHallLevel.Build),
            new("forest", test1mission5Desc, RaceGates.Finish(6), CheckpointLevels.ForestRoad),
            new("heights", test1mission6Desc, HeightsLevel.Tower, HeightsLevel.Build),
            new("beacon", test1Mission7Desc, Lighthouse.Model, BeaconLevel.Build),
            new("light", test1mission8Desc, RepairProps.FuseBox, DarkHouseLevel.Build),
            new("loop", test1mission9Desc, LoopLevel.Track, LoopLevel.Build),
        ]);

    /// <summary>
    /// IDs count from zero, so the first mission pays FirstReward itself. In the first test,
    /// mission 9 pays 300 + 100 * 9 = 1200.
    /// </summary>
    public int RewardOf(int missionID) => FirstReward + RewardStep * missionID;
}
