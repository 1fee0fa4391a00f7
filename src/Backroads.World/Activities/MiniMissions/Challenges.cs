/*
 * Assembles the mini-missions once the player, the car pool and the huds are in the world, since
 * Build looks all of them up. It nests entities as manager, test holder, mission and level, with
 * each test's prize component on its holder. Test turns the cards of a Challenge into missions and
 * stamps them with their IDs, rewards and texts.
 */
using Backroads.World.Models.Town.City;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>Puts both tests of mini-missions into the world, with their prizes.</summary>
static class Challenges
{
    const float NoticeRadius = 6;

    public static void Build(WorldParts world)
    {
        var home = PoddubnevoPlan.Settlement;
        var doorstep = SvetloiarskPlan.Apartment.Place(ApartmentHome.Doorstep);
        var cars = world.Root.FindInChildren<CarPool>()!.playerCars;
        // Single throws unless exactly one player car bears this name, so the prize car has to be
        // in the pool already and only once.
        var goat = cars.Single(car => car.Node.Get<CarStats>().carName == CarKinds.Goat.Name);
        var manager = new MiniMissionsManager
        {
            player = world.Player,
            playerSpawnOutside = MissionSet.InFrontOf(home.CarSpawn),
            carSpawnOutside = home.CarSpawn,
        };
        var apartment = new RewardTest2House
        {
            testID = Challenge.Second.Id,
            playerSpawn = doorstep.ToWorld(new Pose(V(0, 0, 5))),
            carSpawn = SvetloiarskPlan.Apartment.Place(ApartmentHome.GarageExit),
        };
        // Stands at the apartment's doorstep and reacts to the player within NoticeRadius. Its
        // panel lives in the on-foot hud, not under this entity.
        var notice = new Entity("Apartment notice", doorstep).With(
            new Zone(new Solid.Ball(NoticeRadius)) { Mask = Layer.Player },
            new RewardApartmentTrigger { rewardPanel = world.Huds.OnFoot.Root.Add(MissionPanels.ApartmentNotice()) });

        world.Add(new Entity("Mini-missions").With(manager).Holding(
            Test(world, Challenge.First).With(new RewardTest1Car { testID = Challenge.First.Id, uazHunter = goat }),
            Test(world, Challenge.Second).With(apartment),
            notice));
        world.Huds.ShareTask(world.Huds.Menu.Canvas.miniMissionsPanel.counterPanel.Node.Parent!);
    }

    /// <summary>
    /// The holder, the missions and the prize component all carry the same test ID, which is how
    /// they are matched.
    /// </summary>
    static Entity Test(WorldParts world, Challenge test)
    {
        var holder = new Entity("Test " + test.Id).With(new TestHolder { testID = test.Id, prizeSprite = test.PrizePhoto });
        foreach (var (id, card) in test.Missions.Index())
        {
            // The card's method fills in only what is peculiar to its level; the IDs and the
            // reward come from the card's place in the list.
            var mission = card.Build(world);
            (mission.testID, mission.missionID, mission.reward) = (test.Id, id, test.RewardOf(id));
            mission.descriptionKey = card.Description.ToString();
            // Every level starts hidden under its mission, so anything that should be seen outside
            // the mission must not be part of Level.
            holder.Add(new Entity(card.Name).With(mission).Holding(mission.Level.Hidden()));
        }

        return holder;
    }
}
