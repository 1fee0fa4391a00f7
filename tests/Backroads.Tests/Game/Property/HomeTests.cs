/*
 * Follows homes and their garages from purchase to use, with the real keys and saved data. Each
 * test seeds a settled save, plays it and reads the result from SavedData or the live scene. Where
 * a restart matters, the same host is played a second time, after the first game is disposed, and
 * carries the saved state over.
 */
using Backroads.World.Activities.Property;

namespace Backroads.Tests.Game.Property;

public sealed class HomeTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AHomeIsBoughtEnteredLivedInAndLeftAlsoAfterARestartIndoors(int id)
    {
        const int Tea = 20;
        var home = Home.All[id];
        var host = Saves.Settled(() =>
        {
            // The money covers the house and one cup of tea, so a final balance of 0 shows that
            // each was charged once and that sleeping at home is free.
            home.SeedVisitor(owns: false);
            (SavedData.PlayerMoney, SavedData.PlayerTiredness, SavedData.PlayerHunger) = (home.Price + Tea, 50, 50);
        });
        using (var game = host.Play())
        {
            game.WalkTo(home.Doorstep.Position);
            game.Tap(Key.Enter);
            Assert.Equal(id is 1 or 2 or 4, CharacterCanvas.Instance.garageTutor.IsShown);
            game.Tap(Key.Enter);
            game.GoInside(home);
            game.EatAtHome(home, WordIDs.tea);
            game.SleepAtHome(home, hours: 2);
            Assert.Equal(0, SavedData.PlayerMoney);
            // Tiredness starts at 50, so two hours of sleep must take off at least 10.
            Assert.InRange(PlayerLifeStats.Instance.currentTiredness, 0, 40);
        }

        // The first game ended indoors, so this one has to resume there and still find the way out
        // to the doorstep.
        using var later = host.Play();
        later.GoOutside(home);
        Assert.InRange(Vector3.Distance(later.Feet, home.Doorstep.Position), 0, 0.5f);
    }

    [Fact]
    public void WhoeverIsShortOfThePriceCanWatchAnAdvertForTheRest()
    {
        var home = Home.All[3];
        using var game = Saves.Settled(() => home.SeedVisitor(owns: false)).Play();
        // The player is short by exactly one advert's pay: the first Enter buys nothing, the
        // advert fills the gap, and the last Enter spends everything.
        SavedData.PlayerMoney = home.Price - NoMoneyPanel.AdvertPay;
        game.WalkTo(home.Doorstep.Position);
        game.Tap(Key.Enter);
        Assert.Equal(0, SavedData.GetBuyingHouses(home.Id));

        game.Tap(Key.Enter);
        game.WatchAdvert();
        game.Tap(Key.Enter);
        Assert.Equal((1, 0), (SavedData.GetBuyingHouses(home.Id), SavedData.PlayerMoney));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void EveryGarageSwapsTheCarThatWasDrivenUpToIt(int id)
    {
        // An id listed above must belong to a home with a garage exit, because Value throws on
        // null.
        var apron = Home.All[id].GarageExit!.Value;
        using var game = Saves.Settled(() =>
        {
            SavedData.SetBuyingHouses(id, 1);
            SavedData.SavePlayerCars(CarKinds.Goat.Name);
            Saves.CarAt(apron);
        }).Play();
        game.GetInCar();
        // Kept now because game.Car refers to the other car after the swap, while the check below
        // needs the one left behind.
        var first = game.Car;
        game.PullIn(apron.Position);
        game.TakeFromGarage(CarKinds.Goat);
        game.DriveTo(Atlas.NearestRoad(apron.Position.XZ()).Position);

        Assert.False(first.Node.IsShown);
        Assert.Equal(CarKinds.Goat.Health, game.Car.Node.Get<CarStats>().carHealth);
        Assert.Equal(CarKinds.Goat.Name, SavedData.GetCurrentPlayerCarName());
    }

    [Fact]
    public void ACarBoughtAMomentAgoIsInTheGarageAndStillThereAfterARestart()
    {
        var host = Saves.Settled(() =>
        {
            SavedData.PlayerMoney = CarKinds.Chisel.Price;
            SavedData.SetBuyingHouses(2, 1);
            Saves.PlayerAt(SvetloiarskPlan.Showroom.Front + Up * 0.2f);
        });
        using (var game = host.Play())
        {
            game.BuyCar(CarKinds.Chisel);
            game.Visit(Home.All[2].GarageExit!.Value.Position);
            game.TakeFromGarage(CarKinds.Chisel);
        }

        using var later = host.Play();
        Assert.Equal(CarKinds.Chisel.Name, later.Car.Node.Name);
        Assert.True(later.Car.Node.IsLive);
    }

    [Fact]
    public void TheGarageStaysShutWhileTheDriverIsBusyAndADeathInItEndsOnFoot()
    {
        using var game = Saves.Settled().Play();
        game.GetInCar();
        game.Wait(0.1f);
        CarCanvas.Instance.isBusy = true;
        game.Tap(Key.F);
        Assert.False(ChangeController.Instance.IsInGarage);

        // The same key at the same spot now opens the garage, which shows that the busy flag alone
        // had kept it shut.
        CarCanvas.Instance.isBusy = false;
        game.Tap(Key.F);
        Assert.True(ChangeController.Instance.IsInGarage);
        DeathTrigger.Instance.DeathByAnyReason();
        game.Respawn();
        // Dying inside the garage must hand the view back to the player's camera and leave no
        // modal over the screen.
        Assert.Equal(game.Player.Camera, Viewpoint.Current);
        Assert.False(game.Scene.Screen.HasModal);
    }
}
