using Backroads.World.Map.Routes;
using Route = Backroads.Kits.Vehicles.Route;

namespace Backroads.Playtest;

// Driving held to a person's limits, for measuring how the roads and the cars feel.
public static partial class Bot
{
    /// <summary>A drive takes no more than this many times as long as the way at the slowest speed would.</summary>
    const float Patience = 3;

    const float NewcomerArrival = 2;

    extension(HeadlessGame game)
    {
        /// <summary>Drives over the roads to a place, as a newcomer with the keys would, and stops there.</summary>
        public DriveLog DriveAsNewcomer(Vector3 goal)
        {
            var here = game.Car.Entity.Position;
            var road = RouteFinder.Find(here, goal).Points;
            var way = new Route([here.XZ(), .. road.Select(point => point.XZ()), goal.XZ()]);
            float slowest = NewcomerKmh(RoadKind.Dirt) / CarController.KmhPerMetreASecond;
            float longest = 30 + Patience * way.Length / slowest;
            var log = new HumanDriver(game).Drive(way, NewcomerArrival, NewcomerKmhAt, longest);
            game.Wait(0.1f);
            return log;
        }
    }

    static float NewcomerKmhAt(Vector2 point) => NewcomerKmh(Atlas.NearestRoad(point).Road.Kind);

    /// <summary>What someone new to the car and to the place keeps to.</summary>
    static float NewcomerKmh(RoadKind kind) => kind switch
    {
        RoadKind.Highway => 70,
        RoadKind.Street => 50,
        _ => 40,
    };
}
