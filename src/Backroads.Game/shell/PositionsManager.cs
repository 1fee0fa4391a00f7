namespace Backroads.Game.Shell;

/// <summary>Saves where the player and their own car stand, at a few events, and puts both back at the next start.</summary>
public sealed class PositionsManager : Singleton<PositionsManager>
{
    // How far above and below a saved point a floor is looked for. A door's step and a slope fit in it.
    const float Headroom = 1.5f;
    const float Footing = 2;

    /// <summary>Within this of the car, a saved place that is not clear is taken for one beside it.</summary>
    const float BesideTheCar = 6;

    public required Entity player { get; init; }

    /// <summary>The player's current car, never a work or mission car.</summary>
    public Entity car
    {
        get => field ?? throw new InvalidOperationException("The car pool has not chosen a car yet.");
        set;
    }

    public Vector3 playerPosition
    {
        get => SavedData.Store.Load(KeysForSave.playerSavePosition, player.Position);
        set => SavedData.Store.Save(KeysForSave.playerSavePosition, value);
    }

    public Vector3 carPosition
    {
        get => SavedData.Store.Load(KeysForSave.carSavePosition, car.Position);
        set => SavedData.Store.Save(KeysForSave.carSavePosition, value);
    }

    public Quaternion carRotation
    {
        get => Quaternion.Normalize(SavedData.Store.Load(KeysForSave.carSaveRotation, car.Rotation));
        set => SavedData.Store.Save(KeysForSave.carSaveRotation, value);
    }

    public void SavePlayerAndCarPosition()
    {
        if (MiniMissionsManager.Existing is { IsInLevel: true })
            return;
        var standing = ChangeController.Instance.playerInCar ? car.FindInChildren<InOutCar>()!.outCar : player;
        playerPosition = standing.Position;
        carPosition = car.Position;
        carRotation = car.Rotation;
    }

    public void LoadPlayerAndCarPosition()
    {
        // On a first run the player keeps facing the way that the intro ends.
        if (SavedData.Store.Exists(KeysForSave.playerSavePosition))
        {
            var feet = playerPosition;
            player.Pose = HasFloor(feet) ? new Pose(feet) : Respawn.playerSpawnPoints[NearestRespawn(feet, "player")];
        }
        var wheels = carPosition;
        car.Pose = !SavedData.Store.Exists(KeysForSave.carSavePosition) || HasFloor(wheels)
            ? new Pose(wheels, carRotation)
            : Respawn.carSpawnPoints[NearestRespawn(wheels, "car")];
    }

    /// <summary>
    /// Moves a player who was put back in or on the car to the ground beside it: a save made beside the car, or a car
    /// that stood elsewhere then, may have left them there. The car must be shown, so that it is solid.
    /// </summary>
    public void StandPlayerClearOfCar()
    {
        if (StandingRoom.IsFree(player.Position) || Vector3.Distance(player.Position, car.Position) > BesideTheCar)
            return;
        var door = car.FindInChildren<InOutCar>()!.outCar.Position;
        player.Pose = new Pose(StandingRoom.Beside(car.Get<CarController>(), door), player.Yaw);
    }

    static DeathTrigger Respawn => DeathTrigger.Instance;

    /// <summary>Whether a saved point stands on the land, a floor or a road, not under them or in the air.</summary>
    static bool HasFloor(Vector3 point) =>
        Scene.Current.Physics.Raycast(point + Up * Headroom, -Up, Headroom + Footing, out _, Layer.Ground);

    /// <summary>A damaged save, or a world that has changed under it, must not bury the player or drop them.</summary>
    static int NearestRespawn(Vector3 point, string who)
    {
        Log.Warning($"The saved place of the {who}, {point}, has no floor, so the nearest respawn point is used.");
        return Respawn.NearestSpawn(point);
    }
}
