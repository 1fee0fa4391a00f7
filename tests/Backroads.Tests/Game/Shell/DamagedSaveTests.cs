/*
 * Puts damaged or unusual values into a save, starts a game on it and checks what is loaded and
 * what is logged. Values that play can produce are kept, those out of range are brought back into
 * it, and those that are not finite give way to a default. Every repair must leave exactly one log
 * line naming its key, and a value kept as it is must leave none. The last test does the same for
 * a saved position that is not on the ground.
 */
using Microsoft.Data.Sqlite;

namespace Backroads.Tests.Game.Shell;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Most cases move to the nearer end of the range: a health of -500 becomes -10 and a hunger of
    /// 1e9 becomes 10,000. The language differs, as 40 becomes 0 and not the last index.
    /// </summary>
    [Theory]
    [InlineData(KeysForSave.playerHealth, -500f, -10f)]
    [InlineData(KeysForSave.playerHunger, 1e9f, 10_000f)]
    [InlineData(KeysForSave.playerHunger, -250f, -10f)]
    [InlineData(KeysForSave.playerTiredness, 1e9f, 10_000f)]
    [InlineData(KeysForSave.playerTiredness, -1e9f, -10_000f)]
    [InlineData(KeysForSave.playerBusinessLevel, -7, 1)]
    [InlineData(KeysForSave.businessLevel + "3", -7, 1)]
    [InlineData(KeysForSave.currentLanguage, 40, 0)]
    public void AValueOutsideItsRangeIsBroughtIntoItAtLoadWithALineInTheLog(string key, object damaged, object repaired)
    {
        using var game = Saves.Settled(() => SavedData.Store.Save(key, damaged)).Play();
        game.Wait(1);

        // The fallback is a fresh object that equals no expected value, so a missing entry cannot
        // pass as a repaired one.
        Assert.Equal(repaired, SavedData.Store.Load(key, new object()));
        // The space after the key keeps it from matching a longer key that begins the same way.
        Assert.Single(game.Host.Logged, line => line.Message.Contains($"saved {key} "));
    }

    /// <summary>
    /// These lie outside the usual 0 to 100 or are a debt, yet must not be repaired: a tiredness of
    /// -20 stays, while -1e9 in the test above is cut to -10,000.
    /// </summary>
    [Theory]
    [InlineData(KeysForSave.playerMoney, -5_000)]
    [InlineData(KeysForSave.playerTiredness, 130f)]
    [InlineData(KeysForSave.playerTiredness, -20f)]
    [InlineData(KeysForSave.playerHunger, -0.4f)]
    [InlineData(KeysForSave.playerHunger, 140f)]
    [InlineData(KeysForSave.playerHealth, 100.3f)]
    [InlineData(KeysForSave.playerStamina, 130f)]
    [InlineData(KeysForSave.playerStamina, -20_000f)]
    public void AValueThatPlayCanMakeLoadsAsItIs(string key, object saved)
    {
        using var game = Saves.Settled(() => SavedData.Store.Save(key, saved)).Play();

        Assert.Equal(saved, SavedData.Store.Load(key, new object()));
        Assert.DoesNotContain(game.Host.Logged, line => line.Message.Contains($"saved {key} "));
        var stats = PlayerLifeStats.Instance;
        // Money and stamina fall through to the saved value, so for them only the store and the
        // log are really checked.
        object live = key switch
        {
            KeysForSave.playerTiredness => stats.currentTiredness,
            KeysForSave.playerHunger => stats.currentHunger,
            KeysForSave.playerHealth => stats.currentHealth,
            _ => saved,
        };
        Assert.Equal(Convert.ToSingle(saved), Convert.ToSingle(live), tolerance: 0.1f);
    }

    /// <summary>
    /// An int ends at 2,147,483,647, so three billion either way is too large for it.
    /// </summary>
    [Theory]
    [InlineData(3_000_000_000L, int.MaxValue)]
    [InlineData(-3_000_000_000L, int.MinValue)]
    public void MoneyPastTheEndsOfTheIntComesBackToTheNearerEndWithALineInTheLog(long saved, int loaded)
    {
        using var folder = new TempFolder();
        string path = folder["save.db"];
        // The save file is closed before the raw connection below opens the same path.
        using (var file = new SqliteSaveFile(path))
            Saves.Settled(host: new HeadlessHost { Save = new SaveStore(file) });
        // Without pooling the connection lets go of the file on dispose. A pooled one could keep
        // it open and get in the way of removing the folder.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // Written in SQL because the game's own property is an int and could not hold the
            // number. The row still claims the type int.
            command.CommandText = $"INSERT OR REPLACE INTO saved VALUES ('PlayerMoney', 'int', {saved})";
            command.ExecuteNonQuery();
        }

        using var reopened = new SqliteSaveFile(path);
        using var game = new HeadlessHost { Save = new SaveStore(reopened) }.Play();

        Assert.Equal(loaded, SavedData.PlayerMoney);
        Assert.Single(game.Host.Logged, line => line.Message.Contains($"saved {KeysForSave.playerMoney} "));
    }

    /// <summary>
    /// Infinity is not treated as a very large number: an infinite tiredness gives 0, where 1e9
    /// gives 10,000. NaN compares false with every bound, so a range check alone would miss it.
    /// </summary>
    [Theory]
    [InlineData(KeysForSave.playerHealth, float.NaN, SavedData.maxValuePlayerHealth)]
    [InlineData(KeysForSave.playerTiredness, float.PositiveInfinity, 0f)]
    [InlineData(KeysForSave.playerHunger, float.NegativeInfinity, SavedData.maxValuePlayerHunger)]
    public void NotANumberGivesTheStatsDefaultWithALineInTheLog(string key, float damaged, float loaded)
    {
        using var game = Saves.Settled(() => SavedData.Store.Save(key, damaged)).Play();
        var stats = PlayerLifeStats.Instance;

        Assert.Equal(loaded, key switch
        {
            KeysForSave.playerHealth => stats.currentHealth,
            KeysForSave.playerTiredness => stats.currentTiredness,
            _ => stats.currentHunger,
        }, tolerance: 0.1f);
        Assert.Single(game.Host.Logged, line => line.Message.Contains($"saved {key} "));
    }

    [Theory]
    [InlineData(-60)]
    [InlineData(400)]
    public void ASavedPlaceOffTheGroundPutsThePlayerAtTheNearestRespawnPointAliveAndUncharged(float height)
    {
        var town = Atlas.Settlements[2];
        // About 36 units to the side of the town's spawn and far below or above the ground, so
        // that this town's respawn point is the nearest.
        var offTheGround = (town.PlayerSpawn.Position + V(30, 0, 20)) with { Y = height };
        using var game = Saves.Settled(() =>
        {
            SavedData.PlayerMoney = 50_000;
            Saves.PlayerAt(offTheGround);
            SavedData.Store.Save(KeysForSave.carSavePosition, offTheGround);
        }).Play();
        // Five seconds leave time for a fall or a death to begin, which would show in the
        // position, the health or the money.
        game.Wait(5);

        Assert.InRange(Vector3.Distance(game.Feet, town.PlayerSpawn.Position), 0, 0.5f);
        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, town.CarSpawn.Position), 0, 1);
        Assert.False(DeathTrigger.Instance.IsRunning);
        Assert.Equal((50_000, 100), (SavedData.PlayerMoney, PlayerLifeStats.Instance.currentHealth));
    }
}
