/*
 * Plays the story's five quests from an empty save through simulated input, and checks the
 * progress saved after each quest, the order of story events and the absence of errors. One host
 * outlives the games opened on it, so saves and recorded events carry over a restart.
 */
namespace Backroads.Tests.Game.Quests;

public class WholeStoryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FromAnEmptySaveTheStoryIsPlayedToItsEndByInputAlone(bool restartsBetweenQuests)
    {
        var host = new HeadlessHost();
        var game = HeadlessGame.Open(Content.OpenWorld, host);
        try
        {
            game.WatchIntro();
            game.PassTutorial();
            Action<HeadlessGame>[] quests =
                [play => play.PlayHomecoming(), play => play.PlayLift(), play => play.PlayBoards(),
                    play => play.PlayGoshasRace(), play => play.PlayParcel()];
            // Index() counts from zero, so the saved count must be 1 after the first quest and 5
            // after the last.
            foreach (var (done, play) in quests.Index())
            {
                play(game);
                Assert.Equal(done + 1, SavedData.QuestProgressCount);
                if (!restartsBetweenQuests)
                    continue;
                // A using variable cannot be reassigned, so the finally block disposes whichever
                // game is current.
                game.Dispose();
                game = host.Play();
            }
        }
        finally
        {
            game.Dispose();
        }

        string[] expected =
        [
            .. Enumerable.Range(1, 5).Select(step => $"start_tutor_{step}_step_complete"),
            "start_tutor_last_step_complete",
            .. Enumerable.Range(1, 5).Select(reply => $"first_dialogue_{reply}_response"),
            "first_dialogue_last_response",
            .. Enumerable.Range(1, 5).SelectMany(quest => new[] { $"mission_{quest}_start", $"mission_{quest}_end" }),
        ];
        // Other events are filtered out, but order and repeats still count: a mission start sent
        // again after a restart would fail here.
        Assert.Equal(expected, host.Events.Where(expected.Contains));
        Assert.Empty(host.Errors);
    }
}
