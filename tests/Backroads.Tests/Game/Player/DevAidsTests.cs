/*
 * Taps the same developer keys in two runs: with IsDev they bring money to 9,000 and satiety to
 * 60, without it the save's 3,000 and 40 stay.
 */
namespace Backroads.Tests.Game.Player;

public class DevAidsTests
{
    [Theory]
    [InlineData(true, 9000, 60)]
    [InlineData(false, 3000, 40)]
    public void TheKeysAndThePanelWorkOnlyInADevelopmentRun(bool isDev, int money, float satiety)
    {
        using var game = Saves.Settled(() => SavedData.PlayerHunger = 40, new HeadlessHost { IsDev = isDev }).Play();

        foreach (var key in new[] { Key.L, Key.Z, Key.F1, Key.Digit1, Key.Escape })
            game.Tap(key);

        Assert.Equal(money, SavedData.PlayerMoney);
        Assert.Equal(satiety, PlayerLifeStats.Instance.currentHunger, 0.5f);
    }
}
