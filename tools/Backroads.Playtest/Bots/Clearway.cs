namespace Backroads.Playtest;

/// <summary>Feels whether there is room for a car.</summary>
sealed class Clearway(CarController car)
{
    const float FeelerRadius = 0.35f;
    const float FeelerHeight = 0.72f;
    const float Margin = 0.25f;
    const float Steepest = 0.45f;
    const float FlattestWall = 0.8f;
    const Layer Obstacles = Layer.Ground | Layer.Vehicle | Layer.Person;

    readonly float halfWidth = CarKinds.Named(car.Entity.Name).Design.HalfWidth + Margin;

    /// <summary>From the middle of the car to a little beyond either end.</summary>
    public float HalfLength { get; } = CarKinds.Named(car.Entity.Name).Design.Tail + 2 * Margin;

    static PhysicsWorld Physics => Scene.Current.Physics;

    /// <summary>The ground a short way on, if it is dry and neither too high nor too low.</summary>
    public static Vector3? GroundAt(Vector2 spot, Vector3 from)
    {
        float reach = Steepest * Max(1, Vector2.Distance(spot, from.XZ()));
        bool isThere = Physics.Raycast(spot.AtHeight(from.Y + reach), -Up, 2 * reach, out var ground, Layer.Ground);
        return isThere && ground.Point.Y > Waters.Level ? ground.Point : null;
    }

    /// <summary>Whether nothing stands in a lane of the car's width between two points on the ground.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var way = to - from;
        var right = Unit(Vector3.Cross(way, Up));
        for (int lane = -1; lane <= 1; lane++)
        {
            var start = from + Up * FeelerHeight + right * (lane * (halfWidth - FeelerRadius));
            // A sweep misses what it starts in, as it does beside a wall. The ray does not.
            if ((Physics.SweepSphere(start, FeelerRadius, way, way.Length(), out var hit, Obstacles, car.Body) && Blocks(hit))
                || (Physics.Raycast(start, way, way.Length(), out hit, Obstacles, car.Body) && Blocks(hit)))
                return false;
        }
        return true;
    }

    /// <summary>Whether a stretch of a route that begins at the car is clear.</summary>
    public bool IsClear(Route route, float from, float length)
    {
        const float Stride = 4;
        var here = car.Entity.Position;
        for (float ahead = Stride; ahead < length; ahead += Stride)
        {
            if (GroundAt(route.At(from + ahead), here) is not { } next)
                return true;
            if (!IsClear(here, next))
                return false;
            here = next;
        }
        return true;
    }

    static bool Blocks(RayHit hit) => hit.Normal.Y < FlattestWall;
}
