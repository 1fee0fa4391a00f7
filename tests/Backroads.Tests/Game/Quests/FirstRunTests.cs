/*
 * Plays the opening of a new game: the intro, the control lessons and the first quest. The tests
 * start from an empty host, not from a settled save, because the intro and tutorial must still be
 * due. Two of them dispose the game and play the same host again to see what was kept.
 */
using Backroads.Game.Tutorials;
using Backroads.Kits.Dialogue;

namespace Backroads.Tests.Game.Quests;

public class FirstRunTests
{
    [Fact]
    public void TheIntroShowsItsCaptionsAloneAndTheGameWaitsForIt()
    {
        var host = new HeadlessHost();
        using (var game = HeadlessGame.Open(Content.OpenWorld, host))
        {
            HashSet<string> seen = [];
            // Walking is held and P tapped all through the intro. Neither may wake the player, and
            // any text they brought up would land in seen and spoil the exact comparison below.
            game.SetKey(Key.W, true);
            for (int second = 0; second < 41; second++)
            {
                game.Tap(Key.P);
                game.Wait(0.95f);
                seen.UnionWith(game.VisibleTexts());
                Assert.False(ChangeController.Instance.player.IsLive);
            }
            game.SetKey(Key.W, false);
            game.WatchIntro();
            game.Started();

            var captions = Enumerable.Range(1, 7).Select(number => Words.Text($"cutSceneText{number}"));
            Assert.Equal(captions.Append(Phrase.Of("intro.skip")).Select(text => text.ToString()).Order(), seen.Order());
            // Hunger must hardly have dropped, which shows that the life stats did not run down
            // during the intro.
            Assert.InRange(PlayerLifeStats.Instance.currentHunger, 99.8f, 100);
        }
        using var again = host.Play();
        Assert.True(again.Shows(WordIDs.startTutorViewTitle.Text()));
    }

    [Fact]
    public void EachLessonCountsOnlyItsOwnControlAndAnEarlyTalkStillEndsTheTutorial()
    {
        using var game = Skipped(new HeadlessHost());
        var lessons = StartTutorialPanel.Instance;
        game.Hold(Key.W, 1);
        // Walking for a second must not count towards the first lesson, which is about looking.
        Assert.Equal(0, lessons.tutorialStep);

        game.TalkTo(game.Story.Ivanych);
        game.Tap(Key.Escape);
        game.PassLookLesson();
        float walked = lessons.LessonShare;
        game.LookAt(game.Story.Ivanych.Position);
        // Looking about during the walking lesson must leave its share where it was.
        Assert.Equal((1, walked), (lessons.tutorialStep, lessons.LessonShare));

        game.Hold(Key.S, 1);
        // The talk with Ivanych was over before its lesson came up, yet it counts, so finishing
        // the walk ends the whole tutorial.
        Assert.Equal(1, SavedData.StartTutorialShown);
        Assert.False(lessons.Node.IsShown);
    }

    [Fact]
    public void TheFirstQuestSurvivesADeathAndAQuitInItsLastSeconds()
    {
        var host = new HeadlessHost();
        using (var game = Skipped(host))
        {
            game.PassTutorial();
            game.Click(Phrase.Of("talk.welcome.re.joke"));
            Assert.True(game.Shows(Phrase.Of("talk.welcome.ears")));
            game.FollowIvanych();
            PlayerLifeStats.Instance.currentHealth = 0;
            game.Respawn();
            Assert.Null(DialogueSystem.Instance.Partner);
            Assert.Equal(0, SavedData.GetFirstCar);

            game.TalkTo(game.Story.Ivanych);
            game.FollowIvanych();
            game.Converse();
            // The game is quit here, with the car already given but the quest not yet counted. The
            // next run must complete the rest by itself.
            Assert.Equal((1, 0), (SavedData.GetFirstCar, SavedData.QuestProgressCount));
        }
        using var again = host.Play();
        again.Wait(2);
        Assert.Equal((1, 1, 1), (SavedData.GetFirstCar, SavedData.QuestProgressCount, SavedData.GetBuyingHouses(0)));
        Assert.True(again.Story.Mihalych.IsLive);
        // The host outlives both games, so this also catches an end event sent once in each.
        Assert.Single(host.Events, "mission_1_end");
        again.GetInCar();
    }

    /// <summary>
    /// Opens a new game and skips the intro with Enter, then gives the world half a second. The
    /// caller owns the returned game and must dispose it.
    /// </summary>
    static HeadlessGame Skipped(HeadlessHost host)
    {
        var game = HeadlessGame.Open(Content.OpenWorld, host);
        game.Tap(Key.Enter);
        game.Started().Wait(0.5f);
        return game;
    }
}
