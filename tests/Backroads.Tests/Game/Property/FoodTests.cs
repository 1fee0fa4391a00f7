using Backroads.World.Activities.Life;

namespace Backroads.Tests.Game.Property;

public class FoodTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACafeFeedsThePlayerForMoneyAndSavesAtOnce(int cafe)
    {
        var counter = Cafes.Counters[cafe];
        var street = counter.ToWorld(V(0, 0.3f, 11));
        using var game = Saves.Settled(() =>
        {
            (SavedData.PlayerHunger, SavedData.PlayerMoney) = (10, 220);
            Saves.PlayerAt(street);
        }).Play();

        game.Visit(counter.Position);
        game.Eat(WordIDs.shashlyk);
        Assert.Equal(220, SavedData.PlayerMoney);

        game.Tap(Key.F);
        game.Eat(WordIDs.plov);
        Assert.Equal(0, SavedData.PlayerMoney);
        Assert.Equal(60, SavedData.PlayerHunger, 0.5f);
        Assert.Equal(game.Feet.XZ(), PositionsManager.Instance.playerPosition.XZ(), (a, b) => (a - b).Length() < 0.1f);
        Assert.Single(game.Host.Events, "eat_food");

        game.WalkTo(street);
        Assert.False(game.Shows(WordIDs.enterCafe.Text()));
    }

    [Fact]
    public void AFridgePagesWithoutWrappingAndFeedsNoOneWhoIsFull()
    {
        using var game = Saves.Settled(() => SavedData.PlayerHunger = 98.5f).Play();
        game.Scene.Root.Add(Comforts.Fridge(game.Feet));
        game.Visit(game.Feet);

        game.Tap(Key.Left);
        Assert.True(game.Shows("1/6"));
        for (int page = 0; page < 7; page++)
            game.Tap(Key.Right);
        Assert.True(game.Shows("6/6"));

        game.Tap(Key.Enter);
        game.Tap(Key.Enter);
        Assert.Equal(100, SavedData.PlayerHunger);
        Assert.Equal(3000 - 350, SavedData.PlayerMoney);
    }
}
