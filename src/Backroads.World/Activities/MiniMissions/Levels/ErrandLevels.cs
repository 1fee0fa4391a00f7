using Backroads.World.Map.Routes;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The missions whose level is the country itself: the post and Ivanych's lift.</summary>
static class ErrandLevels
{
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

    /// <summary>On the road near a place, facing along the way to another.</summary>
    static Pose SettingOff(Vector3 from, Vector3 to)
    {
        var way = RouteFinder.Find(from, to)!.Points;
        return new Pose(way[1], YawOf(way[3] - way[1]));
    }
}
