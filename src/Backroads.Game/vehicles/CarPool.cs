namespace Backroads.Game.Vehicles;

/// <summary>The cars that the player can own: which are owned, which is out on the road and which is on offer.</summary>
public sealed class CarPool : Singleton<CarPool>
{
    public required IReadOnlyList<CarController> playerCars { get; init; }

    public List<CarController> carsInProperty { get; } = [];

    /// <summary>The car of their own that the player entered last.</summary>
    public CarController? currentCar { get; private set; }

    public CarController? carForSale { get; set; }

    /// <summary>The car chosen in the garage.</summary>
    public CarController? carToSpawn { get; private set; }

    /// <summary>The owned car of that name.</summary>
    public CarController? GetCarToName(string carName) => Named(carsInProperty, carName);

    public CarController? CarToTakeFromGarage(string carName)
    {
        foreach (var car in carsInProperty)
        {
            if (NameOf(car) == carName)
                carToSpawn = car;
            else
                car.canControl = false;
        }
        return carToSpawn;
    }

    /// <summary>Makes the active player vehicle the current car, also for the next start.</summary>
    public void SetPlayerCar()
    {
        currentCar = VehicleRegistry.Instance.activePlayerVehicle;
        if (currentCar is not null)
            SavePlayerCar(NameOf(currentCar));
    }

    public void SavePlayerCar(string carName) => SavedData.SetCurrentPlayerCarName(carName);

    public void SetCarStatsForName(string carName) => carForSale = Named(playerCars, carName) ?? carForSale;

    /// <summary>Lists the owned cars anew from the save.</summary>
    public void CheckBuyingCars()
    {
        carsInProperty.Clear();
        carsInProperty.AddRange(playerCars.Where(car => IsOwned(NameOf(car))));
    }

    protected override void OnStart()
    {
        CheckBuyingCars();
        LoadPlayerCar();
    }

    static string NameOf(CarController car) => car.Node.Get<CarStats>().carName;

    static bool IsOwned(string carName) => carName == SavedData.StartingCar || SavedData.LoadPlayerCars(carName) > 0;

    static CarController? Named(IEnumerable<CarController> cars, string carName) =>
        cars.LastOrDefault(car => NameOf(car) == carName);

    void LoadPlayerCar()
    {
        foreach (var car in playerCars)
            car.Node.Hide();
        // A save that names no car of this world must not leave the player without one.
        currentCar = Named(playerCars, SavedData.GetCurrentPlayerCarName()) ?? carsInProperty[0];
        VehicleRegistry.Instance.activePlayerVehicle = currentCar;
        PositionsManager.Instance.car = currentCar.Entity;
        PositionsManager.Instance.LoadPlayerAndCarPosition();
        currentCar.Node.Show();
    }
}
