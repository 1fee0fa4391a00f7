namespace Backroads.Game.Vehicles;

/// <summary>The zone before a garage, for the player on foot or at the wheel. A parked car counts for nothing.</summary>
public sealed class GarageEntrance : VisitedZone
{
    /// <summary>The id of its house.</summary>
    public required int garageEntranceID { get; init; }

    public EntranceElement entranceElement { get; init; } = EntranceElement.GarageEntrance;

    public CarInteractableTrigger carInteractable { get; init; } = CarInteractableTrigger.Garage;

    Zone Zone => field ??= Node.Get<Zone>();

    protected override void OnZoneEnter(Entity other) => OnZoneStay(other);

    // The player may get into a car that has stood here all along.
    protected override void OnZoneStay(Entity other)
    {
        if (other != ChangeController.Instance.Traveller || (other == Visitor && IsOffered) || IsBlocked())
            return;
        EndVisit();
        Visitor = other;
        GarageManager.Instance.SetCurrentGarage(garageEntranceID);
        if (other.IsPlayer())
            CharacterCanvas.Existing?.ShowEntranceElement(entranceElement);
        else
            CarCanvas.Existing?.SetInteractButton(carInteractable);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsBlocked())
            EndVisit();
    }

    protected override void Withdraw(Entity visitor)
    {
        if (visitor.IsPlayer())
            CharacterCanvas.Existing?.ActiveEntranceButton(false);
        else
            CarCanvas.Existing?.DeleteAllListeners();
        GarageManager.Existing?.ExitGarageTrigger();
    }

    static bool IsOffered => ChangeController.Instance.playerInCar
        ? CarCanvas.Instance.carTriggersButton.IsShown
        : CharacterCanvas.Instance.playerEntranceButton.IsShown;

    /// <summary>A lent vehicle cannot be put away to make room for the car that comes out.</summary>
    bool IsBlocked()
    {
        for (int i = 0; i < Zone.Inside.Count; i++)
        {
            if (Zone.Inside[i].Node.Find<CarStats>() is { persistenPlayerCar: false })
                return true;
        }
        return false;
    }
}
