/*
 * Plays the story from the intro through the lessons to the quests. A quest is usually accepted by
 * travelling to its giver and talking, and then carried out by walking or driving to the marked
 * goals. Goal is looked up anew at each use, so repeated calls to DriveToGoal follow the quest
 * from one marker to the next. Conversations must be open before Converse is called, and the
 * methods for the first quest expect the tutorial to have left one open.
 */
using Backroads.Game.Quests;
using Backroads.Game.Tutorials;
using Backroads.Kits.Dialogue;
using Backroads.Kits.Quests;
using Backroads.World.Activities.Racing;

namespace Backroads.Playtest;

// The intro, the lessons and the quests. Each quest is played from wherever the player and the car are.
public static partial class Bot
{
    /// <summary>To anything farther away it takes the car.</summary>
    const float LongestWalk = 130;

    /// <summary>
    /// Added to a character's position, so that the look falls on the upper body and not on the
    /// ground.
    /// </summary>
    const float FaceHeight = 1.5f;
    const int LongestConversation = 12;

    extension(HeadlessGame game)
    {
        public QuestController Story => QuestController.Instance;

        public void WatchIntro() => game.WaitUntil(() => SavedData.StartCutSceneShown > 0, within: 60);

        public void PassLookLesson()
        {
            game.WaitUntil(() => ChangeController.Instance.HasStarted && !MenuCanvas.Instance.loadingPanel.IsShown);
            // The mouse swings 3 one way for 12 frames and 3 back for the next 12, which counts as
            // looking around but leaves the view about where it was. It gives up quietly after 600
            // frames.
            for (int frame = 0; StartTutorialPanel.Instance.tutorialStep == 0 && frame < 600; frame++)
            {
                game.Runtime.Input.MoveMouse(V(frame / 12 % 2 == 0 ? 3 : -3, 0));
                game.Frame();
            }
        }

        public void PassWalkLesson()
        {
            game.SetKey(Key.W, true);
            // Waits for a step above 1, so the look lesson must be passed before.
            game.WaitUntil(() => StartTutorialPanel.Instance.tutorialStep > 1);
            game.SetKey(Key.W, false);
        }

        /// <summary>Ends with the first conversation open.</summary>
        public void PassTutorial()
        {
            game.PassLookLesson();
            game.PassWalkLesson();
            game.TalkTo(game.Story.Ivanych);
        }

        /// <summary>Gets to within a walk of a place, and on foot.</summary>
        public void TravelNear(Vector3 place)
        {
            // Measures from whatever the player travels in or on. At 200 away it drives to the
            // road point nearest the place; at 100 it does not drive, but still leaves the car if
            // it is in one.
            if ((ChangeController.Instance.Traveller.Position - place).Length() > LongestWalk)
                game.DriveOver(Atlas.NearestRoad(place.XZ()).Position, within: 4);
            if (ChangeController.Instance.playerInCar)
                game.GetOutOfCar();
        }

        public void TalkTo(Entity character)
        {
            game.TravelNear(character.Position);
            // Stands 1.7 out on the character's -z side.
            game.WalkTo(character.ToWorld(V(0, 0, -1.7f)), within: 1);
            // An advert may have come up on the way and would take the key press, so it is closed
            // before E.
            game.CloseAdvert();
            game.LookAt(character.Position + Up * FaceHeight);
            game.Tap(Key.E);
            game.WaitUntil(() => DialogueSystem.Instance.Partner is not null, within: 1);
        }

        /// <summary>Talks to the end of the open conversation, with the first reply that suits, or else the first.</summary>
        public void Converse(Func<Reply, bool>? suits = null)
        {
            var dialogue = DialogueSystem.Instance;
            // Replies are numbered from 0 and keys from Digit1, so a match at index 2 presses
            // Digit3. With no match the default pair has index 0, which gives the first reply. The
            // turn limit ends a conversation that loops.
            for (int turn = 0; dialogue.Partner is not null && turn < LongestConversation; turn++)
                game.Tap(Key.Digit1 + dialogue.Replies.Index().FirstOrDefault(reply => suits?.Invoke(reply.Item) ?? true).Index);
        }

        public void Accept(Quest quest)
        {
            game.TalkTo(quest.Giver!.Entity);
            game.Converse();
        }

        /// <summary>The nearest place that is marked as a goal.</summary>
        public Vector3 Goal => game.Scene.Root.FindAllInChildren<GoalZone>()
            .Where(zone => zone.Marks.IsLive)
            .Select(zone => zone.Entity.Position)
            .MinBy(place => Vector3.Distance(place, ChangeController.Instance.Traveller.Position));

        /// <summary>From the first conversation, which is open, to the moment in which the keys are offered.</summary>
        public void FollowIvanych()
        {
            game.Converse();
            // One frame passes so that the goal marker can appear before Goal is read.
            game.Frame();
            // The walk is cut short if the conversation opens on the way; otherwise the wait below
            // gives the character time to arrive.
            game.WalkTo(game.Goal, until: () => DialogueSystem.Instance.Partner is not null);
            game.WaitUntil(() => DialogueSystem.Instance.Partner is not null, within: 40);
        }

        /// <summary>From the first conversation, which is open.</summary>
        public void PlayHomecoming()
        {
            game.FollowIvanych();
            game.Converse();
            // The count must be exactly 1, so this suits only a save in which no quest was
            // finished before.
            game.WaitUntil(() => SavedData.QuestProgressCount == 1);
        }

        public void PickUpMihalych()
        {
            game.Accept(game.Story.driveMihalychInCity);
            game.DriveToGoal();
        }

        public void PlayLift()
        {
            game.PickUpMihalych();
            // The marker has moved since the pick-up, so the same call now leads to the
            // destination.
            game.DriveToGoal();
        }

        public void PlayBoards()
        {
            game.Accept(game.Story.helpGoshaWithBoards);
            foreach (var board in game.Scene.Root.FindAllInChildren<LostBoard>())
            {
                game.WalkTo(board.Entity.Position, within: 1.6f);
                // Clears an advert that may have come up during the walk, before the board is
                // used.
                game.CloseAdvert();
                game.Use(board.Entity.Position);
            }
        }

        /// <summary>Ends with the countdown running.</summary>
        public void LineUpForGosha()
        {
            game.Accept(game.Story.GoshaRace);
            // Accepting leaves the player on foot, so the car is fetched before the drive to the
            // start.
            game.GetInCar();
            game.DriveToRace(Courses.Gosha);
            game.StartRace();
        }

        public void PlayGoshasRace()
        {
            game.LineUpForGosha();
            game.DriveRace();
            game.Click(WordIDs.isContinue.Text());
        }

        public void PlayParcel()
        {
            game.Accept(game.Story.deliveryPackageForMihalych);
            game.DriveToGoal();
        }

        /// <param name="sales">So many neighbours get the right reply, and the rest a wrong one.</param>
        public void PlayBoots(int sales = 5)
        {
            game.Accept(game.Story.saleStuffForOleg);
            // With sales at 2, neighbours 0 and 1 get the reply that leads to "sold" and the
            // others the one that leads to "lost". On turns where no reply leads there, Converse
            // takes the first.
            foreach (var (index, neighbour) in game.Scene.Root.FindInChildren<SaleStuffForOleg>()!.NPCs.Index())
            {
                game.TalkTo(neighbour);
                game.Converse(reply => reply.To == (index < sales ? "sold" : "lost"));
            }
        }

        public void PlayBooks()
        {
            // The giver appears only some time after the quest before, and must be there to be
            // talked to.
            game.WaitUntil(() => game.Story.Oleg2.IsLive, within: 30);
            game.Accept(game.Story.deliveryBooksForOleg);
            // The count is read once, before the first delivery, so that progress made on the way
            // cannot shorten the loop.
            for (int book = game.Story.deliveryBooksForOleg.Step!.Count; book > 0; book--)
                game.DriveToGoal();
        }

        public void PlayBag()
        {
            game.Accept(game.Story.FirstJobForIldar);
            game.TravelNear(game.Goal);
            // Ends when no quest is active, which can come before the player reaches the exact
            // spot.
            game.WalkTo(game.Goal, until: () => game.Story.questList.Active is null);
        }

        public void DriveToGoal()
        {
            game.DriveOver(game.Goal, within: 2.5f);
            // Gives the goal zone time to react, so that a following read of Goal finds the next
            // marker.
            game.Wait(0.1f);
        }

        void DriveOver(Vector3 place, float within)
        {
            if (!ChangeController.Instance.playerInCar)
                game.GetInCar();
            game.DriveTo(place, within);
        }
    }
}
