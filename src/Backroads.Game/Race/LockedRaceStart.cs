namespace Backroads.Game.Race;

/// <summary>
/// Stands in for a race's start point while that is hidden by the activity lock, and tells a driver who comes by why no
/// race is offered.
/// </summary>
public sealed class LockedRaceStart : Component
{
    bool wasInside;

    Zone Zone => field ??= Node.Get<Zone>();

    protected override void OnFrame()
    {
        bool isInside = ChangeController.Instance is { playerInCar: true, currentCar: { } car }
            && Zone.Contains(car.Entity);
        // A race of the player's own holds the lock too, and needs no telling.
        if (isInside && !wasInside && MissionManager.Instance.isMissionActive && !RaceContainer.Instance.IsRaceOpen)
            LockNotice.Instance.Tell();
        wasInside = isInside;
    }
}
