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
        Shot.OfPlay("mission-ramp", () => Bot.UnlockMission(0, 9), game => FullThrottle(game, 0, 9, metres: 88)),
        Shot.OfPlay("mission-in-loop", () => Bot.UnlockMission(1, 9), game => FullThrottle(game, 1, 9, metres: 52)),
        Shot.OfPlay("mission-smash", () => Bot.UnlockMission(0, 8), game => FullThrottle(game, 0, 8, metres: 92)),
        Page(Challenge.First),
        Page(Challenge.Second),
        Won("mission-won", 0, 3),
        Won("mission-prize", 0, 9),
    ];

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

    static void FullThrottle(HeadlessGame game, int testID, int id, float metres)
    {
        game.StartMission(testID, id);
        game.Wait(5);
        var start = game.Car.Entity.Position;
        game.SetKey(Key.W, true);
        game.WaitUntil(() => Vector3.Distance(start, game.Car.Entity.Position) > metres, within: 30);
    }

    static Shot Won(string name, int testID, int id) => Shot.OfPlay(name, () => Bot.UnlockMission(testID, id), game =>
    {
        game.StartMission(testID, id);
        game.WinMission();
    });
}
