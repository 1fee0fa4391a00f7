/*
 * Takes a shift from handing over the truck to parking it again. StartWork and RestartWork both go
 * through InitializeWork, which clears the pay, readies the truck and picks one order at random.
 * FinishWork and DeathDuringWork both go through ParkTruck, which makes the player's own car
 * active again and closes the route. OnWake fills the lists of orders and door triggers, so it has
 * to run before a shift starts.
 */
namespace Backroads.Game.Work;

/// <summary>The depot's shift: drive the truck round a route, empty its containers with the hook, and unload.</summary>
public sealed partial class GarbageTruckWork : BusinessWork
{
    const string TruckName = "GarbageTruck";

    List<GarbageOrder> orders = [];
    List<InteractableObject> doorTriggers = [];

    public required Pose playerSpawn { get; init; }

    public required Pose truckSpawn { get; init; }

    public required CarController truck { get; init; }

    /// <summary>Stands in for the truck between shifts.</summary>
    public required Node truckModel { get; init; }

    /// <summary>The unloading zone, which opens with the first emptied container.</summary>
    public required Entity recycleStation { get; init; }

    public required int moneyForContainer { get; init; }

    public required int XPForContainer { get; init; }

    public GarbageOrder? currentOrder { get; private set; }

    static MenuWorkPanel WorkPanel => MenuCanvas.Instance.workPanel;

    /// <summary>
    /// Searches upwards, so a wheel or a door counts as the truck too. A body with no CarStats
    /// above it gives null, which never equals the name.
    /// </summary>
    public static bool IsTruck(Entity body) => body.FindInParents<CarStats>()?.carName == TruckName;

    public override void StartWork()
    {
        base.StartWork();
        InitializeWork();
    }

    public override void FinishWork()
    {
        // Parking and moving the player come before the save, which then finds the player's own
        // car active.
        ParkTruck();
        PutPlayerAt(playerSpawn);
        PositionsManager.Instance.SavePlayerAndCarPosition();
        base.FinishWork();
        DeactivateWork();
    }

    public override void RestartWork()
    {
        base.RestartWork();
        PutPlayerAt(playerSpawn);
        Panels.ActiveWorkDonePanel(false);
        InitializeWork();
    }

    public override void DeathDuringWork()
    {
        ParkTruck();
        DeactivateWork();
    }

    protected override void OnWake()
    {
        orders = Node.FindAllInChildren<GarbageOrder>(includeHidden: true);
        doorTriggers = truck.Node.FindAllInChildren<InteractableObject>(includeHidden: true);
    }

    void InitializeWork()
    {
        ActivateWork();
        xpForWork = moneyForWork = 0;
        ReadyTruck();
        ResetHook();
        SetCurrentOrder();
        WorkPanel.ActiveWorkManualPanel(true);
        ShowManual(manualFistContainer);
    }

    /// <summary>
    /// One truck serves shift after shift, so its place, damage and fuel are put right here.
    /// </summary>
    void ReadyTruck()
    {
        truckModel.Hide();
        truck.Node.Show();
        truck.PlaceAt(truckSpawn);
        truck.Repair();
        truck.Node.Get<CarStats>().Repair();
        truck.fuelTank = truck.fuelTankCapacity;
    }

    void SetCurrentOrder()
    {
        // Needs at least one order below this node, as an empty list would throw. The same order
        // may come twice running.
        currentOrder = orders[Runtime.Dice.Index(orders.Count)];
        foreach (var order in orders)
            order.Node.Show(order == currentOrder);
        currentOrder.StartWorkState();
    }

    void ActiveDoorTriggers(bool isActive)
    {
        foreach (var door in doorTriggers)
            door.IsEnabled = isActive;
    }

    void WorkIsDone()
    {
        CompleteWork();
        CloseRoute();
    }

    /// <summary>
    /// Runs twice when a completed shift is then left, from WorkIsDone and again from ParkTruck, so
    /// its steps must bear repeating.
    /// </summary>
    void CloseRoute()
    {
        currentOrder?.FinishWorkState();
        recycleStation.Hide();
    }

    void ParkTruck()
    {
        var modes = ChangeController.Instance;
        // Comes before the registry changes, while the truck may still be the active vehicle.
        modes.PlayerOutsideCar();
        VehicleRegistry.Instance.activePlayerVehicle = CarPool.Instance.currentCar;
        modes.ComponentsForCar();
        // Once more, now for the player's own car: its marker comes back.
        modes.PlayerOutsideCar();
        truck.Node.Hide();
        truckModel.Show();
        CloseRoute();
    }
}
