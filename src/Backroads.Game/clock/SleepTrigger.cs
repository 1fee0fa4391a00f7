namespace Backroads.Game.Clock;

/// <summary>The zone beside a bed.</summary>
public sealed class SleepTrigger : EntranceTrigger
{
    public EntranceElement entrance { get; init; } = EntranceElement.Bed;

    /// <summary>The view while asleep in this bed.</summary>
    public required Entity sleepCamera { get; init; }

    protected override EntranceElement Element => entrance;

    protected override void OnArrival() => ChangeController.Instance.cameraForSleep = sleepCamera;

    protected override void OnDeparture() => ChangeController.Instance.cameraForSleep = null;
}
