namespace Backroads.Game.Player;

/// <summary>Finds where someone who leaves a car can stand, when its door is against a wall or under a slope.</summary>
static class StandingRoom
{
    const float BodyRadius = 0.3f;
    const float ChestHeight = 1.1f;
    const float HighestStep = 1.5f;
    const float DeepestDrop = 3;
    const float AboveRoof = 4;
    const Layer Obstacles = Layer.Ground | Layer.Vehicle;

    public static Vector3 Beside(CarController car, Vector3 door)
    {
        var physics = Scene.Current.Physics;
        var centre = car.Body.Centre;
        var otherDoor = (2 * centre - door) with { Y = door.Y };
        foreach (var spot in (ReadOnlySpan<Vector3>)[door, otherDoor])
        {
            var chest = centre with { Y = Max(centre.Y, Min(car.Entity.Position.Y, centre.Y) + ChestHeight) };
            var across = (spot - chest) with { Y = 0 };
            if (!physics.SweepSphere(chest, BodyRadius, across, across.Length(), out _, Obstacles, car.Body)
                && physics.Raycast(chest + across, -Up, HighestStep + DeepestDrop, out var ground, Obstacles))
                return ground.Point;
        }
        return physics.Raycast(centre + Up * AboveRoof, -Up, AboveRoof, out var roof, Layer.Vehicle) ? roof.Point : door;
    }
}
