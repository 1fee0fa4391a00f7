/*
 * Covers payments made at a door: hotel rent, the village debt and the sports hall. Each test goes
 * through At, which seeds the money and sets the player just above the doorstep, then presses keys
 * and compares the balance, events, texts or log.
 */
using Backroads.World.Activities.Property;

namespace Backroads.Tests.Game.Property;

public sealed class RentAndDebtTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachStayIsChargedOnceUntilTheRoomIsRentedForGood(int id)
    {
        var (once, forGood) = PropertyTerms.Rents[id];
        // Two single stays, the permanent rent and 1 to spare: the fourth stay, with no payment
        // key, must be free for that 1 to remain.
        using var game = At(Hotels.All[id].Door, 2 * once + forGood + 1);
        foreach (var rent in (Key[])[Key.Enter, Key.Enter, Key.Digit2, Key.None])
        {
            game.Tap(Key.F);
            game.Tap(rent);
            game.SleepThrough(hours: 1);
        }

        Assert.Equal(1, SavedData.PlayerMoney);
        Assert.Equal(
            [$"hotel_{id}_rent_ones", $"hotel_{id}_rent_ones", $"hotel_{id}_rent_forever"],
            game.Host.Events.Where(name => name.StartsWith("hotel")));
    }

    [Theory]
    [InlineData(PropertyTerms.VillageDebt - 1, PropertyTerms.VillageDebt - 1, WordIDs.deptNotMoney)]
    [InlineData(3 * PropertyTerms.VillageDebt, 2 * PropertyTerms.VillageDebt, WordIDs.deptPayed)]
    public void TheDebtIsPaidWholeAndOnce(int money, int left, WordIDs notice)
    {
        using var game = At(PoddubnevoPlan.CouncilEntrance.Doorstep.Position, money);
        game.Tap(Key.Enter);
        game.Tap(Key.Enter);
        Assert.Equal(left, SavedData.PlayerMoney);
        Assert.True(game.Shows(notice.Text()));
    }

    [Theory]
    [InlineData(0, "NoMoney")]
    [InlineData(PropertyTerms.SportsHallRestoration, "Recovery")]
    public void TheRestoreButtonOnlyLogs(int money, string line)
    {
        using var game = At(PoddubnevoPlan.SportsHallEntrance.Doorstep.Position, money);
        game.Tap(Key.Enter);
        // The balance must stay as seeded even when it covers the cost.
        Assert.Equal((line, money), (game.Host.Logged[^1].Message, SavedData.PlayerMoney));
    }

    static HeadlessGame At(Vector3 spot, int money) => Saves.Settled(() =>
    {
        SavedData.PlayerMoney = money;
        Saves.PlayerAt(spot + Up * 0.1f);
    }).Play();
}
