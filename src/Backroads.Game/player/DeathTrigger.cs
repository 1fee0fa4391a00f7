using static Backroads.Game.Shell.SavedData;

namespace Backroads.Game.Player;

/// <summary>The death zone, and the one sequence that every death runs: dying, game over, respawn.</summary>
public sealed partial class DeathTrigger : Singleton<DeathTrigger>
{
    const float DyingTimeScale = 0.1f;
    const float DyingSeconds = 3;
    const float GameOverTimeScale = 0.0001f;
    const float RespawnShare = 0.5f;

    public required Entity player { get; init; }

    public required IReadOnlyList<Pose> playerSpawnPoints { get; init; }

    /// <summary>Each goes with the player's point of the same index.</summary>
    public required IReadOnlyList<Pose> carSpawnPoints { get; init; }

    /// <summary>Covers the screen and takes all input, so that the dying neither pause nor start anything.</summary>
    public required Widget dyingVeil { get; init; }

    /// <summary>The player has pressed Continue, and the respawn is due.</summary>
    public bool isDead { get; set; }

    /// <summary>From the first step of a death to the last of its respawn.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Ignored while a death runs.</summary>
    public void DeathByAnyReason()
    {
        if (!IsRunning)
            Run(DeathPlayer());
    }

    /// <summary>The index of the spawn point closest to a place, the first on a tie.</summary>
    public int NearestSpawn(Vector3 place) =>
        playerSpawnPoints.Index().MinBy(point => Vector3.Distance(point.Item.Position, place)).Index;

    protected override void OnZoneEnter(Entity other)
    {
        if (other.IsPlayer() || other == VehicleRegistry.Instance.activePlayerVehicle?.Entity)
            DeathByAnyReason();
    }

    static CarController? OwnCar()
    {
        var active = VehicleRegistry.Instance.activePlayerVehicle;
        return active?.Node.Get<CarStats>().persistenPlayerCar == true
            ? active
            : CarPool.Instance.GetCarToName(GetCurrentPlayerCarName());
    }

    IEnumerable<Wait> DeathPlayer()
    {
        IsRunning = true;
        var modes = ChangeController.Instance;

        // Someone who quit while dying dies again at the next start, but the start-up needs its game time first.
        while (!modes.HasStarted)
            yield return Wait.NextFrame;
        var car = OwnCar();
        LeaveModes();
        dyingVeil.Show();
        AudioManager.Instance.PlayerDeadSound();
        Time.Scale = DyingTimeScale;
        yield return Wait.RealSeconds(DyingSeconds);

        var placeOfDeath = player.Position;
        dyingVeil.Hide();
        modes.ActiveMenuCanvas(true);
        MenuCanvas.Instance.ActiveGameOverPanel(true);
        CheckMissionInProgress();
        Time.Scale = GameOverTimeScale;
        yield return Wait.Until(() => isDead);

        Time.Scale = 1;
        SpawnOnNearestSpawnPoints(placeOfDeath, car);
        Revive(PlayerLifeStats.Instance);
        isDead = false;
        modes.PlayerOutsideCar();
        AdsManager.Existing?.ShowInterstitialByTime();
        AnalyticManager.Existing?.ReportEvent("player_dead");
        SetFree();
        IsRunning = false;
    }

    static void Revive(PlayerLifeStats stats)
    {
        stats.currentHunger = RespawnShare * maxValuePlayerHunger;
        stats.currentTiredness = 0;
        stats.currentHealth = RespawnShare * maxValuePlayerHealth;
        stats.SavePlayerStats();
    }

    void SpawnOnNearestSpawnPoints(Vector3 placeOfDeath, CarController? car)
    {
        int nearest = NearestSpawn(placeOfDeath);
        // The garage hands out the first car even before it is given, and it must not stay where it sank.
        if (car is not null && (GetFirstCar > 0 || ChangeController.Instance.playerInCar))
        {
            car.Entity.Pose = carSpawnPoints[nearest];
            CarPool.Instance.MakeRoomFor(car.Entity);
            car.Body.IsKinematic = true;
            car.Body.IsKinematic = false;
        }
        player.Pose = playerSpawnPoints[nearest];
        player.Get<Walker>().Pitch = 0;
        PositionsManager.Instance.SavePlayerAndCarPosition();
    }
}
