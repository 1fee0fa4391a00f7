/*
 * Plays a whole career in a headless game, from an empty save to a second car, by the steps a
 * player would take. The steps share one running game and depend on their order: the story comes
 * before the business, and the orders at the end earn the price of the car. Note writes the time,
 * money and satiety to the test's output at each milestone and returns the minutes, which bound
 * the pace.
 */
using Backroads.Kits.Adverts;
using Backroads.World.Activities.Businesses;
using Backroads.World.Activities.Life;
using Backroads.World.Activities.Motoring;
using Backroads.World.Activities.Property;
using Backroads.World.Activities.Racing;

namespace Backroads.Tests;

public sealed class CareerTests(ITestOutputHelper diary)
{
    /// <summary>
    /// The satiety under which the bot stops to eat; currentHunger falls as the player gets
    /// hungrier.
    /// </summary>
    const float Peckish = 35;

    /// <summary>No teleport, no money given, and no advert watched for any.</summary>
    [Fact]
    public void FromAnEmptySaveTheBotFinishesTheStoryAndEarnsABusinessAndASecondCar()
    {
        using var game = HeadlessGame.Open(Content.OpenWorld);
        // Runs on each frame played, so an advert that opens in the middle of any step below is
        // closed without that step knowing.
        game.FramePlayed += () => CloseTimedAdvert(game);

        game.WatchIntro();
        game.PassTutorial();
        game.PlayHomecoming();
        game.PlayLift();
        game.PlayBoards();
        game.PlayGoshasRace();
        game.PlayParcel();
        Assert.Equal(5, SavedData.QuestProgressCount);
        Note("the story");

        game.TravelNear(Premises.ScrapYard.Doorstep.Position);
        game.BuyBusiness(Premises.ScrapYard);
        Assert.InRange(Note("the scrap yard"), 0, 20);
        game.StartShift(Premises.ScrapYard);
        game.WorkScrapShift();
        game.LeaveShift();
        Note("a shift");

        var home = Home.All[0];
        game.GoInside(home);
        game.EatAtHome(home, WordIDs.shashlyk);
        game.SleepAtHome(home, hours: 4);
        game.GoOutside(home);
        Note("a meal and a sleep");

        game.GetInCar();
        foreach (var course in Courses.Free)
        {
            game.DriveToRace(course);
            game.StartRace();
            game.DriveRace();
            game.Tap(Key.Enter);
        }
        Note("four races");

        game.Refuel();
        Assert.Equal(CarKinds.Six.Tank, game.Car.fuelTank, tolerance: 0.5f);
        // Needs are seen to around each order, food before it and fuel after it, so that neither
        // runs out on the road. The loop ends as soon as the money covers the price.
        while (SavedData.PlayerMoney < CarKinds.Chisel.Price)
        {
            if (PlayerLifeStats.Instance.currentHunger < Peckish)
                EatByTheLake(game);
            game.TakeOrder(_ => true);
            game.Deliver();
            game.Tap(Key.Escape);
            if (game.Car.fuelTank < CarStats.ReserveLitres)
                game.Refuel();
        }

        game.TravelNear(Dealership.Stands[0].Pose.Position);
        game.BuyCar(CarKinds.Chisel);
        Assert.Equal(1, SavedData.LoadPlayerCars(CarKinds.Chisel.Name));
        // Counted from the start of play, not from the last milestone.
        Assert.InRange(Note("the second car"), 0, 60);
        Assert.DoesNotContain("player_dead", game.Host.Events);
    }

    static void EatByTheLake(HeadlessGame game)
    {
        var counter = Cafes.Counters[1].Position;
        game.TravelNear(counter);
        game.Visit(counter);
        game.Eat(WordIDs.shashlyk);
        game.GetInCar();
    }

    static void CloseTimedAdvert(HeadlessGame game)
    {
        if (AdvertBoard.Instance.IsShowing)
            game.Runtime.Input.Press(Key.Tab);
        // Let go on every frame, so that the next advert gets a fresh press.
        game.Runtime.Input.Release(Key.Tab);
    }

    /// <returns>The minutes played so far.</returns>
    double Note(string milestone)
    {
        double minutes = Time.RealElapsed / 60;
        diary.WriteLine(
            $"{minutes:0.0} min, {SavedData.PlayerMoney} ₽, satiety {PlayerLifeStats.Instance.currentHunger:0}: {milestone}");
        return minutes;
    }
}
