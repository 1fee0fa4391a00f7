namespace Backroads.Game.Shell;

/// <summary>Saves where the player and their own car stand, at a few events, and puts both back at the next start.</summary>
public sealed class PositionsManager : Singleton<PositionsManager>
{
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
            player.Pose = new Pose(playerPosition);
        car.Pose = new Pose(carPosition, carRotation);
    }
}
