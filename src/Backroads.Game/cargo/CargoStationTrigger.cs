/*
 * Binds the car-trigger button at the bay; once an order is held, a button cleared mid-visit stays
 * cleared.
 */
namespace Backroads.Game.Cargo;

/// <summary>The loading bay.</summary>
public sealed class CargoStationTrigger() : CarTriggerZone(CarInteractableTrigger.CargoStation)
{
    protected override bool OffersAgain => CargoDeliveryManager.Instance.Order is null;

    protected override void OnDeparture() => CarCanvas.Existing?.ActiveCargoStationPanel(false);
}
