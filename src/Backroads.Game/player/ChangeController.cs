namespace Backroads.Game.Player;

/// <summary>Switches the player between walking, driving and the modes that take them off the streets.</summary>
public sealed partial class ChangeController : Singleton<ChangeController>
{
    /// <summary>By then the car pool has chosen the current car.</summary>
    const float StartDelay = 0.5f;

    public required Entity player { get; init; }

    public required Node playerCanvas { get; init; }

    public required Node playerControl { get; init; }

    public required Entity playerCamForWP { get; init; }

    public required Node carCanvas { get; init; }

    public required CarCamera carCamera { get; init; }

    public required Node menuCanvas { get; init; }

    public required WaypointLayer wayPointCanvas { get; init; }

    public required Node miniMap { get; init; }

    public Entity carCamForWP => carCamera.Entity;

    public bool playerInCar { get; private set; }

    public bool dialogueInProgress { get; private set; }

    /// <summary>Whether the start-up has put the player on foot.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>Points the waypoint markers at the car's camera or the walking one.</summary>
    public void ChangeCamera(bool isInCar)
    {
        string cameraTag = (isInCar ? carCamForWP : playerCamForWP).Tag;
        wayPointCanvas.Follow(cameraTag, cameraDistanceTag: cameraTag);
    }

    public void SwitchRaceWayPoint() => ChangeCamera(true);

    public void ActiveMenuCanvas(bool isActive) => menuCanvas.Show(isActive);

    public void ShowSettingsPanelForCar()
    {
        ActiveMenuCanvas(true);
        MenuCanvas.Instance.ActiveSettingsPanel(true);
    }

    public void LockControllerForDialogue() => SetDialogue(true);

    public void UnlockControllerForDialogue() => SetDialogue(false);

    protected override void OnStart()
    {
        // It was shown only so that it would wake with the scene.
        carCanvas.Hide();
        FollowSleep();
        Run(StartOnFoot());
    }

    protected override void OnFrame()
    {
        if (IsPauseAsked)
            ShowSettingsPanelForCar();
        FollowCar();
    }

    /// <summary>
    /// Pausing works in every mode. The screens of most modes have a settings button that takes P first; a panel that
    /// covers them all, such as an offer, leaves the key to this. The dying cannot pause, and a panel that already
    /// stands the world still, such as an advert, keeps the key for itself.
    /// </summary>
    static bool IsPauseAsked => InputManager.Instance.Pause || (MayPause && Input.TakePress(Key.P));

    static bool MayPause => Standstill.Active.Count == 0 && DeathTrigger.Existing?.dyingVeil.IsLive != true;

    IEnumerable<Wait> StartOnFoot()
    {
        yield return Wait.Seconds(StartDelay);
        ComponentsForCar();
        // A quick player is in a garage or a conversation by now.
        if (playerInCar || playerControl.IsShown)
            PlayerOutsideCar();
        HasStarted = true;
    }

    void SetDialogue(bool isOpen)
    {
        ShowOnFootControls(!isOpen);
        dialogueInProgress = isOpen;
    }

    void ShowOnFootControls(bool shown)
    {
        playerCanvas.Show(shown);
        playerControl.Show(shown);
    }

    void ShowGuides(bool shown)
    {
        wayPointCanvas.Show(shown);
        miniMap.Show(shown);
    }

    void ShowPlayer(bool shown)
    {
        player.Show(shown);
        if (!shown)
            CharacterCanvas.Existing?.CloseZoneOffers();
    }
}
