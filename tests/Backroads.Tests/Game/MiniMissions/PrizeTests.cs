/*
 * Wins the last mission of a test and uses the prize in the same session: the car of test 0 from
 * the garage, the apartment of test 1 by door and garage. A visitor who has not won it sees the
 * notice instead.
 */
using Backroads.Game.MiniMissions;
using Backroads.World.Activities.Property;

namespace Backroads.Tests.Game.MiniMissions;

public sealed class PrizeTests
{
    static Home Apartment => Home.All[RewardTest2House.Apartment];

    [Fact]
    public void ThePrizeCarAndTheOldOneAreBothInTheGarageAtOnce()
    {
        using var game = Saves.Settled(() => Bot.UnlockMission(0, 9)).Play();
        WinPrize(game, 0);
        game.GetInCar();
        // The order matters: the player arrives in the prize car and takes out the Six, then
        // drives the Six in and takes out the Goat. Each round therefore needs the car left by the
        // other.
        foreach (var kind in new[] { CarKinds.Six, CarKinds.Goat })
        {
            game.PullIn(Home.All[0].GarageExit!.Value.Position);
            game.TakeFromGarage(kind);
            Assert.Equal(kind.Name, game.Car.Node.Get<CarStats>().carName);
        }
    }

    [Fact]
    public void TheApartmentsDoorAndGarageOpenAtOnceAndItsNoticeIsGone()
    {
        using var game = Saves.Settled(() => Bot.UnlockMission(1, 9)).Play();
        WinPrize(game, 1);
        game.WalkTo(Apartment.Doorstep.Position);
        Assert.False(game.Shows(WordIDs.apartmentForTest.Text()));

        game.GoInside(Apartment);
        Assert.Equal(Apartment.Floor.Y, game.Feet.Y, tolerance: 1f);
        game.GoOutside(Apartment);
        game.GetInCar();
        game.PullIn(Apartment.GarageExit!.Value.Position);
        Assert.True(ChangeController.Instance.IsInGarage);
    }

    [Fact]
    public void AVisitorIsToldThatTheApartmentCanBeWonUntilTheyWalkOn()
    {
        using var game = Saves.Settled(() => Apartment.SeedVisitor(owns: false)).Play();
        game.Wait(0.2f);
        Assert.True(game.Shows(WordIDs.apartmentForTest.Text()));
        game.WalkTo(Apartment.GarageExit!.Value.Position);
        Assert.False(game.Shows(WordIDs.apartmentForTest.Text()));
    }

    /// <summary>
    /// Mission 9 of the test must be unlocked in the save beforehand. Claiming follows directly on
    /// the win.
    /// </summary>
    static void WinPrize(HeadlessGame game, int testID)
    {
        game.StartMission(testID, 9);
        game.WinMission();
        game.Click(Phrase.Of("missions.claim"));
        game.Wait(0.2f);
    }
}
