namespace Backroads.Playtest.Soak;

/// <summary>Says where the player or their car is and how it stands, for a report that can be found again.</summary>
static class Standing
{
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
}
