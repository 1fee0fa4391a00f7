/*
 * Buys food at café counters and from a fridge, and checks the saved hunger and money. Both tests
 * rely on the order of the menu, whose last dish must cost more than the one before it.
 */
using Backroads.World.Activities.Life;

namespace Backroads.Tests.Game.Property;

public class FoodTests
{
    const float Hungry = 10;

    public static TheoryData<int> EveryCafe => [.. Enumerable.Range(0, Cafes.Counters.Count)];

    static FoodItem Dearest => Foods.Menu[^1];

    [Theory]
    [MemberData(nameof(EveryCafe))]
    public void ACafeFeedsThePlayerForMoneyAndSavesAtOnce(int cafe)
    {
        var counter = Cafes.Counters[cafe];
        var street = counter.ToWorld(V(0, 0.3f, 11));
        var affordable = Foods.Menu[^2];
        // The money equals the price of the last dish but one, so the dearest must be refused
        // without charge and the next purchase must leave exactly 0.
        using var game = Saves.Settled(() =>
        {
            (SavedData.PlayerHunger, SavedData.PlayerMoney) = (Hungry, affordable.foodCost);
            Saves.PlayerAt(street);
        }).Play();

        game.Visit(counter.Position);
        game.Eat(Dearest.foodNameID);
        Assert.Equal(affordable.foodCost, SavedData.PlayerMoney);

        game.Tap(Key.F);
        game.Eat(affordable.foodNameID);
        Assert.Equal(0, SavedData.PlayerMoney);
        Assert.Equal(Hungry + affordable.hungerPercent, SavedData.PlayerHunger, 0.5f);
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

        int dishes = Foods.Menu.Count;
        game.Tap(Key.Left);
        Assert.True(game.Shows($"1/{dishes}"));
        // From page 1 these are dishes + 1 steps, two more than needed, so a menu that wrapped
        // would end on page 2.
        for (int page = 0; page <= dishes; page++)
            game.Tap(Key.Right);
        Assert.True(game.Shows($"{dishes}/{dishes}"));

        game.Tap(Key.Enter);
        // The first dish fills hunger to its limit of 100, so this second order must cost nothing.
        game.Tap(Key.Enter);
        Assert.Equal(100, SavedData.PlayerHunger);
        Assert.Equal(3000 - Dearest.foodCost, SavedData.PlayerMoney);
    }
}
