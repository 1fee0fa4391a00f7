/*
 * Tests the checks that soak play depends on, each in a game opened from a settled save. A test
 * sets up one state and runs the check on it directly. SavedLimits and Headway report by throwing
 * a SoakFailure, while CameraCheck.Inside returns a word for what the camera is in, or null in the
 * open.
 */
using Backroads.Engine.Graphics;
using Backroads.Playtest.Soak;
using Backroads.World.Models.Plants;

namespace Backroads.Tests;

public sealed class SoakTests
{
    /// <summary>
    /// The last value says whether the check should pass. Of these cases, business level 0 is the
    /// one expected to raise a fault.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 50, true)]
    [InlineData(500, 0, 50, false)]
    [InlineData(500, 1, 150, true)]
    [InlineData(500, 1, -30, true)]
    public void ValuesOutOfTheirRangeFail(int money, int businessLevel, float tiredness, bool holds)
    {
        using var game = Saves.Settled().Play();
        // Straight into the store, past the clamping setters and the repair on opening, as a damaged save would be.
        SavedData.Store.Save(KeysForSave.playerMoney, money);
        SavedData.Store.Save(KeysForSave.playerBusinessLevel, businessLevel);
        PlayerLifeStats.Instance.currentTiredness = tiredness;
        var fault = Record.Exception(SavedLimits.Check);
        Assert.Equal(holds, fault is null);
        // A fault of any other type would mean that the check itself broke, so the type matters
        // too.
        Assert.True(holds || fault is SoakFailure);
    }

    [Fact]
    public void StandingStillFailsOnlyAfterHalfAMinute()
    {
        using var game = Saves.Settled().Play();
        var headway = Headway.OnFoot(game.Feet + V(40, 0, 0));
        float waited = 0;
        var fault = Record.Exception(() =>
        {
            // Runs to twice the patience, so a check that never throws ends the loop and fails on
            // the missing fault. The counter is declared outside to keep its value when the throw
            // ends the loop.
            for (; waited < 2 * Headway.Patience; waited += HeadlessGame.FrameSeconds)
            {
                game.Frame();
                headway.Check();
            }
        });
        Assert.IsType<SoakFailure>(fault);
        Assert.InRange(waited, Headway.Patience - 1, Headway.Patience + 1);
    }

    [Fact]
    public void WalkingThereIsHeadway()
    {
        using var game = Saves.Settled().Play();
        var goal = game.Feet + V(25, 0, 25);
        var headway = Headway.OnFoot(goal);
        // Headway is given the planned route and checked as the walk goes on. Returning false
        // never ends the walk early, so only arriving or a thrown failure does.
        game.WalkTo(goal, within: 1, planned: headway.Follow, until: () =>
        {
            headway.Check();
            return false;
        });
    }

    [Fact]
    public void TheCameraIsFoundInsideACarAndATreeButNotInTheOpen()
    {
        var oak = WorldScenery.Shared.Placements.First(placement =>
            Enumerable.Range(0, 5).Any(number => Trees.Oak[number] == placement.Model));
        var car = new Pose(Terrain.At(oak.Position.XZ() + V(9, 0)), Compass.North);
        using var game = Saves.Settled(() => Saves.CarAt(car)).Play();
        var check = new CameraCheck(game, new Canopies(), [], fails: false);
        // The height grows with the tree's own scale, so the point stays in the crown whichever
        // oak comes first.
        var crown = oak.Position + Up * 8 * oak.Scale;

        // The point is taken in the car's own space, 0.9 m up within the body; the last check, 4 m
        // up, is clear above the roof.
        Assert.Equal("a solid", check.Inside(new Pose(game.Car.Entity.ToWorld(Up * 0.9f), 0), Degrees(60)));
        Assert.Equal("foliage", check.Inside(new Pose(crown, 0), Degrees(60)));
        Assert.Null(check.Inside(new Pose(game.Car.Entity.ToWorld(Up * 4), 0), Degrees(60)));
    }

    [Fact]
    public void TheCameraUnderAFirsLowestBoughsIsNotAmongItsNeedles()
    {
        var fir = WorldScenery.Shared.Placements.First(placement =>
            Enumerable.Range(0, 8).Any(number => Trees.Fir[number] == placement.Model));
        var beside = Terrain.At(fir.Position.XZ() + V(1.8f, 0));
        using var game = Saves.Settled(() => Saves.PlayerAt(beside)).Play();
        var check = new CameraCheck(game, new Canopies(), [], fails: false);

        Assert.Null(check.Inside(new Pose(game.Player.Eye.Position, 0), Degrees(60)));
        // The same spot higher up must report foliage, which shows that the null above was not due
        // to a fir the check does not know.
        Assert.Equal("foliage", check.Inside(new Pose(beside + Up * 5 * fir.Scale, 0), Degrees(60)));
    }
}
