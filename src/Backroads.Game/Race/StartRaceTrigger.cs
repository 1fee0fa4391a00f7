namespace Backroads.Game.Race;

/// <summary>Offers a race while the player's car is in the zone beside it and no race is open.</summary>
public sealed class StartRaceTrigger : Component
{
    bool isOffering;

    public required int raceID { get; init; }

    Zone Zone => field ??= Node.Get<Zone>();

    // It looks rather than listens, because a player who gets into a car that stands here raises no event.
    protected override void OnFrame() => Offer(
        ChangeController.Instance is { playerInCar: true, currentCar: { } car }
        && Zone.Contains(car.Entity)
        && !RaceContainer.Instance.IsRaceOpen);

    protected override void OnHide() => Offer(false);

    void Offer(bool isDue)
    {
        if (isDue == isOffering)
            return;
        isOffering = isDue;
        if (isDue)
            RaceContainer.Instance.SetRaceValues(raceID);
        else
            CarCanvas.Existing?.ActiveRaceTriggerPanel(false);
    }
}
