/*
 * Plays the story quests and the side jobs from a save with a chosen progress number. A typical
 * test accepts a quest, fails or gives it up, checks with AssertOnOfferAgain that its giver offers
 * it afresh, then plays it to the end and compares progress and money. Main quests raise the
 * progress by one; the jobs for Oleg and Ildar only pay.
 */
using System.Text.RegularExpressions;
using Backroads.Game.Quests;
using Backroads.Kits.Quests;
using Backroads.Kits.Waypoints;

namespace Backroads.Tests.Game.Quests;

public class QuestTests
{
    const int StartMoney = 3000;

    [Fact]
    public void MihalychGetsOutWhenTheLiftIsGivenUpAndIsThenDrivenToTheClinic()
    {
        using var game = At(progress: 1);
        var mihalych = game.Story.Mihalych;
        // Noted before the pick-up, because giving up the lift must put him back on exactly this
        // spot.
        var home = mihalych.Position;
        game.PickUpMihalych();
        Assert.True(mihalych.IsWithin(game.Car.Entity));

        game.Tap(Key.G);
        AssertOnOfferAgain(game, game.Story.driveMihalychInCity);
        Assert.Equal(home, mihalych.Position);

        game.PlayLift();
        Assert.Equal((2, StartMoney + 1500), (SavedData.QuestProgressCount, SavedData.PlayerMoney));
        Assert.False(mihalych.IsShown);
        Assert.True(game.Shows(game.Story.helpGoshaWithBoards.Lead));
    }

    [Fact]
    public void BoardsTakeTheirTimeAndWhenGivenUpVanishAndCanBeGatheredAgain()
    {
        using var game = At(progress: 2);
        game.Accept(game.Story.helpGoshaWithBoards);
        game.Wait(11);
        Assert.True(game.Story.Gosha.IsShown);
        // Twice the feet minus Gosha is his position mirrored through the player: with feet at 10
        // and Gosha at 12 it gives 8. Looking there turns the player's back on him, and only then
        // may he vanish.
        game.LookAt(2 * game.Feet - game.Story.Gosha.Position);
        game.WaitUntil(() => !game.Story.Gosha.IsShown);
        game.Wait(150);
        Assert.Equal(game.Story.helpGoshaWithBoards, game.Story.questList.Active);
        // After 150 seconds the quest must still be active, with no countdown such as 1:30 on the
        // screen.
        Assert.DoesNotContain(game.VisibleTexts(), text => Regex.IsMatch(text, @"^\d:\d\d$"));
        game.Tap(Key.G);
        AssertOnOfferAgain(game, game.Story.helpGoshaWithBoards);
        // Boards left over from the abandoned attempt would mix with those of the next one.
        Assert.Empty(game.Scene.Root.FindAllInChildren<LostBoard>());

        game.PlayBoards();
        Assert.Equal((3, StartMoney + 2000), (SavedData.QuestProgressCount, SavedData.PlayerMoney));
        Assert.Equal((false, true), (game.Story.Gosha.IsShown, game.Story.Gosha2.IsShown));
    }

    [Fact]
    public void GoshasRaceIsOfferedAgainAfterEveryKindOfFailureAndThenWon()
    {
        using var game = At(progress: 3);
        var quest = game.Story.GoshaRace;
        // Four failures follow: giving up before the start, giving up in the race, dying in it and
        // losing it. Each must return the offer and leave progress at 3.
        game.Accept(quest);
        game.Tap(Key.G);
        AssertOnOfferAgain(game, quest);

        game.LineUpForGosha();
        game.Wait(5);
        Assert.Single(game.VisibleButtons(), button => button.Shortcut == Key.G);
        game.Tap(Key.G);
        AssertOnOfferAgain(game, quest);

        game.LineUpForGosha();
        PlayerLifeStats.Instance.currentHealth = 0;
        game.Respawn();
        AssertOnOfferAgain(game, quest);

        game.LineUpForGosha();
        // Standing still for 30 seconds lets Gosha win, although the player then drives the whole
        // race.
        game.Wait(30);
        game.DriveRace();
        game.Click(WordIDs.isContinue.Text());
        AssertOnOfferAgain(game, quest);
        Assert.Equal(3, SavedData.QuestProgressCount);

        game.PlayGoshasRace();
        Assert.Equal(4, SavedData.QuestProgressCount);
        Assert.True(game.Story.Mihalych2.IsLive);
    }

    [Fact]
    public void ADeathRestartsTheParcelOnceAndTheStoryEndsWithItsDelivery()
    {
        using var game = At(progress: 4);
        FailByDeath(game, game.Story.deliveryPackageForMihalych);

        game.PlayParcel();
        Assert.Equal((5, StartMoney + 3000), (SavedData.QuestProgressCount, SavedData.PlayerMoney));
        Assert.False(game.Story.Mihalych2.IsShown);
        Assert.True(game.Shows(Phrase.Of("quest.debt.goal")));
    }

    [Fact]
    public void OlegPaysForEachBootSoldAndThenForHisBooks()
    {
        using var game = At(progress: 2);
        game.Accept(game.Story.saleStuffForOleg);
        game.TalkTo(game.Scene.Root.FindInChildren<SaleStuffForOleg>()!.NPCs[1]);
        game.Converse(reply => reply.To == "sold");
        // One boot has been sold when the job is given up. The total checked below counts only the
        // three sales of the second attempt, so this one must earn nothing.
        game.Tap(Key.G);
        AssertOnOfferAgain(game, game.Story.saleStuffForOleg);

        game.PlayBoots(sales: 3);
        Assert.Equal(StartMoney + 3 * 300, SavedData.PlayerMoney);

        game.WaitUntil(() => game.Story.Oleg2.IsLive);
        FailByDeath(game, game.Story.deliveryBooksForOleg);
        game.PlayBooks();
        Assert.Equal((2, StartMoney + 3 * 300 + 1200), (SavedData.QuestProgressCount, SavedData.PlayerMoney));
        // An accepted quest logs its id, so this shows that Oleg's jobs did not start the main
        // quest open at the same progress.
        Assert.DoesNotContain("helpGoshaWithBoards", game.Host.Logged.Select(line => line.Message));
    }

    [Fact]
    public void IldarHandsOverHisBagOnceGoshaHasVouched()
    {
        using var game = At(progress: 5);
        game.Accept(game.Story.FirstJobForIldar);
        // Before Gosha has been spoken to, accepting the job must leave the journal without an
        // active quest.
        Assert.Null(game.Story.questList.Active);

        game.Accept(game.Story.TalkWithGoshaAboutIldar);
        game.Accept(game.Story.FirstJobForIldar);
        game.Tap(Key.G);
        AssertOnOfferAgain(game, game.Story.FirstJobForIldar);

        game.PlayBag();
        Assert.Equal(StartMoney + 2000, SavedData.PlayerMoney);
    }

    [Fact]
    public void UnderAnotherActivitysLockNoQuestIsOfferedAndTheGoalGivesWay()
    {
        using var game = At(progress: 2);
        var quest = game.Story.helpGoshaWithBoards;
        // Takes the mission lock directly, as another activity would, with no quest behind it.
        MissionManager.Instance.StartMission();
        game.Accept(quest);
        Assert.Equal(QuestState.WaitingToStart, quest.State);
        Assert.False(game.Shows(quest.Lead));

        MissionManager.Instance.FinishMission();
        AssertOnOfferAgain(game, quest);
        Assert.True(game.Shows(quest.Lead));
    }

    /// <summary>
    /// The settled save holds 3000, which StartMoney repeats, and the car stands on the main street
    /// for the quests that need driving.
    /// </summary>
    internal static HeadlessGame At(int progress) => Saves.Settled(() =>
    {
        SavedData.QuestProgressCount = progress;
        Saves.CarAt(PoddubnevoPlan.MainStreet.PoseAt(95, 1));
    }).Play();

    /// <summary>
    /// The short wait lets the world react first. A quest is on offer when its giver names it, can
    /// be touched and is marked, and the mission lock is free; a missing marker gives null, which
    /// fails too.
    /// </summary>
    internal static void AssertOnOfferAgain(HeadlessGame game, Quest quest)
    {
        game.Wait(0.1f);
        Assert.Equal(quest, quest.Giver!.Offer);
        Assert.True(quest.Giver.Node.Get<Collider>().IsActive);
        Assert.True(quest.Giver.Node.FindInChildren<WaypointMarker>()?.IsActive);
        Assert.False(MissionManager.Instance.isMissionActive);
    }

    static void FailByDeath(HeadlessGame game, Quest quest)
    {
        game.Accept(quest);
        PlayerLifeStats.Instance.currentHealth = 0;
        game.WaitForGameOver();
        Assert.True(game.Shows(WordIDs.missionFailed.Text()));
        game.Respawn();
        AssertOnOfferAgain(game, quest);
        // The id must have been logged once, by the accept above; a second line would mean that
        // the respawn started the quest by itself. The quest must therefore not have been accepted
        // earlier in the same game.
        Assert.Single(game.Host.Logged, line => line.Message == quest.Id);
    }
}
