using Backroads.World.Map.Routes;

namespace Backroads.World.Activities.Story;

/// <summary>
/// Where the camera and the bus are during the intro: beside the bus up the ring road, over the fields and the
/// village, and round the oak. Moments are counted in captions, from 0 to 7.
/// </summary>
static class IntroFlight
{
    const float BusArrives = 4.6f;
    const float BusRun = 270;

    static readonly Lazy<Vector3[]> BusLine = new(() =>
    [
        .. RouteFinder.Find(Highways.Ring.PointAt(Highways.Ring.Length - BusRun), PoddubnevoPlan.Arrival.Position).Points,
    ]);

    /// <summary>The eye and what it looks at, at the start of each caption and at the end.</summary>
    static readonly Lazy<(Vector3[] Eyes, Vector3[] Targets)> Keys = new(() =>
    {
        var oak = PoddubnevoPlan.Oak.Position;
        var stop = PoddubnevoPlan.Arrival.Position;
        (Vector3 Eye, Vector3 Target)[] keys =
        [
            (Bus(0).ToWorld(V(-5, 1.4f, -15)), Bus(0).ToWorld(V(0, 1.8f, 0))),
            (Bus(1).ToWorld(V(-8, 3, -13)), Bus(1).ToWorld(V(0, 1.8f, 0))),
            (Bus(2).ToWorld(V(-8, 7, 17)), Bus(2).ToWorld(V(0, 2, -2))),
            (Bus(3).ToWorld(V(-8, 16, 34)), Bus(3).ToWorld(V(0, 2, -10))),
            (stop + V(50, 28, 44), stop + V(-25, 0, 0)),
            (stop + V(-4, 24, 14), oak + V(20, 2, 8)),
            (oak + V(56, 15, 26), oak + V(0, 8, 0)),
            (oak + V(30, 11, 30), oak + V(-4, 10, 0)),
        ];
        return ([.. keys.Select(key => key.Eye)], [.. keys.Select(key => key.Target)]);
    });

    public static Pose Camera(float moment) => Pose.LookingAt(Along(Keys.Value.Eyes, moment), Along(Keys.Value.Targets, moment));

    /// <summary>It keeps its speed at first, and brakes gently for the stop.</summary>
    public static Pose Bus(float moment)
    {
        const float AxleInPoints = 0.6f;
        var line = BusLine.Value;
        float share = Clamp01(moment / BusArrives);
        float place = float.Lerp(1, line.Length - 2, share + Pow(share, 4) * (1 - share));
        var (front, rear) = (Along(line, place + AxleInPoints), Along(line, place - AxleInPoints));
        return new Pose((front + rear) / 2, Facing(front - rear));
    }

    /// <summary>A smooth curve that passes through each point at its index.</summary>
    static Vector3 Along(Vector3[] points, float index)
    {
        int i = Math.Min((int)index, points.Length - 2);
        float t = index - i;
        var (from, to) = (points[i], points[i + 1]);
        var before = i > 0 ? points[i - 1] : 2 * from - to;
        var after = i + 2 < points.Length ? points[i + 2] : to;
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
