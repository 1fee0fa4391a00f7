/*
 * Pictures the mini-missions at their start, partway and when won, along with the lists they are
 * chosen from. Each mission is unlocked in the shot's setup before it is started, by the test's
 * number and the mission's place in it. Midway drives the mission's line to a given distance from
 * its end.
 */
using Backroads.World.Activities.MiniMissions;

namespace Backroads.Playtest.Shots;

/// <summary>Every mini-mission from its start, the lists and the finish panels.</summary>
sealed class MissionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Starts(Challenge.First),
        .. Starts(Challenge.Second),
        Shot.OfPlay("mission-tests", null, game => game.Tap(Key.N)),
        new("mission-menu", game => game.Wait(0.1f)) { SceneIndex = Content.Menu, Host = () => Saves.Settled() },
        Midway("mission-river-track", 0, 9, RiverJumpLevel.Line, metresLeft: 290),
        Midway("mission-ramp", 0, 9, RiverJumpLevel.Line, metresLeft: 40),
        Midway("mission-loop-bends", 1, 9, LoopLevel.Line, metresLeft: 330),
        Midway("mission-loop-run-up", 1, 9, LoopLevel.Line, metresLeft: 60),
        Midway("mission-smash", 0, 8, CratesLevel.Course.Points, metresLeft: 325),
        Midway("mission-last-stack", 0, 8, CratesLevel.Course.Points, metresLeft: 90),
        Won("mission-loop-won", 1, 9),
        Page(Challenge.First),
        Page(Challenge.Second),
        Won("mission-won", 0, 3),
        Won("mission-prize", 0, 9),
    ];

    /// <summary>
    /// The position in the list serves as the mission's id, so reordering the missions renames
    /// their pictures.
    /// </summary>
    static IEnumerable<Shot> Starts(Challenge test) => test.Missions.Select((card, id) =>
        Shot.OfPlay($"mission-{test.Id}{id}-{card.Name}", () => Bot.UnlockMission(test.Id, id), game =>
        {
            game.StartMission(test.Id, id);
            game.Wait(3.2f);
        }));

    static Shot Page(Challenge test) => Shot.OfPlay($"mission-list-{test.Id}", () => Bot.UnlockMission(test.Id, 6), game =>
    {
        game.Tap(Key.N);
        game.Click(test.Title.Text());
    });

    /// <summary>
    /// The line has to belong to the mission named by testID and id, as nothing here checks that
    /// they match.
    /// </summary>
    static Shot Midway(string name, int testID, int id, IEnumerable<Vector3> line, float metresLeft) =>
        Shot.OfPlay(name, () => Bot.UnlockMission(testID, id), game =>
        {
            game.StartMission(testID, id);
            // Heights are dropped, so distances are measured over the ground and climbs add
            // nothing to them.
            var route = new Route([.. line.Select(point => point.XZ())]);
            // Counted back from the end: on a route of 1000 with 290 left, the place is at 710.
            // The drive stops within 5 of it, again with height ignored.
            var place = route.At(route.Length - metresLeft);
            game.DriveAlong(line, Bot.StuntPace, until: () => Vector2.Distance(game.Car.Entity.Position.XZ(), place) < 5);
        });

    static Shot Won(string name, int testID, int id) => Shot.OfPlay(name, () => Bot.UnlockMission(testID, id), game =>
    {
        game.StartMission(testID, id);
        game.WinMission();
    });
}
