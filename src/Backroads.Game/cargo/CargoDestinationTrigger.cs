/*
 * Offers the finish panel through the car-trigger button, but only while a delivery is in
 * progress.
 */
namespace Backroads.Game.Cargo;

/// <summary>A destination's arrival zone.</summary>
public sealed class CargoDestinationTrigger() : CarTriggerZone(CarInteractableTrigger.DeliveryPoint)
{
    protected override bool IsOpen => CargoDeliveryManager.Instance.deliveryInProgress;
}
