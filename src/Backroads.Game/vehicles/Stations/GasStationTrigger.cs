namespace Backroads.Game.Vehicles;

/// <summary>A pump. It sells to the car that stands at it, and pours whatever that car is still owed.</summary>
public sealed class GasStationTrigger() : CarTriggerZone(CarInteractableTrigger.GasStation, fastestKmh: 1)
{
    /// <summary>Hidden except while fuel flows.</summary>
    public required FuelStation fillGasTrigger { get; init; }

    protected override void OnArrival()
    {
        GasStationContainer.Instance.gasStation = this;
        GasStationContainer.Instance.Pour(ChangeController.Instance.currentCar!);
    }

    protected override void OnDeparture()
    {
        GasStationContainer.Existing?.gasStation = null;
        CarCanvas.Existing?.ActiveGasStationPanel(false);
    }

    protected override void OnWake() =>
        fillGasTrigger.Refuelled += (car, litres) => GasStationContainer.Instance.FillProcess(car, litres);
}
