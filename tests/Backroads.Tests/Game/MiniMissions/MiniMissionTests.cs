/*
 * Plays the two tests of ten mini missions each in a headless game, by the keys and buttons a
 * player has, and checks the saved money, the logged events and the live scene. The callback given
 * to Saves.Settled seeds progress before Play opens the game, so unlocking belongs there.
 * StartMission then enters a mission, WinMission plays it out, and AssertFree checks that its end
 * has let go of the player. The remaining tests cover starts that are delayed or refused and
 * missions that begin again after a failure.
 */
using Backroads.Game.MiniMissions;
using Backroads.Kits.Waypoints;
using Backroads.World.Activities.MiniMissions;

namespace Backroads.Tests.Game.MiniMissions;

public sealed class MiniMissionTests
{
    /// <summary>
    /// Splits 0 to 19 into tens and units, so 13 becomes test 1, mission 3, and both tests get
    /// missions 0 to 9.
    /// </summary>
    public static TheoryData<int, int> All => [.. Enumerable.Range(0, 20).Select(number => (number / 10, number % 10))];

    [Theory]
    [MemberData(nameof(All))]
    public void AMissionCanBeLeftAndDiedInAndThenWon(int testID, int missionID)
    {
        using var game = Saves.Settled(() => Bot.UnlockMission(testID, missionID)).Play();
        // Read once, before the first start, so that the later checks share a baseline: leaving
        // and dying change nothing, and the win adds exactly one reward.
        int money = SavedData.PlayerMoney;
        game.StartMission(testID, missionID);
        // Compares two truths: the car keeps its marker during DriveIvanychToGasStation and loses
        // it in the other missions. AssertFree later expects it back in either case.
        Assert.Equal(game.Mission is DriveIvanychToGasStation, IsCarMarked(game));
        game.Hold(Key.W, 1);
        // The exit button goes live only some time into the mission, so G has to wait for it.
        game.WaitUntil(() => MenuCanvas.Instance.miniMissionsPanel.exitMiniMissionButton.IsLive);
        game.Tap(Key.G);
        AssertFree(game);

        game.StartMission(testID, missionID);
        PlayerLifeStats.Instance.currentHealth = 0;
        game.Respawn();
        AssertFree(game);
        Assert.Equal(money, SavedData.PlayerMoney);

        game.StartMission(testID, missionID);
        game.WinMission();
        game.Wait(2);
        Assert.Equal(money + game.Mission.reward, SavedData.PlayerMoney);
    }

    [Theory]
    [InlineData(0, 7_500)]
    [InlineData(1, 10_500)]
    public void ATestIsWonThroughTheNextButtonAndEndsInItsPrize(int testID, int pay)
    {
        using var game = Saves.Settled().Play();
        int money = SavedData.PlayerMoney;
        game.StartMission(testID, 0);
        // Mission 0 is started directly and won outside the loop; the other nine are reached
        // through Enter on the previous result. Nothing is unlocked in the save, so each win has
        // to open the next mission itself.
        game.WinMission();
        for (int missionID = 1; missionID < 10; missionID++)
        {
            game.Tap(Key.Enter);
            game.SettleIntoMission();
            Assert.Equal(missionID, game.Mission.missionID);
            game.WinMission();
        }

        game.Click(Phrase.Of("missions.claim"));
        AssertFree(game);
        Assert.Equal(money + pay, SavedData.PlayerMoney);
        Assert.Equal(1, SavedData.GetMiniMissionReward(testID));
        // The apartment's saved flag equals the test's number: 0 after test 0, whose prize is a
        // car, and 1 after test 1, which gives the apartment.
        Assert.Equal(testID, SavedData.GetBuyingHouses(RewardTest2House.Apartment));
        game.GetInCar();
        // Both sides are truth values, so test 0 must seat the player in the Goat and test 1 must
        // not.
        Assert.Equal(testID == 0, game.Car.Node.Get<CarStats>().carName == CarKinds.Goat.Name);
        Assert.Contains(game.Car, CarPool.Instance.carsInProperty);
    }

    [Theory]
    [InlineData("Vaz2108")]
    [InlineData("Vaz2112")]
    [InlineData("UazHunter")]
    public void EveryDriveCanBeWonInTheOtherCars(string carName)
    {
        using var game = Saves.Settled(() =>
        {
            Saves.CurrentCar(carName);
            Bot.UnlockMission(0, 10);
            Bot.UnlockMission(1, 10);
            SavedData.SetMiniMissionReward(0);
        }).Play();
        (int, int)[] drives = [(0, 1), (0, 4), (0, 7), (0, 8), (0, 9), (1, 1), (1, 2), (1, 5), (1, 9)];
        // The nine drives share one game, so whatever a mission leaves behind would disturb the
        // next start; AssertFree closes each round for that reason.
        foreach (var (testID, missionID) in drives)
        {
            game.StartMission(testID, missionID);
            game.WinMission();
            // Checked before leaving the result, to show that the drive was won in the player's
            // own car and not in one swapped in.
            Assert.Equal(carName, game.Car.Node.Get<CarStats>().carName);
            game.Tap(Key.Escape);
            AssertFree(game);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissionStartsFromTheMainMenuButNotBehindAPause(bool pauses)
    {
        using var game = HeadlessGame.Open(Content.Menu, Saves.Settled(() => Bot.UnlockMission(0, 1)));
        game.Wait(0.1f);
        game.ChooseMission(0, 1);
        game.WaitUntil(() => MiniMissionsManager.Existing is not null);
        // The pause comes after the manager exists but before the mission does. Four seconds at
        // time scale 0 must not start it; only Escape lets the pending start go on.
        if (pauses)
        {
            game.Wait(0.2f);
            game.Tap(Key.P);
            game.Wait(4);
            Assert.Equal(0, Time.Scale);
            Assert.Null(MiniMissionsManager.Instance.currentMiniMission);
            game.Tap(Key.Escape);
        }

        game.WaitUntil(() => MiniMissionsManager.Instance.currentMiniMission is DriveThroughPoints { IsRunning: true });
        game.SettleIntoMission();
        game.Wait(1);
        Assert.True(ChangeController.Instance.playerInCar);
    }

    [Fact]
    public void TheNextButtonWithoutANetworkKeepsTheResultAndWorksOnceItIsBack()
    {
        using var game = Saves.Settled().Play();
        game.StartMission(0, 0);
        game.WinMission();
        // The network goes only after the win, so that the step to the next mission is what gets
        // refused.
        game.Host.IsOnline = false;
        game.Tap(Key.Enter);
        Assert.True(game.Shows(WordIDs.noInternetText.Text()));

        game.Tap(Key.Escape);
        Assert.False(game.Shows(WordIDs.noInternetText.Text()));
        // Still the mission just won: closing the notice must not drop its result, or the second
        // Enter would have nothing to continue from.
        Assert.Equal(0, game.Mission.missionID);

        game.Host.IsOnline = true;
        game.Tap(Key.Enter);
        Assert.True(game.Mission is DriveThroughPoints { IsRunning: true });
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void ATiredPlayerReachesTheLighthouseOnlyBySprinting(bool sprints, int starts)
    {
        using var game = Saves.Settled(() =>
        {
            Bot.UnlockMission(1, 7);
            // Stamina reaches only 100 minus tiredness, so this player has at most 30 to sprint
            // with.
            SavedData.PlayerTiredness = 70;
        }).Play();
        game.StartMission(1, 7);
        // StartMission logs the first of these events. A second one means that the mission has
        // begun again, which is how the walk without sprinting is seen to fail, and what stops it.
        int Starts() => game.Host.Events.Count(name => name == "Start_MiniMission_7");
        if (sprints)
            game.WinMission();
        else
            BeaconLevel.Way.ToList().ForEach(flag => game.WalkStraightTo(flag, until: () => Starts() > 1));
        Assert.Equal(starts, Starts());
    }

    [Fact]
    public void TheMenuWarnsAPlayerWithoutACar()
    {
        using var game = HeadlessGame.Open(Content.Menu, Saves.Settled(() => SavedData.GetFirstCar = 0));
        game.Wait(0.1f);
        game.Tap(Key.N);
        Assert.True(game.Shows(Phrase.Of("missions.needCar")));
    }

    [Fact]
    public void NothingStartsThatIsLockedOrOfflineOrDuringAnotherActivity()
    {
        using var game = Saves.Settled().Play();
        // Tries a mission of test 0 and closes what that opened, so that calls can follow one
        // another. A null notice skips the check for a text.
        void Refused(int missionID, WordIDs? notice)
        {
            game.ChooseMission(0, missionID);
            Assert.Null(MiniMissionsManager.Instance.currentMiniMission);
            Assert.True(notice is null || game.Shows(notice.Value.Text()));
            // A notice is one more layer to close: three Escapes with it, two without.
            for (int layer = notice is null ? 1 : 0; layer < 3; layer++)
                game.Tap(Key.Escape);
        }

        Refused(1, null);
        game.Host.IsOnline = false;
        Refused(0, WordIDs.noInternetText);
        game.Host.IsOnline = true;
        // Comes last because nothing here ends this activity, and it would block the earlier cases
        // too.
        MissionManager.Instance.StartMission();
        Refused(0, WordIDs.minimissionStartWarning);
    }

    [Fact]
    public void ABasketballThrownOverTheFenceComesBackBeforeTheHoop()
    {
        using var game = Saves.Settled(() => Bot.UnlockMission(0, 5)).Play();
        game.StartMission(0, 5);
        var ball = ((ThrowBallInBasket)game.Mission).ball;
        game.FetchBasketball(ball);
        // Aims high at a point off the court, so that the throw clears the fence. The eight
        // seconds cover both the flight and the return.
        game.LookAt(BasketballLevel.Court.Point(-7, -20, height: 20));
        game.Tap(Key.R);
        game.Wait(8);
        Assert.False(ball.IsHeld);
        // The place is read after the wait and must be set by then, as a null here would throw.
        Assert.InRange(Vector3.Distance(ball.Entity.Position, ball.Node.Get<KeepInReach>().ReturnsTo!.Value.Position), 0, 2);
    }

    [Fact]
    public void FallingIntoTheRiverStartsTheJumpAgain()
    {
        using var game = Saves.Settled(() => Bot.UnlockMission(0, 9)).Play();
        game.StartMission(0, 9);
        var start = game.Car.Entity.Pose;
        // The first event comes from StartMission, the second from the restart after the fall.
        bool HasRestarted() => game.Host.Events.Count(name => name == "Start_MiniMission_9") == 2;
        // Driven slowly and without stops, the car falls short of the landing; the drive ends as
        // soon as the restart is logged.
        game.DriveAlong([.. RiverJumpLevel.Line, CountryPlan.RiverLanding.Front], Pace.Slow, stops: false, until: HasRestarted);
        game.SettleIntoMission();
        Assert.True(game.Mission.IsRunning);
        // Compared with the pose taken right after the first start, so the restart must bring the
        // car back as well as run the mission.
        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, start.Position), 0, 2);
    }

    /// <summary>
    /// Checks that a mission is over in every respect the player would feel: lock, level, car, time
    /// scale and marker. The short wait lets the ending take effect first. The game's Mission must
    /// still be set, since its level is asked whether it is live.
    /// </summary>
    static void AssertFree(HeadlessGame game)
    {
        game.Wait(0.2f);
        Assert.False(MissionManager.Instance.isMissionActive);
        Assert.False(game.Mission.Level.IsLive);
        Assert.False(ChangeController.Instance.playerInCar);
        Assert.Equal(1, Time.Scale);
        Assert.True(IsCarMarked(game));
    }

    /// <summary>
    /// Searches hidden nodes too, so a marker that is switched off gives false instead of a null
    /// that would throw.
    /// </summary>
    static bool IsCarMarked(HeadlessGame game) => game.Car.Node.FindInChildren<WaypointMarker>(includeHidden: true)!.Node.IsLive;
}
