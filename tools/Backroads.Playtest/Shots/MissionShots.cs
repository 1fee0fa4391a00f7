using Backroads.Game.Hud;
using Backroads.World.Activities.MiniMissions;

namespace Backroads.Playtest;

/// <summary>Every mini-mission from its start, the lists and the finish panels.</summary>
sealed class MissionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Starts(Challenge.First),
        .. Starts(Challenge.Second),
        Shot.OfPlay("mission-tests", null, game => game.Tap(Key.N)),
        Page(Challenge.First),
        Page(Challenge.Second),
        Won("mission-won", 0, 5),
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

    static Shot Won(string name, int testID, int id) => Shot.OfPlay(name, () => Bot.UnlockMission(testID, id), game =>
    {
        game.StartMission(testID, id);
        game.WinMission();
    });
}
