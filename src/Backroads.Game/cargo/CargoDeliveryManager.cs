namespace Backroads.Game.Cargo;

/// <summary>The one delivery: what is carried where, for how long so far, and in what state.</summary>
public sealed class CargoDeliveryManager : Singleton<CargoDeliveryManager>
{
    public required Vector3 cargoStation { get; init; }

    /// <summary>From its acceptance until the delivery is cleared.</summary>
    public CargoOrder? Order { get; private set; }

    public CargoKind? currentDeliverCargo => Order?.Cargo;

    public CargoDestinationPoint? currentDestination => Order?.Destination;

    /// <summary>Until its result is worked out, or it is aborted or fails.</summary>
    public bool deliveryInProgress { get; private set; }

    public float cargoDurabilityState { get; set; }

    /// <summary>Game seconds spent at the wheel.</summary>
    public float deliveryTime { get; set; }

    public static string DistanceDelivery(Vector3 from, Vector3 to) => " (" + Format.Whole(Vector3.Distance(from, to)) + "m)";

    public static string FormatTime(float time) => Format.Minutes(time);

    public void AcceptDelivery(CargoOrder order)
    {
        if (MissionManager.Instance.isMissionActive)
            return;
        (Order, deliveryTime, cargoDurabilityState) = (order, 0, order.Cargo.itemHealth);
        deliveryInProgress = true;
        MissionManager.Instance.StartMission();
        order.Destination.destinationTrigger.Show();

        var hud = CarCanvas.Instance;
        hud.isHit = false;
        hud.ActiveDeliveryStuffPanel(true);
        hud.ActiveCargoStationPanel(false);
        hud.DeleteAllListeners();
        AnalyticManager.Existing?.ReportEvent("delivery_mission_start");
    }

    /// <summary>The cargo is off the car, delivered or not.</summary>
    public void Unload()
    {
        deliveryInProgress = false;
        currentDestination?.destinationTrigger.Hide();
        CarCanvas.Instance.ActiveDeliveryStuffPanel(false);
    }

    /// <summary>Clears the delivery at whatever stage it is, and releases the lock.</summary>
    public void EndDelivery()
    {
        Unload();
        RefreshCargoData();
        CarCanvas.Instance.DeleteAllListeners();
        CarCanvas.Instance.ActiveDeliveryFinishPanel(false);
        MissionManager.Instance.FinishMission();
    }

    public void ReturnToCargoStation() => VehicleRegistry.Instance.activePlayerVehicle!.PlaceAt(new Pose(cargoStation));

    void RefreshCargoData() => (Order, deliveryTime, cargoDurabilityState) = (null, 0, 0);
}
