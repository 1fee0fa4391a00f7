/*
 * Places the loading zone, a row of loads beside it and a zone for each destination, then hands
 * the destinations to the station's panel. Build needs the huds to be made already, because it
 * reaches into the car canvas for two of its panels. A destination's WordIDs name serves as its
 * key, its label in text form and the way to its extra time and pay.
 */
using Backroads.World.Models.Town;
using Backroads.World.Models.Town.Lakeside;

namespace Backroads.World.Activities.Motoring;

/// <summary>The cargo station by the lake, and a place in each settlement where cargo is handed over.</summary>
public static class Haulage
{
    const float ArrivalRadius = 5;

    public static Pose Station { get; } = NizhnieLiapkiPlan.CargoStation.Place(CargoStation.LoadingBay);

    /// <summary>
    /// Two settlements have a goods bay with a marked drop-off. The other two use the point of the
    /// road nearest to a known door. A new entry also needs terms that MotoringTerms.ExtraFor can
    /// find by its name.
    /// </summary>
    public static IReadOnlyList<(WordIDs Name, Vector3 Place)> Destinations { get; } =
    [
        (WordIDs.destinationNizhnieLiapki, NizhnieLiapkiPlan.CargoBay.Place(GoodsBay.DropOff).Position),
        (WordIDs.destinationPoddubnevo, StreetAt(PoddubnevoPlan.CouncilEntrance)),
        (WordIDs.destinationZarechie, StreetAt(ZarechiePlan.BakeryEntrance)),
        (WordIDs.destinationSvetloiarsk, SvetloiarskPlan.CargoBay.Place(GoodsBay.DropOff).Position),
    ];

    internal static void Build(WorldParts world)
    {
        world.Huds.ShareTask(world.Huds.InCar.Canvas.deliveryStuffPanel);
        world.Add(Spot.ForCar("Cargo station", Station.Position, Palette.Mint, new CargoStationTrigger()))
            .With(new CargoDeliveryManager { cargoStation = Station.Position })
            .OnMap(Icons.Cargo, Palette.Mint, Phrase.Of("cargoOrders"));
        // Lays the loads out 1.8 metres apart along the bay's own X axis: indexes 0 to 4 give
        // -3.6, -1.8, 0, 1.8 and 3.6. The offset of 3.6 centres exactly five, so it must change
        // with their number.
        foreach (var (index, load) in ((Model[])[Loads.Milk, Loads.Toys, Loads.Bananas, Loads.Cloth, Loads.AutoParts]).Index())
            world.Add(new Entity("Load", Station.ToWorld(new Pose(V(index * 1.8f - 3.6f, 0.05f, -9))))
                .With(new ModelView(load) { ViewDistance = 60 }));
        world.Huds.InCar.Canvas.cargoStationPanel.Get<CargoStationPanel>().destinationPoints =
            [.. Destinations.Select(destination => Point(world, destination.Name, destination.Place))];
    }

    /// <summary>
    /// Drops the door's height and looks up the nearest point of a road, so that the zone lies
    /// where a car can reach it and not on the doorstep.
    /// </summary>
    static Vector3 StreetAt(Doorway door) => Atlas.NearestRoad(door.Doorstep.Position.XZ()).Position;

    /// <summary>
    /// The zone goes into the world hidden, and the returned point keeps hold of it together with
    /// the extra seconds and rubles.
    /// </summary>
    static CargoDestinationPoint Point(WorldParts world, WordIDs name, Vector3 place)
    {
        var zone = Spot.Round("Cargo destination", place, ArrivalRadius, Palette.Mint, Layer.Vehicle)
            .With(new CargoDestinationTrigger())
            .Holding(Markers.Waypoint(Icons.Cargo, height: 4, colour: Palette.Mint, caption: WordIDs.destination.Text()));
        var (seconds, rubles) = MotoringTerms.ExtraFor(name);
        return new CargoDestinationPoint(name.ToString(), seconds, rubles, world.Add(zone.Hidden()));
    }
}
