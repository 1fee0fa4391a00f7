/*
 * Builds the garbage shift as one entity tree and returns the GarbageTruckWork that runs it. Build
 * borrows a truck, has TruckHook fit it, puts a parked copy at the same bay, and turns the index
 * lists in Routes into entities by way of Container. The truck, the routes and the station start
 * hidden, the parked copy visible. The root has no pose, so its children are placed in world
 * terms.
 */
using Backroads.World.Models.Town.City;

namespace Backroads.World.Activities.Shifts;

/// <summary>The depot's truck, its three routes through the city and the bay of the recycling station.</summary>
static class GarbageShift
{
    const float BayRadius = 2.2f;

    /// <summary>From a container to the middle of the lane beside it.</summary>
    const float ToTheLane = 3.15f;

    /// <summary>
    /// Indices of <see cref="SvetloiarskPlan.ContainerSpots"/>, in an order that keeps them on the hook's side.
    /// </summary>
    static readonly int[][] Routes = [[0, 1, 2, 3, 4], [9, 12, 3, 5], [10, 6, 7, 11, 13]];

    public static GarbageTruckWork Build(WorldParts world)
    {
        var (premises, kind) = (Premises.Depot, CarKinds.GarbageTruck);
        var bay = SvetloiarskPlan.GarbageDepot.Place(GarbageDepot.TruckBay);
        var truck = CarFactory.Lent(kind, bay);
        var parked = kind.Design.Parked(kind.Design.Colour);
        // The initialisers run in order, so Fit has to come before containerInTruck, which takes
        // the container it puts out. The guides below are given methods of the finished object,
        // not their present results.
        var work = new GarbageTruckWork
        {
            workID = premises.Kind.Id,
            isActiveInWorld = true,
            moneyForContainer = premises.Kind.ShiftPay,
            XPForContainer = premises.Kind.ShiftXP,
            player = world.Player,
            playerSpawn = new Pose(premises.Exit.Position, YawOf(bay.Position - premises.Exit.Position)),
            truckSpawn = bay,
            truck = truck,
            truckModel = new Entity("Parked truck", bay).With(new ModelView(parked), new Collider(parked)),
            recycleStation = Station(),
            hookAnim = TruckHook.Fit(truck.Entity, out var hooked),
            containerInTruck = hooked,
            hookButton = TruckHook.Control(truck.Entity),
            Load = truck.Entity.Add(new Entity("Load", V(0, 0, kind.Design.Tail + 1)).With(new ModelView(Rubbish.Heap))),
        };
        return new Entity("Garbage shift")
            .Holding(work.truckModel, truck.Entity.Hidden(), work.recycleStation)
            .Holding(Routes.Select(Route))
            .Holding(
                WorkShifts.Guide(work.HookToUse),
                WorkShifts.Guide(work.ContainerToReach, Icons.Bin, height: 3),
                WorkShifts.Guide(work.TruckToEnter, Icons.Truck, kind.Design.Height + 0.6f))
            .Attach(work);
    }

    static Entity Route(int[] spots) => new Entity("Route").With(new GarbageOrder()).Holding(spots.Select(Container)).Hidden();

    /// <summary>
    /// The containerID is the index into ContainerSpots. Spot 3 is in two routes, so two separate
    /// containers carry ID 3.
    /// </summary>
    static Entity Container(int spot)
    {
        var kerb = SvetloiarskPlan.ContainerSpots[spot];
        var lane = kerb.ToWorld(V(-ToTheLane, 0, 0));
        var zone = Spot.Round("Container", lane, BayRadius, Palette.Amber, Layer.Vehicle);
        // Relies on Spot.Round adding its ring as the first child; another child there would get
        // the map icon or make the cast fail.
        var ring = ((Entity)zone.Children[0]).OnMap(Icons.Bin, Palette.Amber, Phrase.Of("shift.container"));
        var filling = new Entity("Filling").With(new ModelView(Rubbish.Filling));
        var bin = new Entity("Bin").With(new ModelView(Rubbish.Bin)).Holding(filling);
        // The zone is placed by position alone, so a plain difference puts the stand back on the
        // kerb and the kerb's yaw can be used whole.
        zone.Add(new Entity("Stand", kerb.Position - lane, kerb.Yaw).With(new Collider(Rubbish.Bin)).Holding(bin));
        return zone.With(new GarbageContainer { containerID = spot, trashInContainer = filling, indicator = ring, Bin = bin });
    }

    static Entity Station()
    {
        var bay = SvetloiarskPlan.RecyclingStation.Place(RecyclingStation.TippingBay).Position;
        return Spot.ForCar("Recycling station", bay, Palette.Good, new GarbageRecycleTrigger())
            .Holding(Markers.Waypoint(Icons.Flag, 3.5f, Palette.Good, Phrase.Of("shift.station"))).Hidden();
    }
}
