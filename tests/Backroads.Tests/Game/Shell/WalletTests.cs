using Backroads.World.Activities.Businesses;

namespace Backroads.Tests.Game.Shell;

public sealed class WalletTests
{
    [Fact]
    public void ATillCollectedNearTheLargestAmountStopsThereOnTheHudAndInTheSave()
    {
        var yard = Premises.ScrapYard;
        var host = Saves.Settled(() =>
        {
            yard.SeedOwner();
            SavedData.SetBusinessProfit(yard.Kind.Id, yard.Kind.DailyProfit);
            SavedData.PlayerMoney = 2_147_483_000;
        });
        using (var game = host.Play())
        {
            game.WalkToDoorOf(yard);
            game.Tap(Key.F);
            Assert.True(game.Shows(int.MaxValue + " ₽"));
        }

        using var later = host.Play();
        Assert.Equal(int.MaxValue, SavedData.PlayerMoney);
    }
}
