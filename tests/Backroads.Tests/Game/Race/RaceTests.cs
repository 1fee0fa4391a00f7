/*
 * Drives races in a headless game and checks the place, the prize, the saved record, the restart
 * and how the player is released afterwards. A race takes three steps in order: get in a car at
 * the course's start, drive to the race, start it. Started bundles them, while tests that stop at
 * an earlier point take them one by one. AssertFree is the shared check that nothing of a race
 * still holds the player.
 */
using Backroads.Game.Race;
using Backroads.Tests.World.Vehicles;
using Backroads.World.Activities.Racing;

namespace Backroads.Tests.Game.Race;

public sealed class RaceTests
{
    /// <summary>
    /// Declared in the order a race passes through them, because the stages are compared with
    /// &gt;=.
    /// </summary>
    public enum Stage
    {
        OnTheLine,
        Countdown,
        Running,
        SlowMotion,
        Result,
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ACleanRunInTheFirstCarWinsAndIsOnRecordAfterARestart(int id)
    {
        var course = Courses.Free[id];
        var host = new HeadlessHost();
        using (var game = Started(course, host))
        {
            game.DriveRace();
            Assert.Equal(1, FinishRacePanel.Instance.playerFinishPlace);
            game.Tap(Key.Enter);
            // The player begins with 3000, so a win must leave exactly 3000 plus the course's
            // prize.
            Assert.Equal(3000 + course.Terms.Prize, SavedData.PlayerMoney);
            Assert.Equal([$"start_race_{id}", $"finish_race_{id}"], host.Events);
            AssertFree(game);
        }

        // Played on the same host, so the record shown here can only come from what the first game
        // saved.
        using var later = host.Play();
        later.GetInCar();
        later.DriveToRace(course);
        // Only the first character, the place, is compared.
        Assert.Equal("1", RaceTriggerPanel.Instance.recordMedalText.Wording[..1]);
    }

    [Theory]
    [InlineData(0, 35, 1)]
    [InlineData(3, 55, 1)]
    [InlineData(3, 55, 2)]
    public void ASlowRunEarnsNothingAndARestartPutsEveryoneBackOnTheLine(int id, float kmh, int seed)
    {
        using var game = Started(Courses.Free[id], new HeadlessHost { Seed = seed });
        // Only a lap race has rivals. For other races the list is empty and the Assert.All checks
        // pass without testing anything.
        var rivals = (game.Race as LapsRaceController)?.racersAI ?? [];
        game.DriveRace(new Pace(kmh, 0.4f));
        Assert.Equal(RaceController.LastPlace, FinishRacePanel.Instance.playerFinishPlace);
        Assert.Equal(3000, SavedData.PlayerMoney);
        Assert.All(rivals, rival => Assert.True(rival.Pilot.Autopilot.Travelled > 3 * Courses.Airfield.Length));

        game.Tap(Key.R);
        game.Wait(1);
        Assert.Equal(1, Time.Scale);
        // The first checkpoint marks the line, so the player's car must be back within 0.5 of it,
        // as each rival must be of its own grid position.
        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, game.Race.checkPoints[0].Entity.Position), 0, 0.5f);
        Assert.All(rivals, rival => Assert.InRange(Vector3.Distance(rival.Entity.Position, rival.Grid.Position), 0, 0.5f));
    }

    [Theory]
    [InlineData(0, Stage.Countdown, false)]
    [InlineData(3, Stage.Running, false)]
    [InlineData(3, Stage.OnTheLine, true)]
    [InlineData(0, Stage.Countdown, true)]
    [InlineData(3, Stage.Running, true)]
    [InlineData(0, Stage.SlowMotion, true)]
    [InlineData(0, Stage.Result, true)]
    public void QuittingOrDyingAtAnyStageLeavesThePlayerFree(int id, Stage stage, bool dies)
    {
        using var game = Drives.InCar(Courses.Free[id].Start);
        game.DriveToRace(Courses.Free[id]);
        if (stage == Stage.OnTheLine)
            game.Tap(Key.Enter);
        else
            game.StartRace();
        // Running stops once currentCP passes 2, and SlowMotion at the first sign of Time.Scale
        // below 1. For Result the condition stays false, so the race is driven to its end.
        if (stage >= Stage.Running)
            game.DriveRace(
                until: () => stage == Stage.Running ? game.Race.currentCP > 2 : stage == Stage.SlowMotion && Time.Scale < 1);

        if (dies)
        {
            DeathTrigger.Instance.DeathByAnyReason();
            game.Respawn();
            // AssertFree expects a car that can be controlled, so the player has to be back at the
            // wheel after the respawn.
            game.GetInCar();
        }
        else
        {
            game.Tap(Key.G);
        }
        game.Wait(5);
        AssertFree(game);
    }

    [Fact]
    public void ATimeExactlyOnALimitEarnsTheNextPlaceDown()
    {
        // Each limit is exclusive: raceTime1 less 0.01 is first place, raceTime1 itself is second,
        // and raceTime3 itself is already fourth.
        using var game = Saves.Settled().Play();
        var sprint = RaceContainer.Instance.raceControllers.OfType<SprintRaceController>().First();
        Assert.Equal([1, 2, 3, 4],
            new[] { sprint.raceTime1 - 0.01f, sprint.raceTime1, sprint.raceTime2, sprint.raceTime3 }.Select(sprint.PlaceFor));
    }

    [Fact]
    public void NoRaceIsOfferedUnderAnotherActivitysLock()
    {
        using var game = Drives.InCar(Courses.Village.Start);
        game.DriveToRace(Courses.Village);
        // The mission takes the lock after the car has arrived, so the refusal comes from the lock
        // and not from being too far away.
        MissionManager.Instance.StartMission();
        game.Tap(Key.Enter);
        Assert.False(RaceContainer.Instance.IsRaceOpen);
    }

    static HeadlessGame Started(Course course, HeadlessHost host)
    {
        var game = Drives.InCar(course.Start, host: host);
        game.DriveToRace(course);
        game.StartRace();
        return game;
    }

    static void AssertFree(HeadlessGame game)
    {
        Assert.Equal(1, Time.Scale);
        Assert.True(game.Car.canControl);
        Assert.False(MissionManager.Instance.isMissionActive || CarCanvas.Instance.isBusy || game.Scene.Screen.HasModal);
        Assert.False(RaceContainer.Instance.raceInProgress || AudioManager.Instance.musicForRace.IsPlaying);
        Assert.DoesNotContain(RaceContainer.Instance.raceControllers, race => race.Node.IsLive);
    }
}
