/*
 * Plays one seed until its minutes are used up, opening the game anew for each sitting on the same
 * save in a temporary folder. Play draws the lengths and Sit plays them, with a Monkey making the
 * moves and the checks hooked to each frame. The dice, the clock's progress and the closing money
 * pass from one sitting to the next.
 */
namespace Backroads.Playtest.Soak;

/// <summary>One seed's play: sittings of random length on one real save file, with the game closed in between.</summary>
public sealed class SoakRun(int seed, TextWriter diary)
{
    const float ShortestSitting = 5;
    const float LongestSitting = 420;
    const int MovesBetweenWaysOut = 25;

    /// <summary>
    /// One stream feeds the lengths, the pauses, the first save and the monkey, so a draw added or
    /// moved changes what an old seed plays.
    /// </summary>
    readonly Dice dice = new(seed);
    readonly HashSet<string> events = [];
    readonly List<string> cameraFindings = [];
    readonly Canopies canopies = new();
    readonly Odometer odometer = new();
    TimeSpan sinceFirstStart;
    int? moneyAtClose;
    string lastState = "";

    /// <summary>Whether the camera inside a solid or among leaves fails the run, or is only noted.</summary>
    public bool FailsOnCamera { get; init; }

    /// <summary>Each time the camera went inside something, with where it was and which way it looked.</summary>
    public IReadOnlyList<string> CameraFindings => cameraFindings;

    /// <returns>What happened, and the state at the end. The same seed gives the same line.</returns>
    public string Play(float minutes)
    {
        var folder = Directory.CreateTempSubdirectory("backroads-soak-");
        try
        {
            int sittings = 0;
            // Ten minutes are 600 seconds: after a sitting of 400, a draw of 300 is cut to the 200
            // left. The last one can thus be shorter than ShortestSitting.
            for (double left = minutes * 60; left > 0; sittings++)
                left -= Sit(Path.Combine(folder.FullName, "save.db"), Min((float)left, dice.Range(ShortestSitting, LongestSitting)));
            return $"{minutes} minutes in {sittings} sittings, {events.Count} kinds of event, {odometer}, "
                + $"{cameraFindings.Count} camera findings; {lastState}";
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <returns>The seconds that it lasted.</returns>
    double Sit(string savePath, float seconds)
    {
        using var file = new SqliteSaveFile(savePath);
        var host = new HeadlessHost { Seed = seed, Save = new SaveStore(file) };
        var firstStart = host.Clock.GetUtcNow();
        // Each sitting has a new host and clock, so the clock is moved past the earlier play and
        // pauses, plus a fresh pause of up to 30 minutes.
        host.Clock.Advance(sinceFirstStart + TimeSpan.FromMinutes(dice.Range(0, 30)));
        if (moneyAtClose is null && dice.Chance(0.85f))
            Saves.Settled(SeedSave, host);

        diary.WriteLine("--- the game starts");
        using var game = HeadlessGame.Open(Content.OpenWorld, host);
        // On the first sitting moneyAtClose is null, so the money is compared with itself and
        // passes.
        if (file.SetAsideAs is not null || (moneyAtClose ?? SavedData.PlayerMoney) != SavedData.PlayerMoney)
            throw new SoakFailure("The save did not load as it was left.");
        game.FramePlayed += new Watchdog(game).Check;
        game.FramePlayed += new CameraCheck(game, canopies, cameraFindings, FailsOnCamera).Check;
        var monkey = new Monkey(game, dice, diary, odometer);
        for (int move = 1; Time.RealElapsed < seconds; move++)
        {
            monkey.Move();
            if (move % MovesBetweenWaysOut == 0)
                monkey.FindWayOut();
        }

        events.UnionWith(host.Events);
        sinceFirstStart = host.Clock.GetUtcNow() - firstStart;
        moneyAtClose = SavedData.PlayerMoney;
        // The draw from the game's own dice tells apart runs that ended alike but used chance
        // differently.
        lastState = $"{moneyAtClose} ₽ at {ChangeController.Instance.Traveller.Position:R}, next chance {Runtime.Dice.Next():R}";
        return Time.RealElapsed;
    }

    void SeedSave()
    {
        SavedData.PlayerMoney = dice.Pick(0, 3000, 40_000, 900_000);
        SavedData.QuestProgressCount = 1 + dice.Index(5);
        SavedData.BusinessLevel = 1 + dice.Index(6);
        SavedData.CurrentLanguage = dice.Index(5);
        for (int id = 0; id < 4; id++)
        {
            SavedData.SetBuyingBusiness(id, dice.Index(2));
            SavedData.SetBuyingHouses(id + 1, dice.Index(2));
            SavedData.SavePlayerCars(dice.Pick([.. CarKinds.Ownable]).Name);
        }
        for (int test = 0; test < 2; test++)
        {
            // A draw of 3 completes missions 2, 1 and 0, so there are no gaps below the highest.
            for (int mission = dice.Index(12); mission > 0; mission--)
                SavedData.SetCompleteMiniMission(test, mission - 1, 1);
        }
    }
}
