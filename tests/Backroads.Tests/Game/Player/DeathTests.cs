/*
 * Kills the player by hunger, water, a wreck, a fall or a save made while dying, then respawns and
 * checks the state left behind. DeathTrigger runs while the player is dying, the game over panel
 * follows, and Respawn carries the game through to the settlement. AssertFreeAt is the common end:
 * player and car at that settlement's spawn points, with no lock left.
 */
using Backroads.World.Models.Interiors;

namespace Backroads.Tests.Game.Player;

public class DeathTests
{
    /// <summary>
    /// The gap is signed along Z from the lake's edge: Shore(6) is 6 m out on land, Shore(-20) is
    /// 20 m into the lake.
    /// </summary>
    static Vector3 Shore(float gap) => Terrain.At(Waters.LakeCentre + V(0, Waters.LakeRadii.Y + gap));

    [Fact]
    public void StarvingCostsOneFineAndEndsAtTheNearestSettlementWithTheCar()
    {
        var nearest = Atlas.Settlements[2];
        using var game = Saves.Settled(() =>
        {
            (SavedData.PlayerHunger, SavedData.PlayerHealth, SavedData.PlayerTiredness) = (0, 1, 40);
            SavedData.PlayerMoney = 54_321;
            Saves.PlayerAt(nearest.CarSpawn.Position + Up);
        }).Play();

        game.WaitUntil(() => DeathTrigger.Instance.IsRunning, within: 2);
        // Pausing must have no effect here: the scale stays at the 0.1 of dying instead of falling
        // to 0.
        game.Tap(Key.P);
        Assert.Equal(0.1f, Time.Scale);
        game.WaitForGameOver();
        game.Wait(4);
        // The fine is a tenth, rounded down to a multiple of ten: 54,321 gives 5,432.1 and so
        // 5,430, which leaves 48,891.
        Assert.True(game.Shows("₽ 54321") && game.Shows("- ₽ 5430"));
        game.Respawn();

        Assert.Equal(48_891, SavedData.PlayerMoney);
        Assert.Equal((50, 50, 0), (SavedData.PlayerHealth, SavedData.PlayerHunger, SavedData.PlayerTiredness));
        Assert.Single(game.Host.Events, "player_dead");
        AssertFreeAt(game, nearest);
    }

    [Fact]
    public void OnlyFortunesAboveTenThousandAreFined()
    {
        using var game = HeadlessGame.Empty();
        // The limit itself is free, and one rouble more costs 1,000. 12,345 shows the rounding:
        // 1,234.5 becomes 1,230.
        foreach (var (money, fine) in new[] { (10_000, 0), (10_001, 1000), (12_345, 1230) })
        {
            SavedData.PlayerMoney = money;
            Assert.Equal(fine, GameOverPanel.TakenMoney());
        }
    }

    [Fact]
    public void DrivingIntoTheLakeDrownsTheDriverWhoWakesInTheLakeTown()
    {
        using var game = Saves.Settled(() => Saves.CarAt(new Pose(Shore(6) + Up * 0.5f))).Play();
        game.GetInCar();

        game.SetKey(Key.W, true);
        game.WaitUntil(() => DeathTrigger.Instance.IsRunning);
        game.SetKey(Key.W, false);
        game.Respawn();

        AssertFreeAt(game, Atlas.Settlements[3]);
    }

    [Fact]
    public void AWreckKillsItsDriverAndIsPatchedUpToHalf()
    {
        var home = Atlas.Settlements[0];
        using var game = Saves.Settled().Play();
        game.GetInCar();
        var stats = game.Car.Node.Get<CarStats>();
        // Leaves so little health that a single crash wrecks the car.
        stats.carHealth = 1;
        // The wall stands 30 m ahead, as forward is negative Z in the car's frame.
        game.Scene.Root.Add(new Entity("Wall", game.Car.Entity.Pose.ToWorld(new Pose(V(0, 1, -30))))
            .With(new Collider(new Solid.Box(V(30, 6, 1)))));

        game.SetKey(Key.W, true);
        game.WaitUntil(() => stats.IsDying);
        game.SetKey(Key.W, false);
        game.Respawn();

        AssertFreeAt(game, home);
        Assert.Equal(stats.maxHealth / 2, stats.carHealth);
        Assert.False(stats.IsDying);
    }

    [Fact]
    public void DeathLeavesNoLockOrPanelAndItsBannerDoesNotComeBack()
    {
        using var game = Saves.Settled(() => Saves.PlayerAt(Shore(2) + Up)).Play();
        // The mission lock here and the café panel opened while dying are what the respawn has to
        // clear.
        MissionManager.Instance.StartMission();
        game.WalkStraightTo(Shore(-20), until: () => DeathTrigger.Instance.IsRunning);
        CharacterCanvas.Instance.ActiveCafePanel(true);
        game.WaitForGameOver();
        GameOverPanel.Instance.ShowMissionFailedMessage("Failed!");
        Assert.True(game.Shows("Failed!"));
        game.Respawn();
        AssertFreeAt(game, Atlas.Settlements[3]);

        // A second death in the same game shows the panel again, this time without a message
        // having been set.
        PlayerLifeStats.Instance.currentHealth = 0;
        game.WaitForGameOver();
        Assert.False(game.Shows("Failed!"));
    }

    [Fact]
    public void SomeoneWhoQuitWhileDyingDiesOnceMoreAndPlaysOn()
    {
        using var game = Saves.Settled(() => SavedData.PlayerHealth = -1).Play();
        game.Respawn();
        AssertFreeAt(game, Atlas.Settlements[0]);
    }

    [Fact]
    public void TheLevelOfTheRoomsIsSafeAndAFallFromThereEnds()
    {
        var city = Atlas.Settlements[1];
        using var game = Saves.Settled(() => Saves.PlayerAt(city.PlayerSpawn.Position)).Play();
        // One frame at the rooms' depth must not count as a fall. With no floor there the player
        // drops on, and Respawn waits for that death.
        game.Player.Entity.Position = Room.Beneath(city.PlayerSpawn.Position);
        game.Frame();
        Assert.False(DeathTrigger.Instance.IsRunning);
        game.Respawn();
        AssertFreeAt(game, city);
    }

    static void AssertFreeAt(HeadlessGame game, Settlement place)
    {
        game.Wait(1);
        Assert.InRange(Vector3.Distance(game.Feet, place.PlayerSpawn.Position), 0, 0.5f);
        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, place.CarSpawn.Position), 0, 1);
        Assert.Equal(1, Time.Scale);
        Assert.True(InputManager.Instance.AreKeysLive);
        Assert.False(ChangeController.Instance.playerInCar || DeathTrigger.Instance.IsRunning);
        Assert.False(MissionManager.Instance.isMissionActive || CarCanvas.Existing is { isBusy: true });
    }
}
