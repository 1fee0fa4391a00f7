namespace Backroads.Playtest.Soak;

/// <summary>Says where the player or their car is and how it stands, for a report that can be found again.</summary>
static class Standing
{
    /// <summary>Thinner than the body, so that what it leans on is ahead of the feeler and not around it.</summary>
    const float Feeler = 0.25f;
    const float Reach = 0.6f;
    const Layer Solids = Layer.All & ~Layer.Passable;

    /// <summary>The shins, the hips and the head, and what stops each: leaves stop only the head.</summary>
    static readonly (float Height, Layer Stops)[] Parts = [(0.4f, Solids), (0.9f, Solids), (1.66f, Solids | Layer.Foliage)];

    public static string Describe()
    {
        var modes = ChangeController.Instance;
        if (!modes.playerInCar || modes.currentCar is not { } car)
            return $"on foot at {At(modes.player.Pose)}";
        float tilt = float.RadiansToDegrees(Acos(Math.Clamp(car.Entity.Up.Y, -1, 1)));
        return $"{car.Entity.Name} at {At(car.Entity.Pose)}, {car.speed:0.0} km/h, tilted {tilt:0}°, "
            + $"{car.WheelsDown} of {car.Wheels.Count} wheels on the ground, control {car.canControl}, fuel {car.fuelTank:0.0}";
    }

    /// <summary>A place, and the yaw and pitch of the way it faces, from which the pose can be made again.</summary>
    public static string At(Pose pose) => $"{pose.Position:0.00} yaw {float.RadiansToDegrees(YawOf(pose.Forward)):0}° "
        + $"pitch {float.RadiansToDegrees(PitchOf(pose.Forward)):0}°";

    /// <summary>What stands just ahead on the way to a point, at the height where it meets the traveller.</summary>
    public static string Against(Vector3 goal)
    {
        var traveller = ChangeController.Instance.Traveller;
        var way = (goal - traveller.Position) with { Y = 0 };
        foreach (var (height, stops) in Parts)
        {
            if (Scene.Current.Physics.SweepSphere(traveller.Position + Up * height, Feeler, way, Reach, out var hit,
                    stops, traveller.Find<Body>()))
                return $", against {hit.Entity.Name} at {height} m up, at {hit.Point:0.00}";
        }
        return ", with nothing just ahead";
    }
}
