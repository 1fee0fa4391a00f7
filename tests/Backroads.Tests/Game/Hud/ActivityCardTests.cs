/*
 * Checks the HUD while an activity runs: its card must survive getting in or out of a car, and
 * offers it blocks must say why. The first test gets its game and card from Start, which seeds a
 * save for the activity, plays it and enters the activity. The second only raises the mission lock
 * by hand, since any activity would do. A new Activity value needs its own branch in both Seeded
 * and Enter, whose fallbacks differ: one prepares a scrap shift, the other takes a delivery.
 */
using Backroads.Game.Work;
using Backroads.World.Activities.Businesses;
using Backroads.World.Activities.Motoring;
using Backroads.World.Activities.Racing;

namespace Backroads.Tests.Game.Hud;

public sealed class ActivityCardTests
{
    public enum Activity { ScrapShift, Delivery }

    public enum Offer { RaceStart, CarForSale }

    public static TheoryData<Activity> Activities => [.. Enum.GetValues<Activity>()];

    public static TheoryData<Offer> Offers => [.. Enum.GetValues<Offer>()];

    static bool IsLocked => MissionManager.Instance.isMissionActive;

    [Theory]
    [MemberData(nameof(Activities))]
    public void A_running_activity_keeps_its_card_and_its_way_out_in_the_other_HUD(Activity activity)
    {
        using var game = Start(activity, out var card);
        bool wasInCar = ChangeController.Instance.playerInCar;
        // A delivery starts in the car and a shift on foot, so each is moved to the HUD it did not
        // start in.
        if (wasInCar)
            game.GetOutOfCar();
        else
            game.GetInCar();
        Assert.NotEqual(wasInCar, ChangeController.Instance.playerInCar);
        Assert.True(card.IsLive);

        game.Tap(Key.G);
        // Some activities end on G at once; one still locked must be showing the leave warning,
        // which Enter confirms.
        if (IsLocked)
        {
            Assert.True(game.Shows(WordIDs.workLeaveWarning.Text()));
            game.Tap(Key.Enter);
        }
        Assert.False(IsLocked);
        Assert.False(card.IsLive);
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_held_back_by_a_running_activity_says_why(Offer offer)
    {
        var course = Courses.Free[0];
        using var game = Saves.Settled(() =>
        {
            Saves.PlayerAt(SvetloiarskPlan.Showroom.Front + Up * 0.2f);
            // 40 m short of the start, so the race offer is not met before the lock is on.
            Saves.CarAt(course.Start.ToWorld(new Pose(V(0, 0, 40))));
        }).Play();
        if (offer == Offer.RaceStart)
            game.GetInCar();
        MissionManager.Instance.StartMission();
        // The lock alone shows no notice; only reaching an offer does.
        Assert.False(game.Shows(Phrase.Of("busy.title")));

        if (offer == Offer.RaceStart)
            game.DriveTo(course.Start.Position);
        else
            game.LookAtCarForSale(CarKinds.Twelve);
        game.Wait(0.2f);
        Assert.True(game.Shows(Phrase.Of("busy.title")));
        Assert.False(CarCanvas.Instance.raceTriggerPanel.IsLive || CharacterCanvas.Instance.buyCarPanel.IsLive);
        game.Wait(4);
        Assert.False(game.Shows(Phrase.Of("busy.title")));
    }

    static HeadlessGame Start(Activity activity, out Widget card)
    {
        var game = Seeded(activity).Play();
        // The caller's using does not own the game until this returns, so a failure while entering
        // must dispose of it here.
        try
        {
            card = Enter(game, activity);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    static HeadlessHost Seeded(Activity activity) => activity switch
    {
        Activity.Delivery => Saves.Settled(() => Saves.CarAt(Haulage.Station)),
        _ => Saves.Settled(() =>
        {
            Premises.ScrapYard.SeedOwner();
            var road = Atlas.NearestRoad(Premises.ScrapYard.Doorstep.Position.XZ());
            // Parked at the roadside nearest the yard, within the player's reach for getting in
            // during the shift.
            Saves.CarAt(road.Road.PoseAt(road.Distance, side: 1));
        }),
    };

    static Widget Enter(HeadlessGame game, Activity activity)
    {
        if (activity == Activity.ScrapShift)
        {
            game.StartShift(Premises.ScrapYard);
            return (Widget)CharacterCanvas.Instance.businessUIPanel.scrapMetalPanel.Node;
        }
        game.GetInCar();
        game.TakeOrder(_ => true);
        return CarCanvas.Instance.deliveryStuffPanel;
    }
}
