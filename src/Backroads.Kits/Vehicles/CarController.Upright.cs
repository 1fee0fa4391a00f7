namespace Backroads.Kits.Vehicles;

// Setting the car back on its wheels, off whatever it had climbed or was caught on.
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

    /// <summary>What a car set down must not touch: also the depth behind a guard rail, which no ray finds.</summary>
    const Layer Room = Solids | Layer.Fender;

    /// <summary>How high and how thick the feeler is that finds a fence between the car's last footing and a spot.</summary>
    const float FeelerHeight = 0.55f;
    const float FeelerRadius = 0.2f;

    /// <summary>
    /// So much room is left round the car, for a car set down touching a thin rail or fence can be caught on it.
    /// </summary>
    const float Margin = 0.8f;

    /// <summary>A spot needs this much room straight ahead or straight behind, so that the car can drive off it.</summary>
    const float Runway = 3;

    /// <summary>Over a runway the ground may rise this much more than under the car.</summary>
    const float RunwayRise = 0.3f;

    /// <summary>A footing further back than this is no guide to which side the car belongs on.</summary>
    const float FootingReach = 20;

    /// <summary>How far from where it is the car may be set down, and the steps of that search.</summary>
    const float FarthestMove = 10;
    const float Step = 1.5f;

    /// <summary>In the car's frame, nearest first; at each distance, back the way it came before ahead.</summary>
    static readonly Vector2[] Offsets = [.. Spots()];

    /// <summary>After this many steps the car is set down once more, on the same spot.</summary>
    const int SettlingSteps = 2;
    const float SettlingLift = 0.01f;

    Vector3? footing;
    (Pose Pose, int Steps)? settling;

    /// <summary>
    /// Whether a car that stood at the first point may be set down on the second, which is on the ground. By default
    /// anywhere: the world keeps it out of yards and water.
    /// </summary>
    public Func<Vector3, Vector3, bool> IsOpenGround { get; init; } = (_, _) => true;

    /// <summary>
    /// Stands the car upright, keeping its heading, on clear level ground as near as there is, on the side of what it
    /// climbed or was caught on that it came from, with room to drive away. With no such ground near, it is lifted
    /// and dropped where it is.
    /// </summary>
    public void SetUpright()
    {
        var here = Entity.Position;
        var yaw = Entity.Yaw;
        var solid = Entity.Get<Collider>().Solids[0];
        Vector3?[] origins = [footing is { } last && Vector3.Distance(last, here) < FootingReach ? last : null, here];
        foreach (var origin in origins)
        {
            if (origin is null)
                continue;
            foreach (var offset in Offsets)
            {
                var spot = new Pose(here, yaw).ToWorld(V(offset.X, 0, offset.Y));
                if (GroundUnder(new Pose(spot, yaw), origin.Value, solid) is { } ground)
                {
                    SetDown(new Pose(spot with { Y = ground + Clearance }, yaw));
                    return;
                }
            }
        }
        SetDown(new Pose(here + Up * FallbackLift, yaw));
    }

    // Contacts made on the first step after so long a move can still be those of where it lay, and hold it in the air.
    void SetDown(Pose pose)
    {
        PlaceAt(pose);
        settling = (pose, SettlingSteps);
    }

    void Settle()
    {
        if (settling is not var (pose, steps))
            return;
        settling = steps > 1 ? (pose, steps - 1) : null;
        // A hair higher, so that it counts as a move, which is what clears the contacts.
        if (steps == 1)
            PlaceAt(pose with { Position = pose.Position + Up * SettlingLift });
    }

    /// <summary>Remembers where the car last stood on all four wheels.</summary>
    void KeepFooting()
    {
        if (WheelsDown == Wheels.Count)
            footing = Entity.Position;
    }

    /// <summary>The height of the ground under the whole car there, or null if the car cannot stand there.</summary>
    float? GroundUnder(Pose pose, Vector3 origin, Solid solid)
    {
        var (halfWidth, halfLength) = (Axles.Track / 2 + Clearance, Axles.Wheelbase / 2 + BumperReach);
        float lowest = float.MaxValue;
        float highest = float.MinValue;
        for (int x = -1; x <= 1; x++)
        {
            for (int z = -1; z <= 1; z++)
            {
                var top = pose.ToWorld(V(x * halfWidth, RayHeight, z * halfLength));
                if (!Scene.Current.Physics.Raycast(top, -Up, RayLength, out var hit, Solids, Body)
                    || !IsOpenGround(origin, hit.Point))
                    return null;
                (lowest, highest) = (Min(lowest, hit.Point.Y), Max(highest, hit.Point.Y));
            }
        }
        var standing = pose with { Position = pose.Position with { Y = highest + Clearance } };
        return highest - lowest < Unevenness && IsClear(standing, solid) && HasWayOut(standing, solid)
            && IsReachable(origin, standing.Position)
            ? highest
            : null;
    }

    /// <summary>Whether the car would touch nothing there, nor a hand's breadth to any side.</summary>
    bool IsClear(Pose pose, Solid solid)
    {
        foreach (var shift in (ReadOnlySpan<Vector3>)[default, pose.Right, -pose.Right, pose.Forward, -pose.Forward])
        {
            if (Scene.Current.Physics.Overlaps(solid, pose with { Position = pose.Position + shift * Margin }, Room, Body))
                return false;
        }
        return true;
    }

    bool HasWayOut(Pose pose, Solid solid)
    {
        var raised = pose.Position + Up * RunwayRise;
        return !Scene.Current.Physics.Overlaps(solid, pose with { Position = raised + pose.Forward * Runway }, Room, Body)
            || !Scene.Current.Physics.Overlaps(solid, pose with { Position = raised - pose.Forward * Runway }, Room, Body);
    }

    /// <summary>
    /// Whether no fence, rail or wall stands between the two. The feeler sets off from beside the car, for what it
    /// stands astride, such as a bench, is behind it on either way. Whoever stands there may step aside.
    /// </summary>
    bool IsReachable(Vector3 from, Vector3 to)
    {
        if (Scene.Current.Physics.Raycast(from + Up * FeelerHeight, -Up, RayLength, out var ground, Layer.Ground, Body))
            from = ground.Point;
        var across = (to - from) with { Y = 0 };
        float beside = Axles.Track / 2;
        if (across.Length() <= beside)
            return true;
        var start = from + Unit(across) * beside + Up * FeelerHeight;
        var way = to + Up * (FeelerHeight - Clearance) - start;
        return !Scene.Current.Physics.SweepSphere(start, FeelerRadius, way, way.Length(), out _, Layer.Ground, Body)
            && !Scene.Current.Physics.SweepSphere(start + way, FeelerRadius, -way, way.Length(), out _, Layer.Ground, Body);
    }

    static IEnumerable<Vector2> Spots()
    {
        const int Directions = 12;
        yield return default;
        for (float distance = Step; distance <= FarthestMove; distance += Step)
        {
            var ring = Enumerable.Range(0, Directions)
                .Select(i => Tau * i / Directions)
                .OrderBy(angle => -Cos(angle))
                .Select(angle => V(Sin(angle), Cos(angle)) * distance);
            foreach (var spot in ring)
                yield return spot;
        }
    }
}
