namespace Backroads.Game.Vehicles;

/// <summary>The cars that the player can own: which are owned, which is out on the road and which is on offer.</summary>
public sealed class CarPool : Singleton<CarPool>
{
    /// <summary>Two cars whose middles are this far apart cannot touch.</summary>
    const float Clearance = 5;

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
        if (currentCar is null)
            return;
        SavePlayerCar(NameOf(currentCar));
        MovePassengersTo(currentCar);
    }

    /// <summary>Takes the player's other cars off the road, to wait in the garage.</summary>
    public void PutAwayAllBut(Entity kept, float within = float.PositiveInfinity)
    {
        foreach (var car in carsInProperty.Where(car => car.Entity != kept && car.Node.IsShown))
        {
            if (Vector3.Distance(car.Entity.Position, kept.Position) > within)
                continue;
            car.Node.Get<CarStats>().SaveCarStats();
            car.Node.Hide();
        }
    }

    /// <summary>For a car that was just set down, perhaps where another had been left.</summary>
    public void MakeRoomFor(Entity car)
    {
        PutAwayAllBut(car, Clearance);
        if (currentCar is { Node.IsShown: false })
            Adopt(car.Get<CarController>());
    }

    /// <summary>Makes an owned car the player's current one, without their getting in.</summary>
    public void Adopt(CarController car)
    {
        VehicleRegistry.Instance.activePlayerVehicle = car;
        SetPlayerCar();
        PositionsManager.Instance.car = car.Entity;
        ChangeController.Instance.ComponentsForCar();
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

    static Entity SeatOf(CarController car) => car.Node.FindInChildren<PassengerSit>(includeHidden: true)!.passengerSit;

    void MovePassengersTo(CarController taken)
    {
        var seated = playerCars.Where(car => car != taken).SelectMany(car => SeatOf(car).Children);
        foreach (var passenger in seated.OfType<Entity>().ToList())
            SeatOf(taken).Add(passenger).LocalPose = Pose.Origin;
    }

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
        PositionsManager.Instance.StandPlayerClearOfCar();
    }
}
