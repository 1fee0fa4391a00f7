using Backroads.World.Models.Plants;

namespace Backroads.Playtest;

// A car that leaves the road, and the bush or bench that it meets.
public static partial class Bot
{
    /// <summary>Near a bush beside the ring road, east of it and north of the Poddubnevo crossroads.</summary>
    public static readonly Vector2 RingsideBush = V(-291, -51);

    /// <summary>Out from a middle of a road, so that the car starts on it.</summary>
    const float OffTheMiddle = 2;

    public static Placement BushNear(Vector2 point) => WorldScenery.Shared.Placements
        .Where(placement => Shrubs.Bush.Contains(placement.Model))
        .MinBy(placement => Vector2.Distance(placement.Position.XZ(), point));

    /// <summary>On the road nearest to a point, looking at it.</summary>
    public static Pose FromRoadTowards(Vector2 point)
    {
        var road = Atlas.NearestRoad(point).Position.XZ();
        var start = road + Vector2.Normalize(point - road) * OffTheMiddle;
        return new Pose(Terrain.At(start), YawOf((point - start).AtHeight(0)));
    }

    /// <summary>Before the front of something that looks to +z, with its nose to it or, reversing, its tail.</summary>
    public static Pose Before(Pose front, float distance, bool isReversing) =>
        new(Terrain.At(front.ToWorld(V(0, 0, distance)).XZ()), front.Yaw + (isReversing ? PI : 0));

    extension(HeadlessGame game)
    {
        /// <summary>Holds a key whenever the car is slower than the speed, for a while, and then lets go.</summary>
        public void DriveAt(Key key, float kmh, float seconds)
        {
            void Hold() => game.SetKey(key, game.Car.speed < kmh);
            game.FrameBeginning += Hold;
            game.Wait(seconds);
            game.FrameBeginning -= Hold;
            game.SetKey(key, false);
        }
    }
}
