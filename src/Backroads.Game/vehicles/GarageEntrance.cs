namespace Backroads.Game.Vehicles;

/// <summary>The zone before a garage, for the player on foot or at the wheel. A parked car counts for nothing.</summary>
public sealed class GarageEntrance : Component
{
    /// <summary>The player, or the car that they drive.</summary>
    Entity? visitor;

    /// <summary>The id of its house.</summary>
    public required int garageEntranceID { get; init; }

    public EntranceElement entranceElement { get; init; } = EntranceElement.GarageEntrance;

    public CarInteractableTrigger carInteractable { get; init; } = CarInteractableTrigger.Garage;

    Zone Zone => field ??= Node.Get<Zone>();

    protected override void OnZoneEnter(Entity other) => OnZoneStay(other);

    // The player may get into a car that has stood here all along.
    protected override void OnZoneStay(Entity other)
    {
        if (other != ChangeController.Instance.Traveller || (other == visitor && IsOffered) || IsBlocked())
            return;
        Withdraw();
        visitor = other;
        GarageManager.Instance.SetCurrentGarage(garageEntranceID);
        if (other.IsPlayer())
            CharacterCanvas.Existing?.ShowEntranceElement(entranceElement);
        else
            CarCanvas.Existing?.SetInteractButton(carInteractable);
    }

    protected override void OnZoneExit(Entity other)
    {
        if (other == visitor)
            Withdraw();
    }

    // Neither getting in or out of a car nor hiding the zone raises an exit.
    protected override void OnFrame()
    {
        if (visitor != ChangeController.Instance.Traveller || IsBlocked())
            Withdraw();
    }

    protected override void OnHide() => Withdraw();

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

    void Withdraw()
    {
        if (visitor is null)
            return;
        if (visitor.IsPlayer())
            CharacterCanvas.Existing?.ActiveEntranceButton(false);
        else
            CarCanvas.Existing?.DeleteAllListeners();
        visitor = null;
        GarageManager.Existing?.ExitGarageTrigger();
    }
}
