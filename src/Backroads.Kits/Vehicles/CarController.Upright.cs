namespace Backroads.Kits.Vehicles;

// Setting the car back on its wheels, off whatever it had climbed.
public sealed partial class CarController
{
    /// <summary>Where the ground under the car's corners differs by more than this, something stands there.</summary>
    const float Unevenness = 0.3f;
    const float RayHeight = 4;
    const float RayLength = 8;
    const float Clearance = 0.2f;
    const float BumperReach = 0.9f;
    const float FallbackLift = 3;
    const Layer Solids = Layer.All & ~Layer.Passable;

    /// <summary>Where the car's sides are felt for fences and posts, and how thick a feeler is.</summary>
    const float FeelerHeight = 0.55f;
    const float FeelerRadius = 0.2f;

    /// <summary>In the car's frame: where it stands, then back the way it came, beside that, and ahead.</summary>
    static readonly Vector2[] Offsets =
    [
        default, V(0, 3), V(0, 5), V(2.5f, 3), V(-2.5f, 3), V(2.5f, 0), V(-2.5f, 0), V(0, 7), V(3, 5), V(-3, 5),
        V(4, 0), V(-4, 0), V(0, -3), V(0, -5), V(5.5f, 0), V(-5.5f, 0),
    ];

    /// <summary>
    /// Stands the car upright, keeping its heading, on clear level ground as near as there is; a car that has climbed
    /// something is put down beside it. With no such ground near, it is lifted and dropped where it is.
    /// </summary>
    public void SetUpright()
    {
        var pose = new Pose(Entity.Position, Entity.Yaw);
        foreach (var offset in Offsets)
        {
            var spot = pose.ToWorld(V(offset.X, 0, offset.Y));
            if (GroundUnder(new Pose(spot, pose.Yaw)) is { } ground)
            {
                PlaceAt(new Pose(spot with { Y = ground + Clearance }, pose.Yaw));
                return;
            }
        }
        PlaceAt(new Pose(pose.Position + Up * FallbackLift, pose.Yaw));
    }

    /// <summary>The height of the ground under the whole car there, or null if it is not clear and level.</summary>
    float? GroundUnder(Pose pose)
    {
        var (halfWidth, halfLength) = (Axles.Track / 2 + Clearance, Axles.Wheelbase / 2 + BumperReach);
        float lowest = float.MaxValue;
        float highest = float.MinValue;
        for (int x = -1; x <= 1; x++)
        {
            for (int z = -1; z <= 1; z++)
            {
                var top = pose.ToWorld(V(x * halfWidth, RayHeight, z * halfLength));
                if (!Scene.Current.Physics.Raycast(top, -Up, RayLength, out var hit, Solids, Body))
                    return null;
                (lowest, highest) = (Min(lowest, hit.Point.Y), Max(highest, hit.Point.Y));
            }
        }
        return highest - lowest < Unevenness && IsClear(pose with { Position = pose.Position with { Y = highest } })
            ? highest
            : null;
    }

    /// <summary>Whether no fence or post, too thin for the rays from above, crosses the car's place.</summary>
    bool IsClear(Pose pose)
    {
        var (halfWidth, halfLength) = (Axles.Track / 2 + Clearance, Axles.Wheelbase / 2 + BumperReach);
        for (int side = -1; side <= 1; side++)
        {
            var tail = pose.ToWorld(V(side * halfWidth, FeelerHeight, halfLength));
            var flank = pose.ToWorld(V(-halfWidth, FeelerHeight, side * halfLength));
            if (Feels(tail, pose.Forward * 2 * halfLength) || Feels(flank, pose.Right * 2 * halfWidth))
                return false;
        }
        return true;
    }

    bool Feels(Vector3 from, Vector3 way) =>
        Scene.Current.Physics.SweepSphere(from, FeelerRadius, way, way.Length(), out _, Solids, Body)
        || Scene.Current.Physics.SweepSphere(from + way, FeelerRadius, -way, way.Length(), out _, Solids, Body);
}
