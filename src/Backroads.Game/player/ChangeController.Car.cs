namespace Backroads.Game.Player;

// Getting in and out, and the in-car buttons.
public sealed partial class ChangeController
{
    const float FastestExitKmh = 3;
    const float ResetInterval = 4;

    float timeBeforeResetCar;

    /// <summary>The car that the player drives or last drove.</summary>
    public CarController? currentCar { get; private set; }

    /// <summary>The car while the player drives it, and otherwise the player.</summary>
    public Entity Traveller => playerInCar && currentCar is { } car ? car.Entity : player;

    Entity? playerOut => currentCar?.Node.FindInChildren<InOutCar>()?.outCar;

    Entity? driver => currentCar?.Node.Find<Driver>()?.driver;

    Body? carRb => currentCar?.Body;

    Node? carIndicator => currentCar?.Node.FindInChildren<WaypointMarker>(includeHidden: true)?.Node;

    /// <summary>Takes the active player vehicle as the current car, with its lights off.</summary>
    public CarController ComponentsForCar()
    {
        var car = VehicleRegistry.Instance.activePlayerVehicle
            ?? throw new InvalidOperationException("There is no active player vehicle.");
        if (car != currentCar)
            carIndicator?.Hide();
        currentCar = car;
        car.lowBeam = car.highBeam = false;
        return car;
    }

    /// <summary>Gets into the active player vehicle.</summary>
    public void PlayerInCar()
    {
        Park();
        playerInCar = true;
        var car = ComponentsForCar();
        if (car.Node.Get<CarStats>().persistenPlayerCar)
        {
            CarPool.Existing?.SetPlayerCar();
            PositionsManager.Existing?.car = car.Entity;
        }
        StopCar();

        ShowPlayer(false);
        playerOut!.Add(player).LocalPose = Pose.Origin;
        car.canControl = true;
        car.StartEngine();
        VehicleRegistry.Instance.activePlayerCamera = carCamera;
        carCamera.Target = car;
        carIndicator?.Hide();
        ShowModeOf(isInCar: true);
    }

    /// <summary>Gets out, or makes sure that the player is on foot.</summary>
    public void PlayerOutsideCar()
    {
        if (playerInCar)
            StepOut();
        playerInCar = false;
        Park();
        ShowPlayer(true);
        carIndicator?.Show(SavedData.GetFirstCar > 0);
        ShowModeOf(isInCar: false);
    }

    /// <summary>Takes the marker off the car until the player is next put on foot.</summary>
    public void HideCarIndicator() => carIndicator?.Hide();

    public void OnOffCarRigidbody(bool isPlayerInCar) => carRb?.IsKinematic = !isPlayerInCar;

    /// <summary>Puts an overturned or stranded car back on its wheels, on the ground.</summary>
    public void ResetCar()
    {
        if (timeBeforeResetCar < ResetInterval || currentCar is not { } car)
            return;
        timeBeforeResetCar = 0;
        car.SetUpright();
    }

    public void OnOffLensFlare() => currentCar?.Node.Get<CarLights>().OnOrOffLensFlare();

    void FollowCar()
    {
        timeBeforeResetCar += Time.Delta;
        if (!playerInCar || currentCar is null)
            return;
        float carSpeed = currentCar.speed;
        CarCanvas.Existing?.ActiveOutOfCarButton(carSpeed <= FastestExitKmh && currentCar.isGrounded);
        driver?.Show(carCamera.cameraMode == CarCameraMode.Chase);
    }

    void StepOut()
    {
        // A player who was sent somewhere else meanwhile is already where they should be.
        bool isAtDoor = player.LocalPosition == Vector3.Zero;
        player.SetParent(null);
        var feet = isAtDoor ? StandingRoom.Beside(currentCar!, player.Position) : player.Position;
        player.Pose = new Pose(feet, player.Yaw);
        player.Get<Walker>().Pitch = 0;
    }

    void Park()
    {
        StopCar();
        currentCar?.StopEngine();
        currentCar?.canControl = false;
        driver?.Hide();
    }

    void StopCar()
    {
        OnOffCarRigidbody(false);
        OnOffCarRigidbody(true);
    }

    void ShowModeOf(bool isInCar)
    {
        carCanvas.Show(isInCar);
        carCamera.Node.Show(isInCar);
        ShowOnFootControls(!isInCar);
        ChangeCamera(isInCar);
        AudioManager.Instance.MainBackgroundSound(!isInCar);
    }
}
