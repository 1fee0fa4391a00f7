namespace Backroads.Game.Player;

// Asleep, the player gives way to a view of the sky.
public sealed partial class ChangeController
{
    /// <summary>The view of the bed or the hotel that the player stands at.</summary>
    public Entity? cameraForSleep { get; set; }

    /// <summary>The parts of the HUD that a sleeper has no use for.</summary>
    public required IReadOnlyList<Node> hiddenInSleep { get; init; }

    public void DisableStuffForSleep() => SetAsleep(true);

    public void EnableStuffForWake() => SetAsleep(false);

    void FollowSleep()
    {
        TimeManager.Instance.onSleepStart += DisableStuffForSleep;
        TimeManager.Instance.onSleepEnd += EnableStuffForWake;
    }

    void SetAsleep(bool isAsleep)
    {
        ShowPlayer(!isAsleep);
        CharacterCanvas.Instance.ActiveSleepPanel(false);
        CharacterCanvas.Instance.ActiveSleepStuffPanel(isAsleep);
        playerControl.Show(!isAsleep);
        ShowGuides(!isAsleep);
        cameraForSleep?.Show(isAsleep);
        foreach (var part in hiddenInSleep)
            part.Show(!isAsleep);
    }
}
