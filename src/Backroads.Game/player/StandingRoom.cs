namespace Backroads.Game.Player;

/// <summary>
/// Finds where someone who leaves a car can stand: at its door, else at the other one, else round its ends or a
/// little farther off. Always on open ground that they could have stepped to from the seat, never on a car, inside
/// anything or over a fence.
/// </summary>
static class StandingRoom
{
    const float BodyRadius = 0.3f;
    const float ChestHeight = 1.1f;

    /// <summary>Above the car's wheels: a kerb or a verge, not a tyre stack or a bush.</summary>
    const float HighestStep = 0.5f;
    const float DeepestDrop = 3;
    const float SteepestFloor = 0.69f;

    /// <summary>Between the car's side and the body of whoever stands there.</summary>
    const float Gap = 0.2f;
    const int Directions = 16;
    const float FarthestOut = 2.5f;
    const float OutStep = 0.6f;
    const float Beyond = 8;
    const Layer Obstacles = Layer.Ground | Layer.Vehicle;

    /// <summary>A person from the knees up, so that a step or a slope underfoot does not count.</summary>
    static readonly Solid Person = new Solid.Cylinder(BodyRadius, 1.35f).At(Up * 1.1f);

    public static Vector3 Beside(CarController car, Vector3 door)
    {
        var centre = car.Body.Centre;
        var chest = centre with { Y = Max(centre.Y, Min(car.Entity.Position.Y, centre.Y) + ChestHeight) };
        var wheels = car.Entity.Position.Y;
        if (Find(car, chest, wheels, door) is { } atDoor)
            return atDoor;
        if (Find(car, chest, wheels, (2 * centre - door) with { Y = door.Y }) is { } atOtherDoor)
            return atOtherDoor;
        float doorYaw = YawOf((door - centre) with { Y = 0 });
        for (float farther = 0; farther <= FarthestOut; farther += OutStep)
        {
            for (int i = 1; i < Directions; i++)
            {
                // Round from the door both ways, the nearer directions first.
                int turn = (i + 1) / 2 * (i % 2 == 0 ? -1 : 1);
                var along = Vector3.Transform(-Vector3.UnitZ, Turn(doorYaw + turn * Tau / Directions));
                float edge = EdgeOf(car, chest, along);
                if (Find(car, chest, wheels, chest + along * (edge + BodyRadius + Gap + farther)) is { } spot)
                    return spot;
            }
        }
        return door;
    }

    /// <summary>Whether a person stands clear of every car and solid there, on firm ground.</summary>
    public static bool IsFree(Vector3 feet, Body? ignoring = null) =>
        !Scene.Current.Physics.Overlaps(Person, new Pose(feet), Obstacles, ignoring)
        && Scene.Current.Physics.Raycast(feet + Up * HighestStep, -Up, HighestStep + DeepestDrop, out var floor, Obstacles)
        && floor.Body is null;

    static Vector3? Find(CarController car, Vector3 chest, float wheels, Vector3 spot)
    {
        var physics = Scene.Current.Physics;
        var across = (spot - chest) with { Y = 0 };
        if (physics.SweepSphere(chest, BodyRadius, across, across.Length(), out _, Obstacles, car.Body))
            return null;
        var above = chest + across;
        if (!physics.Raycast(above, -Up, ChestHeight + DeepestDrop, out var ground, Layer.Ground)
            || ground.Normal.Y < SteepestFloor || ground.Point.Y > wheels + HighestStep)
            return null;
        return physics.Overlaps(Person, new Pose(ground.Point), Obstacles) ? null : ground.Point;
    }

    /// <summary>How far from the middle the car's own side is, that way.</summary>
    static float EdgeOf(CarController car, Vector3 chest, Vector3 along)
    {
        var physics = Scene.Current.Physics;
        var outside = chest + along * Beyond;
        return physics.Raycast(outside, -along, Beyond, out var side, Layer.Vehicle) && side.Body == car.Body
            ? Beyond - side.Distance
            : 1;
    }
}
