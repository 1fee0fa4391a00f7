namespace Backroads.Game.Vehicles;

/// <summary>The showroom: which car is on offer, and on which stand.</summary>
public sealed class AutoSalon : Singleton<AutoSalon>
{
    CarSale? currentCarSale;

    public required IReadOnlyList<CarSale> carsForSale { get; init; }

    public CarController? carForSale { get; private set; }

    string? currentCarName => carForSale?.Node.Get<CarStats>().carName;

    public void SetCarForSale(CarController car)
    {
        carForSale = car;
        currentCarSale = carsForSale.Last(stand => stand.carName == currentCarName);
    }

    /// <summary>Saves the car on offer as owned.</summary>
    public void RecordPurchase() => SavedData.SavePlayerCars(currentCarSale!.carName);

    /// <summary>Hands over the car on offer, once its purchase is recorded.</summary>
    public void ChangeCarForBuying()
    {
        currentCarSale!.CarPurchase(carForSale!);
        CarPool.Instance.CheckBuyingCars();
    }
}
