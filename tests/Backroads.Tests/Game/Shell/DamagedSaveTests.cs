namespace Backroads.Tests.Game.Shell;

public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData(KeysForSave.playerHealth, -500f, 0f)]
    [InlineData(KeysForSave.playerHunger, 250f, 100f)]
    [InlineData(KeysForSave.playerMoney, -1_000_000_000, 0)]
    [InlineData(KeysForSave.playerBusinessLevel, -7, 1)]
    [InlineData(KeysForSave.businessLevel + "3", -7, 1)]
    [InlineData(KeysForSave.currentLanguage, 40, 0)]
    public void AValueOutsideItsRangeIsBroughtIntoItAtLoadWithALineInTheLog(string key, object damaged, object repaired)
    {
        using var game = Saves.Settled(() => SavedData.Store.Save(key, damaged)).Play();
        game.Wait(1);

        Assert.Equal(repaired, SavedData.Store.Load(key, new object()));
        Assert.Single(game.Host.Logged, line => line.Message.Contains($"saved {key} "));
    }

    [Theory]
    [InlineData(-60)]
    [InlineData(400)]
    public void ASavedPlaceOffTheGroundPutsThePlayerAtTheNearestRespawnPointAliveAndUncharged(float height)
    {
        var town = Atlas.Settlements[2];
        var offTheGround = (town.PlayerSpawn.Position + V(30, 0, 20)) with { Y = height };
        using var game = Saves.Settled(() =>
        {
            SavedData.PlayerMoney = 50_000;
            Saves.PlayerAt(offTheGround);
            SavedData.Store.Save(KeysForSave.carSavePosition, offTheGround);
        }).Play();
        game.Wait(5);

        Assert.InRange(Vector3.Distance(game.Feet, town.PlayerSpawn.Position), 0, 0.5f);
        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, town.CarSpawn.Position), 0, 1);
        Assert.False(DeathTrigger.Instance.IsRunning);
        Assert.Equal((50_000, 100), (SavedData.PlayerMoney, PlayerLifeStats.Instance.currentHealth));
    }
}
