/*
 * Goes through Home.All and makes the zones of each home, some at its door outside and some in its
 * room. The home's id ties the offer, the entrance and the way out together. Furnish adds the
 * rooms' models at the same floor positions from which ZonesOf measures the bed, the fridge and
 * the exit, so both have to go by home.Floor.
 */
namespace Backroads.World.Activities.Property;

/// <summary>The five homes: the offer and the entrance at each door, and the exit, the bed and the fridge within.</summary>
static class Homes
{
    public static readonly Paint Colour = Palette.Good;

    public static void Build(WorldParts world) =>
        world.Add(new Entity("Homes").With(new HouseManager { player = world.Player.Entity }))
            .Holding(Home.All.SelectMany(ZonesOf));

    public static void Furnish(Site site)
    {
        foreach (var home in Home.All)
            site.Add(home.Inside.Model, home.Floor);
    }

    /// <summary>
    /// Makes both the offer and the entrance at the same door; each trigger gets the home's id.
    /// </summary>
    static IEnumerable<Entity> ZonesOf(Home home)
    {
        var (door, inside) = (home.Doorstep.Position, home.Inside);
        // A price of 0 is what marks a starting home, so giving another home that price would make
        // it one as well.
        var offer = new BuyHouseTrigger
        {
            houseID = home.Id,
            houseCost = home.Price,
            isStartHouse = home.Price == 0,
            isHaveGarage = home.GarageExit is not null,
            isApartment = home.Id == RewardTest2House.Apartment,
            housePhoto = new Photo(WorldScenery.Shared, home.View),
        };
        // Arrival is a pose in the room's frame. The rooms are never turned, so placing it takes
        // only the floor's position, and the offsets further down are simply added.
        var entrance = new HouseEntranceTrigger
        {
            houseID = home.Id,
            spawnPointInside = new Pose(home.Floor).ToWorld(inside.Arrival),
        };
        var forSale = new Model(b => b.StandingSign("ПРОДАЁТСЯ", Up * 1.3f, V(1.5f, 0.45f), Palette.Yellow, Palette.Cherry));
        // The spot gets just the door's position, so the doorstep's rotation is put in by hand.
        // That sets the sign 1.9 metres to the side as seen from the doorstep, and PI turns it
        // round to face the other way.
        var signPose = new Pose(default, home.Doorstep.Rotation).ToWorld(new Pose(V(1.9f, 0, -0.3f), PI));
        return
        [
            Spot.OnFoot("Home for sale", door, Palette.Amber, offer)
                .Holding(new Entity("Sign", signPose).With(new ModelView(forSale)))
                .OnMap(Icons.House, Palette.Mist, Phrase.Of("homes.forSale")),
            Spot.OnFoot("Home", door, Colour, entrance).OnMap(Icons.House, Colour, Phrase.Of("homes.yours")),
            Spot.Round("Way out", home.Floor + inside.ByTheDoor, 0.6f, Colour, Layer.Player)
                .With(new HouseExitTrigger { houseID = home.Id, spawnPointOutside = home.Doorstep }),
            Comforts.Bed(home.Floor + inside.ByTheBed, door),
            Comforts.Fridge(home.Floor + inside.ByTheFridge),
        ];
    }
}
