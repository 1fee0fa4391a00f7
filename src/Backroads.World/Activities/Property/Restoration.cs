/*
 * Sets up the offer to restore the sports hall and the dialog that shows it. Build puts a trigger
 * with the cost, texts and photo at the doorstep, and a second entity there for the restored hall
 * with its entrance. The offer, the hall and the entrance are tied together by one building id.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.Property;

/// <summary>The offer at the ruined sports hall.</summary>
static class Restoration
{
    /// <summary>
    /// Three components below carry this id and must agree on it, which is why it has a name.
    /// </summary>
    const int HallId = 0;

    public static void Build(WorldParts world)
    {
        var doorstep = PoddubnevoPlan.SportsHallEntrance.Doorstep;
        // Both points are in the doorstep's frame: the camera is 11 metres along negative Z, 5 to
        // the side and 2 up, and looks at a point 5 metres along positive Z and 4 up.
        var view = Pose.LookingAt(doorstep.ToWorld(V(5, 2, -11)), doorstep.ToWorld(V(0, 4, 5)));
        // The name and description are passed as keys through nameof, so renaming a WordIDs member
        // changes them too. The map's label further down takes the translated text instead.
        var offer = new RecoveryBuildingTrigger
        {
            buildingID = HallId,
            recoveryCost = PropertyTerms.SportsHallRestoration,
            buildingNameKey = nameof(WordIDs.recoverySportHall),
            buildingAbilityKey = nameof(WordIDs.recoverySportHallDesc),
            buildingPhoto = new Photo(WorldScenery.Shared, view),
        };
        // The same SportsHall goes into the manager's list and onto the restored hall's entity, so
        // both must be given this one instance. Its rewardAmount of 0 means that it names a stat
        // but carries no amount for it.
        var hall = new SportsHall
        {
            buildingID = HallId,
            rewardType = StatRewardType.stamina,
            rewardAmount = 0,
            playerSpawnOutside = doorstep,
        };
        var work = new RecoveredWorkManager { willageBuildings = [hall] };
        world.Add(new Entity("Restoration").With(new WillageRecoveryManager(), work)).Holding(
            Spot.OnFoot("Sports hall", doorstep.Position, Palette.Mist, offer)
                .OnMap(Icons.Hammer, Palette.Mist, WordIDs.recoverySportHall.Text()),
            new Entity("Restored hall", doorstep).With(new RecoveryBuildingEntrance { buildingID = HallId }, hall));
    }

    public static Widget Panel()
    {
        var offer = Offer(default, Icons.Hammer, Phrase.Of("homes.restore"));
        var panel = new RecoveryBuildingPanel
        {
            buildingTitleText = offer.Title,
            buildingImage = Photo(height: 130),
            buildingDescText = Caption(),
            recoveryCostText = Figure(),
            recoveryButton = offer.Main,
        };
        // The ribbon lies over the photo and is always there, whatever building the panel shows.
        // The photo has to come first in the overlay to stay beneath it.
        offer.Body.Holding(
            Overlay(panel.buildingImage, Ribbon(WordIDs.comingSoon.Text())),
            panel.buildingDescText,
            Stat(Icons.Tag, WordIDs.price.Text(), panel.recoveryCostText));
        offer.Close.Bind(offer.Hide);
        return offer.Compact().With(panel, new ZoneOffer()).Hidden();
    }
}
