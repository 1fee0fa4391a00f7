/*
 * Checks that saved values survive closing and reopening, and that bad values, damaged files,
 * failing writes and a killed process do no wider harm. Each test has its own temporary folder.
 * Play opens the save file, runs a headless game on it and closes both, so calling it twice acts
 * as two sessions; other tests read the file directly through SqliteSaveFile or change it behind
 * the game's back.
 */
using Microsoft.Data.Sqlite;

namespace Backroads.Tests.Engine.Storage;

public sealed class SaveTests : IDisposable
{
    readonly TempFolder folder = new();

    string SavePath => folder["save.db"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryKindComesBackExactlyAndAValueMayChangeItsKind()
    {
        object[] values =
        [
            -7, 0.1f, 3f, "12", "'; DROP TABLE saved; -- Ёж", new DateTime(2026, 8, 20, 21, 5, 3, 250),
            V(0.1f, -2e-9f, 3e9f), Turn(1, 2, 3),
        ];
        Play(game =>
        {
            game.Host.Save.Save("0", "a string at first");
            // The frame lets the string be stored first, so that key "0" then changes its kind
            // from string to int.
            game.Frame();
            for (int i = 0; i < values.Length; i++)
                game.Host.Save.Save($"{i}", values[i]);
        });

        using var file = new SqliteSaveFile(SavePath);
        // The values are boxed, so the kind counts as well: 3f coming back as the int 3 would
        // fail.
        Assert.Equal(values, values.Select((_, i) => file.Values[$"{i}"]));
    }

    /// <summary>
    /// Each row supplies the last two columns of a saved row as raw SQL: a kind and a value that
    /// does not fit it. For instance 99999999999 is above int.MaxValue, 9e999 overflows to infinity
    /// and a rotation of four zeros has no direction.
    /// </summary>
    [Theory]
    [InlineData("'string', 'plenty'")]
    [InlineData("'int', 'plenty'")]
    [InlineData("'int', 99999999999")]
    [InlineData("'float', 9e999")]
    [InlineData("'float', NULL")]
    [InlineData("'vector', '1 NaN 3'")]
    [InlineData("'rotation', '0 0 0 0'")]
    [InlineData("NULL, x'00ff'")]
    public void AValueOfNoUseGivesTheDefaultAndIsLoggedOnce(string kindAndValue)
    {
        // This first session creates the table that the INSERT needs, and a good value that must
        // still load beside the bad one.
        Play(game => game.Host.Save.Save("good", 1));
        Execute($"INSERT INTO saved VALUES ('bad', {kindAndValue})");

        Play(game =>
        {
            var save = game.Host.Save;
            Assert.Equal((5, 5f), (save.Load("bad", 5), save.Load("bad", 5f)));
            Assert.Equal((Up, Quaternion.Identity), (save.Load("bad", Up), save.Load("bad", Quaternion.Identity)));
            Assert.Equal(1, save.Load("good", 0));
            // Four loads asked for the bad key, but it may be logged once.
            Assert.Contains("bad", Assert.Single(game.Host.Logged).Message);
        });
    }

    /// <summary>
    /// Damage from byte 0 destroys SQLite's file header, while damage from 4096 leaves it readable
    /// and spoils what follows.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedFileIsSetAsideWholeEachTimeAndANewGameStarts(int damagedFrom)
    {
        // The second turn damages the file that the first turn's new game began. The name must
        // then move on to the next number instead of overwriting the earlier copy.
        foreach (string expectedName in new[] { "save.db.damaged-1", "save.db.damaged-2" })
        {
            Play(_ => SavedData.PlayerMoney = 77);
            byte[] bytes = File.ReadAllBytes(SavePath);
            bytes.AsSpan(damagedFrom).Fill(0x5A);
            File.WriteAllBytes(SavePath, bytes);
            // A side file belongs to its database, so it has to be moved along under the matching
            // name.
            File.WriteAllText(SavePath + "-shm", "side");

            Play(game =>
            {
                Assert.Equal(expectedName, game.Host.Save.SetAsideAs);
                Assert.Equal(3000, SavedData.PlayerMoney);
            });

            Assert.Equal(bytes, File.ReadAllBytes(folder[expectedName]));
            Assert.True(File.Exists(folder[expectedName + "-shm"]));
        }
    }

    [Fact]
    public void WritesThatFailAreKeptAndTriedAgain()
    {
        // A file in the folder's place stops even an administrator from writing.
        File.WriteAllText(folder["blocked"], "");
        string path = folder["blocked/save.db"];
        using (var file = new SqliteSaveFile(path))
        using (var game = HeadlessGame.Empty(new HeadlessHost { Save = new SaveStore(file) }))
        {
            SavedData.PlayerMoney = 41;
            game.Wait(5);
            Assert.True(game.Host.Save.IsFailing);
            // The game goes on reading the new value from memory while the file cannot be written.
            Assert.Equal(41, SavedData.PlayerMoney);

            // With the obstacle gone, a later retry can create the folder and write the value that
            // was kept.
            File.Delete(folder["blocked"]);
            game.WaitUntil(() => !game.Host.Save.IsFailing);
        }

        using var reopened = new SqliteSaveFile(path);
        Assert.Equal(41, reopened.Values["PlayerMoney"]);
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesWholeFramesOnly()
    {
        for (int frames = 1; frames <= 5; frames++)
        {
            using var process = Programs.Start("Backroads.Playtest", "churn-save", SavePath);
            // Each line read stands for progress that must already be on disk. After 3 lines the
            // stored number has to be at least 2.
            for (int i = 0; i < frames * 3; i++)
                Assert.NotNull(process.StandardOutput.ReadLine());
            process.Kill();
            process.WaitForExit();

            using var file = new SqliteSaveFile(SavePath);
            Assert.Null(file.SetAsideAs);
            Assert.Equal(SaveChurn.Keys, file.Values.Count);
            // Every key holds the same number within a frame, so two distinct values would mean
            // that a frame was stored in part.
            Assert.True((int)Assert.Single(file.Values.Values.Distinct()) >= frames * 3 - 1);
        }
    }

    [Fact]
    public void KeysJoinTheirIdsWithNoSeparator()
    {
        using var game = HeadlessGame.Empty();
        SavedData.SetCompleteMiniMission(1, 4, 1);
        SavedData.SavePlayerCars("Vaz2108");
        SavedData.SetMaxCarHealth("Vaz2108", 55);

        Assert.All(
            ["CompleteMiniMission14", "PlayerCarsVaz2108", "CarMaxHeallthVaz2108"],
            key => Assert.True(game.Host.Save.Exists(key)));
        // Mission (1, 4) is stored under "14". Asking for (0, 14) gives "014", another key, and so
        // the default 0.
        Assert.Equal((1, 0), (SavedData.GetComleteMiniMission(1, 4), SavedData.GetComleteMiniMission(0, 14)));
    }

    /// <summary>
    /// The game is disposed before the file, the reverse of their declaration, so the store can
    /// still use the file while the game shuts down.
    /// </summary>
    void Play(Action<HeadlessGame> play)
    {
        using var file = new SqliteSaveFile(SavePath);
        using var game = HeadlessGame.Empty(new HeadlessHost { Save = new SaveStore(file) });
        play(game);
    }

    void Execute(string sql)
    {
        // Without pooling, disposing the connection really closes it; a pooled one would keep the
        // file open for the next session.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
