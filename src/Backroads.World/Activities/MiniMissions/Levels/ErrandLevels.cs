using Backroads.World.Map.Routes;
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Lakeside;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The missions whose level is the country itself: the post, Ivanych's lift and the run to the beacon.</summary>
static class ErrandLevels
{
    /// <summary>In m/s along the way: a little faster than a walk, so that a sprint leaves time to spare.</summary>
    const float BeaconPace = 5.8f;

    /// <summary>How many points of the route through the town the run includes.</summary>
    const int StepsBeforePath = 18;

    /// <summary>In the street before the player's house, facing the way out of the village.</summary>
    static Pose Home
    {
        get
        {
            var (street, drive) = (PoddubnevoPlan.MainStreet, PoddubnevoPlan.Settlement.CarSpawn.Position);
            return SettingOff(street.Nearest(drive.XZ()).Position, PoddubnevoPlan.Settlement.PlayerSpawn.Position);
        }
    }

    public static MiniMission Post(WorldParts world)
    {
        var address = ZarechiePlan.Settlement.CarSpawn;
        return new DeliveryPackage
        {
            carSpawn = Home,
            deliveryPoint = Level(
                Spot.ForCar("Address", address.Position, Palette.Amber, new PackagePoint()).Marked(Icons.Cargo, 3),
                Prop(CourseProps.PostBox, address.ToWorld(new Pose(V(4, 0, 0), -PI / 2)))),
        };
    }

    public static MiniMission Lift(WorldParts world)
    {
        var ivanych = new Person(new Entity("Ivanych"), Outfits.Ivanych);
        var forecourt = Spot.ForCar("Forecourt", CountryPlan.GasStation.Front, Palette.Amber, new StationPoint());
        return new DriveIvanychToGasStation
        {
            playerSpawn = InFrontOf(Home),
            carSpawn = Home,
            Ivanych = ivanych.Entity,
            animator = ivanych.Animator,
            gasStation = Level(ivanych.Entity, forecourt.Marked(Icons.Fuel, 3)),
        };
    }

    public static MiniMission Beacon(WorldParts world)
    {
        var path = NizhnieLiapkiPlan.LighthousePath;
        var street = RouteFinder.Find(NizhnieLiapkiPlan.Settlement.PlayerSpawn.Position, path.PointAt(0))!.Points;
        var start = street[^StepsBeforePath];
        var door = NizhnieLiapkiPlan.Lighthouse.Place(Lighthouse.Doorstep).Position;
        var flags = Strokes.Spread(5, path.Length).Select(along =>
            Prop(Festive.Flag(Palette.Amber), new Pose(Terrain.At(path.PointAt(along + path.Length / 2, 2.2f).XZ()))));
        var goal = Spot.Round("Beacon", door, 2.5f, Palette.Amber, Layer.Player).With(new BeaconRunPoint());
        return new RunToBeacon
        {
            playerSpawn = new Pose(start, YawOf(path.PointAt(0) - start)),
            counterDescriptionKey = nameof(WordIDs.deliveryTimeRemining),
            timeForRun = Ceiling((Vector3.Distance(start, path.PointAt(0)) + path.Length) / BeaconPace),
            runPoint = Level([goal.Marked(Icons.Lighthouse, 3), .. flags]),
        };
    }

    /// <summary>On the road near a place, facing along the way to another.</summary>
    static Pose SettingOff(Vector3 from, Vector3 to)
    {
        var way = RouteFinder.Find(from, to)!.Points;
        return new Pose(way[1], YawOf(way[3] - way[1]));
    }
}
