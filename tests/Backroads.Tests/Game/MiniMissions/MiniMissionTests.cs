using Backroads.Game.MiniMissions;

namespace Backroads.Tests.Game.MiniMissions;

public sealed class MiniMissionTests
{
    public static TheoryData<int, int> All => [.. Enumerable.Range(0, 20).Select(number => (number / 10, number % 10))];

    [Theory]
    [MemberData(nameof(All))]
    public void AMissionCanBeLeftAndDiedInAndThenWon(int testID, int missionID)
    {
        using var game = Saves.Settled(() => Bot.UnlockMission(testID, missionID)).Play();
        int money = SavedData.PlayerMoney;
        game.StartMission(testID, missionID);
        game.Hold(Key.W, 1);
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

    static void AssertFree(HeadlessGame game)
    {
        game.Wait(0.2f);
        Assert.False(MissionManager.Instance.isMissionActive);
        Assert.False(game.Mission.Level.IsLive);
        Assert.False(ChangeController.Instance.playerInCar);
        Assert.Equal(1, Time.Scale);
    }
}
