/*
 * Plays the story up to a chosen moment and pictures it. There are two ways in: FirstRun opens the
 * world on the default host, for the intro and the lessons, while Quest starts from a settled save
 * with a given progress count. Lesson wraps FirstRun and Talk wraps Quest, each adding its own
 * steps to the delegate it is given. Later lessons first pass the earlier ones through helpers on
 * the game, so they depend on those still working.
 */
using Backroads.Game.Quests;
using Backroads.World.Activities.Racing;

namespace Backroads.Playtest.Shots;

/// <summary>The intro, each lesson, each character in conversation, and the quests under way.</summary>
sealed class StoryShots : IShotList
{
    /// <summary>
    /// The intro shots wait 6 * caption - 3 seconds: 3 for the first, 9 for the second and 39 for
    /// the seventh, so they are six seconds apart.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, 7).Select(caption => FirstRun($"intro-{caption}", game => game.Wait(caption * 6 - 3))),
        Lesson("1-look", _ => { }),
        Lesson("2-walk", game => game.PassLookLesson()),
        Lesson("3-reach", Practise),
        Lesson("4-face", game =>
        {
            Practise(game);
            // The point is in Ivanych's own coordinates, 2 ahead of him and 1.6 to the side.
            // Unlike in the next lesson, nothing turns the player to look at him.
            game.WalkTo(game.Story.Ivanych.ToWorld(V(-1.6f, 0, -2)));
        }),
        Lesson("5-talk", game =>
        {
            Practise(game);
            game.WalkTo(game.Story.Ivanych.Position, within: 2.6f);
            game.LookAt(game.Story.Ivanych.Position + Up * 1.4f);
        }),
        Lesson("6-done", game => game.PassTutorial()),
        Lesson("7-follow", game =>
        {
            game.PassTutorial();
            game.Converse();
            game.Wait(2);
            game.Hold(Key.W, 0.5f);
            game.Wait(3);
            game.LookAt(game.Story.Ivanych.Position + Up * 1.4f);
        }),
        Lesson("8-keys", game =>
        {
            game.PassTutorial();
            game.FollowIvanych();
        }),
        Lesson("9-free", game =>
        {
            game.PassTutorial();
            game.PlayHomecoming();
            game.LookAt(game.Story.Mihalych.ToWorld(V(0, 1.5f, 0)));
        }),
        Talk("mihalych", 1, story => story.Mihalych),
        Talk("gosha", 2, story => story.Gosha),
        Talk("oleg", 2, story => story.Oleg),
        Talk("ildar", 2, story => story.Ildar),
        Quest("fetch", 1, game =>
        {
            game.Accept(game.Story.driveMihalychInCity);
            game.WalkTo(PoddubnevoPlan.MainStreet.PointAt(95));
            game.LookAt(game.Goal + Up);
        }),
        Quest("ride", 1, game =>
        {
            game.PickUpMihalych();
            game.LookFrom(game.Car.Entity.ToWorld(V(2.1f, 1.25f, -1.4f)), game.Car.Entity.ToWorld(V(0, 0.8f, 0)));
        }),
        Quest("clinic", 1, game => game.PlayLift()),
        Quest("boards", 2, game =>
        {
            game.Accept(game.Story.helpGoshaWithBoards);
            // At least two boards must be in the scene: the player walks to a spot 4 from the
            // first and looks at the second.
            var boards = game.Scene.Root.FindAllInChildren<LostBoard>();
            game.WalkTo(boards[0].Entity.Position + V(0, 0, 4));
            game.LookAt(boards[1].Entity.Position);
        }),
        Quest("race-start", 3, game =>
        {
            game.Accept(game.Story.GoshaRace);
            game.LookAt(Courses.Gosha.Start.Position + Up * 2);
        }),
        Quest("race-countdown", 3, game => game.LineUpForGosha()),
        Quest("race-won", 3, game => game.PlayGoshasRace()),
        Quest("parcel", 4, game => game.PlayParcel()),
        Quest("boots", 2, game =>
        {
            game.Accept(game.Story.saleStuffForOleg);
            // The scene must hold a SaleStuffForOleg with at least one NPC by now. Otherwise this
            // throws, and Studio reports the shot as failed.
            game.TalkTo(game.Scene.Root.FindInChildren<SaleStuffForOleg>()!.NPCs[0]);
        }),
        Quest("epilogue", 5, game => game.LookAt(game.Story.Oleg.Position + Up)),
    ];

    static void Practise(HeadlessGame game)
    {
        game.PassLookLesson();
        game.PassWalkLesson();
    }

    /// <summary>
    /// Leaves Host at its default and does not call Started, so the delegate gets the game as it
    /// opens.
    /// </summary>
    static Shot FirstRun(string name, Action<HeadlessGame> play) => new($"story-{name}", play) { SceneIndex = Content.OpenWorld };

    static Shot Lesson(string name, Action<HeadlessGame> play) => FirstRun($"lesson-{name}", game =>
    {
        game.Tap(Key.Enter);
        game.Wait(1);
        play(game);
        game.Wait(1);
    });

    /// <summary>
    /// The character is picked by a function because the story's entities exist only once a game is
    /// running, after this list has been built.
    /// </summary>
    static Shot Talk(string name, int progress, Func<QuestController, Entity> who) =>
        Quest($"talk-{name}", progress, game => game.TalkTo(who(game.Story)));

    static Shot Quest(string name, int progress, Action<HeadlessGame> play) => Shot.OfPlay(
        $"story-{name}",
        () =>
        {
            // Runs while the host is being made, so the progress is in place before the game
            // opens.
            SavedData.QuestProgressCount = progress;
            Saves.CarAt(PoddubnevoPlan.MainStreet.PoseAt(150, 1));
        },
        game =>
        {
            play(game);
            game.Wait(1.2f);
        });
}
