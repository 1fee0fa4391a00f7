/*
 * Strings arches along a road and wraps them in a driving mission. Arches makes the gates for both
 * courses, and the type parameter chooses which checkpoint component they carry. Each course
 * passes the returned components to the mission in driving order and puts their entities into its
 * level.
 */
using Backroads.World.Models.Racing;
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The courses of arches: round the home village, and through the pines.</summary>
static class CheckpointLevels
{
    const float StartDistance = 14;
    /// <summary>
    /// The last arch stands at this share of the road's length, leaving some road beyond it.
    /// </summary>
    const float CoveredShare = 0.93f;

    public static MiniMission VillageLap(WorldParts world)
    {
        var points = Arches<MiniCheckPoint>(PoddubnevoPlan.Loop, 8);
        return new DriveThroughPoints
        {
            carSpawn = PoddubnevoPlan.Loop.PoseAt(StartDistance),
            counterDesc = nameof(WordIDs.mission1counterDesc),
            checkPoints = points,
            environment = Level(points.Select(point => point.Entity)),
        };
    }

    public static MiniMission ForestRoad(WorldParts world)
    {
        var points = Arches<MiniCheckPoint2>(Highways.ForestRoad, 12);
        return new CheckPointsCourse
        {
            carSpawn = Highways.ForestRoad.PoseAt(StartDistance),
            counterDesc = nameof(WordIDs.mission1counterDesc),
            checkPoints = points,
            environment = Level(points.Select(point => point.Entity)),
        };
    }

    static MiniCheckPoint[] Arches<T>(Road road, int count) where T : MiniCheckPoint, new()
    {
        // On a road of 800 with 8 arches this is 93, so they stand at 93, 186 and so on up to 744.
        float spacing = road.Length * CoveredShare / count;
        return [.. Enumerable.Range(1, count).Select(Arch)];

        MiniCheckPoint Arch(int number)
        {
            var pose = road.PoseAt(spacing * number);
            // The change of heading up to the next arch's place. Wrapping matters where yaw passes
            // the half turn: from 170 to -170 degrees is a turn of 20, not -340. The last arch is
            // a finish and does not use it.
            float turn = WrapAngle(road.PoseAt(spacing * (number + 1)).Yaw - pose.Yaw);
            var arch = number == count ? RaceGates.Finish(road.Width) : RaceGates.CheckPoint(road.Width, turn);
            return Gate(pose, arch, new T(), road.Width).Get<T>();
        }
    }
}
