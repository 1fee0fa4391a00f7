namespace Backroads.Game.Vehicles;

/// <summary>The pump that the driven car stands at, and the fuel that is paid for but not yet poured.</summary>
public sealed class GasStationContainer : Singleton<GasStationContainer>
{
    /// <summary>With no fuel for this long the car has gone, whether it drove off or was taken away.</summary>
    const float LongestPause = 0.3f;

    readonly Dictionary<CarController, float> owed = [];
    FuelStation? flowing;
    double lastFlow;

    public GasStationTrigger? gasStation { get; set; }

    public float LitresOwedTo(CarController car) => owed.GetValueOrDefault(car);

    public void Sell(CarController car, float litres)
    {
        owed[car] = LitresOwedTo(car) + litres;
        Pour(car);
    }

    /// <summary>Starts the pump, if the car is owed anything.</summary>
    public void Pour(CarController car)
    {
        if (LitresOwedTo(car) <= 0 || gasStation is null)
            return;
        StopFlow();
        (flowing, lastFlow) = (gasStation.fillGasTrigger, Time.Elapsed);
        flowing.Target = car;
        flowing.Node.Show();
        AudioManager.Instance.FillCarSound(true);
    }

    public void FillProcess(CarController car, float litres)
    {
        lastFlow = Time.Elapsed;
        owed[car] = Max(0, LitresOwedTo(car) - litres);
        if (owed[car] == 0)
            StopFlow();
    }

    protected override void OnStep()
    {
        if (Time.Elapsed - lastFlow > LongestPause)
            StopFlow();
    }

    // Closing the game must not cost what was paid for.
    protected override void OnFocus(bool hasFocus)
    {
        foreach (var car in owed.Keys.Where(car => owed[car] > 0))
            SaveFuel(car);
    }

    void StopFlow()
    {
        if (flowing is null)
            return;
        SaveFuel(flowing.Target!);
        flowing.Node.Hide();
        flowing = null;
        AudioManager.Instance.FillCarSound(false);
    }

    void SaveFuel(CarController car)
    {
        float maxFuelAvaliable = Min(car.fuelTankCapacity, car.fuelTank + LitresOwedTo(car));
        if (car.Node.Get<CarStats>() is { persistenPlayerCar: true } stats)
            SavedData.SetCarFuel(stats.carName, maxFuelAvaliable);
    }
}
