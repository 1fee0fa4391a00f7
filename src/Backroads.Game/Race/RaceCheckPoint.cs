namespace Backroads.Game.Race;

/// <summary>A gate of the race above it. Only the one to reach next is shown.</summary>
public sealed class RaceCheckPoint : Component
{
    protected override void OnZoneEnter(Entity other)
    {
        if (RaceContainer.Instance is not { IsRaceOpen: true, currentRaceController: { } race }
            || other != race.playerCar.Entity
            || DeathTrigger.Instance.IsRunning)
            return;
        race.ShowNextCheckPoint();
        AudioManager.Instance.CheckPointSound();
    }
}
