/*
 * Plays features against each other in one running game: garages, missions, shifts, deliveries,
 * sleep, death and carried items. Each test seeds a save, starts a headless game from it, drives
 * it by key presses and helper calls, and then reads the outcome from the scene, the canvases or
 * the saved data. Seeding has to come before the game starts, because the world is set up from the
 * save. The waits between steps let physics and zone checks catch up before the next key or
 * assertion.
 */
using Backroads.Game.MiniMissions;
using Backroads.Tests.World.Vehicles;
using Backroads.World.Activities.Businesses;
using Backroads.World.Activities.Motoring;
using Backroads.World.Activities.Property;
using Backroads.World.Models.Town.Lakeside;

namespace Backroads.Tests.Game;

/// <summary>One feature used in the middle of another.</summary>
public sealed class CrossoverTests
{
    /// <summary>
    /// Both homes must have a garage exit: a null here would throw while the class is initialised
    /// and fail all its tests.
    /// </summary>
    static readonly Pose HomeApron = Home.All[0].GarageExit!.Value;
    static readonly Pose CityApron = Home.All[RewardTest2House.Apartment].GarageExit!.Value;

    static ChangeController Modes => ChangeController.Instance;

    /// <summary>
    /// Garage entrances are in both lists, since they are checked against the zones used on foot
    /// and those used by car. Two zones are far enough apart when their centres are at least both
    /// radii plus the gap away: radii of 2 and 3 with a car's length need 9.5 m.
    /// </summary>
    [Fact]
    public void NoTwoZonesOfOneButtonCanBeStoodInAtOnce()
    {
        const float PlayerWidth = 0.7f;
        const float CarLength = 4.5f;
        using var game = Saves.Settled().Play();
        AssertApart([.. ZonesOf<EntranceTrigger>(), .. ZonesOf<GarageEntrance>()], PlayerWidth);
        AssertApart([.. ZonesOf<CarTriggerZone>(), .. ZonesOf<GarageEntrance>()], CarLength);

        // Hidden triggers count too, as they may be shown later in play.
        IEnumerable<Zone> ZonesOf<T>() where T : Component =>
            game.Scene.Root.FindAllInChildren<T>(includeHidden: true).Select(trigger => trigger.Node.Get<Zone>());

        // Skipping past the current index takes each pair once and never pairs a zone with itself.
        // Clashes are selected as text, so a failure names the zones and the place.
        static void AssertApart(Zone[] zones, float gap) => Assert.Empty(
            from pair in zones.Index()
            from other in zones.Skip(pair.Index + 1)
            let one = pair.Item
            where Vector3.Distance(one.Entity.Position, other.Entity.Position) < RadiusOf(one) + RadiusOf(other) + gap
            select $"{one.Node.Name} and {other.Node.Name} at {one.Entity.Position}");

        // The cast holds only while these zones are cylinders; another solid would throw here.
        static float RadiusOf(Zone zone) => ((Solid.Cylinder)zone.Solid).Radius;
    }

    [Fact]
    public void TheStartUpWaitsOutAPauseAndLeavesAloneAGarageOpenedBeforeIt()
    {
        var host = Saves.Settled(() => Saves.CarAt(HomeApron));
        // Opened without Play, so that the start-up is still under way when the keys are tapped;
        // the check of HasStarted below proves it.
        using var game = HeadlessGame.Open(Content.OpenWorld, host);
        game.Wait(0.1f);
        game.Tap(Key.P);
        game.Wait(2);
        game.Tap(Key.Escape);
        game.Tap(Key.F);
        Assert.False(Modes.HasStarted);

        game.Started();
        Assert.True(Modes.IsInGarage);
        // Finishing the start-up must not bring the player or the on-foot HUD back over the open
        // garage.
        Assert.False(Modes.player.IsShown || Modes.playerCanvas.IsShown);
        game.TakeFromGarage(CarKinds.Six);
    }

    /// <summary>
    /// The zone is entered on foot and left in the car, so the on-foot button has to be cleared
    /// although the player never walks out.
    /// </summary>
    [Fact]
    public void NoButtonOfAZoneThatWasLeftByCarIsUpOnGettingOut()
    {
        using var game = Saves.Settled(() => Saves.CarAt(HomeApron)).Play();
        Assert.True(CharacterCanvas.Instance.playerEntranceButton.IsLive);
        game.GetInCar();
        game.DriveTo(Atlas.NearestRoad(HomeApron.Position.XZ()).Position);
        Assert.False(CarCanvas.Instance.carTriggersButton.IsShown);
        game.GetOutOfCar();
        Assert.False(CharacterCanvas.Instance.playerEntranceButton.IsShown);
    }

    [Fact]
    public void AGarageStaysShutWhileTheGarbageTruckStandsBeforeIt()
    {
        // The flat is seeded as bought, so that its garage is the player's own and the truck is
        // what stands in the way.
        using var game = Saves.Settled(() =>
        {
            Premises.Depot.SeedOwner();
            SavedData.SetBuyingHouses(RewardTest2House.Apartment, 1);
        }).Play();
        game.StartShift(Premises.Depot);
        game.GetInCar(game.GarbageShift.truck);
        game.Car.PlaceAt(CityApron);
        game.Wait(1);
        game.Tap(Key.F);
        Assert.False(Modes.IsInGarage);

        // Tried again on foot, since the truck still blocks the apron after its driver has got
        // out.
        game.GetOutOfCar();
        game.Wait(0.2f);
        game.Tap(Key.F);
        Assert.False(Modes.IsInGarage);
    }

    [Fact]
    public void APassengerChangesCarsWithThePlayer()
    {
        using var game = Saves.Settled(() => SavedData.SavePlayerCars(CarKinds.Goat.Name)).Play();
        var lift = game.Story.driveMihalychInCity;
        game.PickUpMihalych();
        game.PullIn(HomeApron.Position);
        game.TakeFromGarage(CarKinds.Goat);

        Assert.True(lift.Giver!.Entity.IsLive);
        // Being live is not enough: the passenger must also sit inside the new car's bounds, not
        // where the old car was.
        Assert.True(lift.Giver.Entity.IsWithin(game.Car.Entity));
    }

    /// <summary>
    /// Covers two ways a car is sent home, by the player's death and by abandoning a mission, while
    /// the first car is still near the spawn.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarSentHomeIsNotSetDownInsideAnotherThatWasLeftThere(bool byDeath)
    {
        using var game = Saves.Settled(() =>
        {
            // Exactly the price, so the purchase just succeeds.
            SavedData.PlayerMoney = CarKinds.Chisel.Price;
            Saves.PlayerAt(SvetloiarskPlan.Showroom.Front + Up * 0.2f);
        }).Play();
        var first = game.Car;
        game.BuyCar(CarKinds.Chisel);
        var bought = CarPool.Instance.GetCarToName(CarKinds.Chisel.Name)!;
        if (byDeath)
        {
            game.GetInCar(bought);
            game.Car.PlaceAt(PoddubnevoPlan.MainStreet.PoseAt(100, 0));
            PlayerLifeStats.Instance.currentHealth = 0;
            game.Respawn();
        }
        else
        {
            game.LookAt(bought.Body.Centre);
            game.StartMission(0, 0);
            // G can abandon the mission only once its exit button is live, so an earlier tap would
            // be lost.
            game.WaitUntil(() => MenuCanvas.Instance.miniMissionsPanel.exitMiniMissionButton.IsLive);
            game.Tap(Key.G);
        }
        game.Wait(2);

        // The old car is put away, which frees the spot: the bought one must stand within 0.5 m of
        // the spawn, not pushed aside.
        Assert.False(first.Node.IsShown);
        Assert.Equal(CarKinds.Chisel.Name, SavedData.GetCurrentPlayerCarName());
        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, PoddubnevoPlan.Settlement.CarSpawn.Position), 0, 0.5f);
    }

    /// <summary>
    /// The bay's button is hidden during a delivery and must return without the car leaving and
    /// entering the zone again. The car either stays in the cargo bay or is moved to a pump, and F
    /// must open the panel of the bay it is in.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheButtonOfABayIsBackWhenADeliveryIsAbortedInIt(bool atAPump)
    {
        using var game = Drives.InCar(Haulage.Station);
        game.TakeOrder(_ => true);
        game.Wait(0.2f);
        Assert.False(CarCanvas.Instance.carTriggersButton.IsShown);
        if (atAPump)
            game.Car.PlaceAt(ServiceStations.Pumps[1]);
        game.Wait(2);
        game.Tap(Key.G);
        game.Wait(0.2f);
        game.Tap(Key.F);

        Assert.True((atAPump ? CarCanvas.Instance.GasStationPanel : CarCanvas.Instance.cargoStationPanel).IsShown);
    }

    [Fact]
    public void ARunThatIsSleptThroughStartsAgainOnlyAfterWaking()
    {
        const int Hotel = 1;
        const int Beacon = 7;
        using var game = Saves.Settled(() =>
        {
            Bot.UnlockMission(1, Beacon);
            SavedData.SetBuyingHotelRoom(Hotel, 1);
        }).Play();
        game.StartMission(1, Beacon);
        // Relies on this mission being a RunToBeacon; reordering the missions would make the cast
        // throw.
        var run = (RunToBeacon)game.Mission;
        game.Visit(Hotels.All[Hotel].Door);
        game.FallAsleep(8);
        // The run's time keeps falling during sleep, so it runs out in bed. The new attempt must
        // then wait: the player stays asleep and hidden.
        game.WaitUntil(() => run.timeRemaining == 0);
        game.Wait(0.2f);
        Assert.True(TimeManager.Instance.isPlayerSleep);
        Assert.False(Modes.player.IsShown);

        game.Tap(Key.Escape);
        game.SettleIntoMission();
        // A full timer shows that the new attempt began after waking and did not count down in
        // bed.
        Assert.Equal(run.timeForRun, run.timeRemaining);
    }

    /// <summary>
    /// Test 0 gives the Goat and ends at the first home's apron; test 1 gives the Six and ends at
    /// the city one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APrizeCanBeTakenToTheGarageAtOnce(int testID)
    {
        const int Last = 9;
        using var game = Saves.Settled(() => Bot.UnlockMission(testID, Last)).Play();
        game.StartMission(testID, Last);
        game.WinMission();
        game.Click(Phrase.Of("missions.claim"));
        game.Wait(1);
        game.GetInCar();
        game.Wait(0.1f);
        game.Tap(Key.F);
        var kind = testID == 0 ? CarKinds.Goat : CarKinds.Six;
        game.TakeFromGarage(kind);

        Assert.Equal(kind.Name, game.Car.Node.Name);
        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, (testID == 0 ? HomeApron : CityApron).Position), 0, 0.5f);
    }

    [Fact]
    public void AnItemStaysInTheHandsThroughACarAndAHouse()
    {
        var home = Home.All[0];
        using var game = Saves.Settled(Premises.ScrapYard.SeedOwner).Play();
        game.StartShift(Premises.ScrapYard);
        var part = game.TakeScrap();
        game.GetInCar();
        // R throws on foot, but in the car it must leave the part held, as the check after the
        // house visit shows.
        game.Tap(Key.R);
        game.GetOutOfCar();
        game.GoInside(home);
        game.Wait(3);
        Assert.True(part.IsHeld && part.Node.IsLive);

        game.Tap(Key.R);
        game.Wait(3);
        Assert.InRange(Vector3.Distance(part.Entity.Position, Premises.ScrapYard.Exit.Position), 0, 50);
    }

    [Fact]
    public void ACarLeftOnItsRoofWithNoFuelAndNoMoneyCanStillBeDrivenOff()
    {
        var road = PoddubnevoPlan.MainStreet.PoseAt(100, 0);
        using var game = Saves.Settled(() =>
        {
            // Half a turn about the car's long axis, 1.5 m up, drops it on its roof. The player
            // stands 2.6 m to the side, clear of the fall.
            Saves.CarAt(new Pose(road.Position + Up * 1.5f, road.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, PI)));
            Saves.PlayerAt(road.ToWorld(V(2.6f, 0.2f, 0)));
            SavedData.SetCarFuel(SavedData.StartingCar, 0);
            SavedData.PlayerMoney = 0;
        }).Play();
        game.Wait(4);
        game.LookAt(game.Car.Body.Centre);
        game.Tap(Key.E);
        // The car must first be got back on its wheels and then fuelled; with no money, the advert
        // is what pays for the fuel.
        game.Tap(Key.Backspace);
        game.Wait(3);
        game.Tap(Key.T);
        game.WatchAdvert();
        game.Hold(Key.W, 2);

        Assert.InRange(game.Car.speed, 10, 100);
    }

    [Fact]
    public void ACarDrownedBeforeItWasGivenIsNotLeftInTheLake()
    {
        // Both values at zero stand for a save in which the first car has not been given yet,
        // though it already waits at the home garage.
        var host = Saves.Settled(() =>
        {
            (SavedData.GetFirstCar, SavedData.QuestProgressCount) = (0, 0);
            Saves.CarAt(HomeApron);
        });
        using var game = host.Play();
        game.Tap(Key.F);
        game.TakeFromGarage(CarKinds.Six);
        game.Car.PlaceAt(new Pose(NizhnieLiapkiPlan.Pier.Place(Pier.End).ToWorld(V(8, 0, 0))));
        game.Respawn();

        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, game.Feet), 0, 60);
        // The distance alone could be met by a car under water near the shore, so its height is
        // checked as well.
        Assert.True(game.Car.Entity.Position.Y > DeepWater.Top);
    }
}
