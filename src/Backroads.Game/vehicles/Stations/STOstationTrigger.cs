/*
 * Hides the repair panel when the car leaves, if a car canvas still exists.
 */
namespace Backroads.Game.Vehicles;

/// <summary>A repair bay.</summary>
public sealed class STOstationTrigger() : CarTriggerZone(CarInteractableTrigger.RepairStation, fastestKmh: 0.5f)
{
    protected override void OnDeparture() => CarCanvas.Existing?.ActiveRepairStationPanel(false);
}
