namespace Backroads.Game.Vehicles;

/// <summary>Opens the garages below it as their houses are bought, shows the cars in them and hands one out.</summary>
public sealed class GarageManager : Singleton<GarageManager>
{
    const int StartHouse = 0;

    // One of each to a garage, in the same order.
    List<GarageEntrance> allGarageEntrances = [];
    List<GarageExit> allGarageExits = [];

    /// <summary>The likenesses that stand in the garage view, each named as its car is.</summary>
    public required IReadOnlyList<Entity> carsInGarage { get; init; }

    public required Entity lampInGarage { get; init; }

    public int currentGarageID { get; private set; }

    public GarageEntrance? currentEntrance { get; private set; }

    public GarageExit? currentExit { get; private set; }

    /// <summary>The car on show.</summary>
    public CarController? currentCar { get; private set; }

    public string takenCarName { get; private set; } = SavedData.StartingCar;

    Pose? currentExitPoint => currentExit?.exitPoint;

    /// <summary>Opens the garages of the houses that are owned, as the start house always is.</summary>
    public void CheckBuyngGarage()
    {
        if (SavedData.GetBuyingHouses(StartHouse) <= 0)
            SavedData.SetBuyingHouses(StartHouse, 1);
        foreach (var (entrance, exit) in allGarageEntrances.Zip(allGarageExits))
        {
            bool isOwned = SavedData.GetBuyingHouses(entrance.garageEntranceID) > 0;
            entrance.Node.Show(isOwned);
            exit.Node.Show(isOwned);
        }
    }

    public void SetCurrentGarage(int garageID)
    {
        currentGarageID = garageID;
        currentEntrance = allGarageEntrances.LastOrDefault(entrance => entrance.garageEntranceID == garageID);
        currentExit = allGarageExits.LastOrDefault(exit => exit.exitID == garageID);
    }

    /// <summary>Forgets the garage, unless the player has left its zone by going in.</summary>
    public void ExitGarageTrigger()
    {
        if (ChangeController.Existing is not { IsInGarage: true })
            (currentEntrance, currentExit) = (null, null);
    }

    public void SetLightInGarage(bool isOn) => lampInGarage.Show(isOn);

    public void EnableSelectedCar(string carName)
    {
        if (CarPool.Instance.GetCarToName(carName) is not { } car)
            return;
        (currentCar, takenCarName) = (car, carName);
        foreach (var likeness in carsInGarage)
            likeness.Show(likeness.Name == carName);
        GaragePanel.Instance.SetStatsPanel(car);
    }

    public void TakeCarFromGarage()
    {
        if (currentExitPoint is not { } exitPoint || CarPool.Instance.CarToTakeFromGarage(takenCarName) is not { } car)
            return;
        // The car that the player came in stands just where the new one comes out.
        CarPool.Instance.PutAwayAllBut(car.Entity);
        car.Entity.Pose = exitPoint;
        VehicleRegistry.Instance.activePlayerVehicle = car;
        car.Node.Show();
        ChangeController.Instance.ExitGarageWithCar();
        AdsManager.Existing?.ShowInterstitialByTime();
    }

    protected override void OnStart()
    {
        allGarageEntrances = Node.FindAllInChildren<GarageEntrance>(includeHidden: true);
        allGarageExits = Node.FindAllInChildren<GarageExit>(includeHidden: true);
        CheckBuyngGarage();
    }
}
