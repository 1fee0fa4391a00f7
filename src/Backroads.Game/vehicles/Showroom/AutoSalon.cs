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

    public void ChangeCarForBuying()
    {
        currentCarSale!.CarPurchase(carForSale!);
        SavedData.SavePlayerCars(currentCarSale.carName);
        CarPool.Instance.CheckBuyingCars();
    }
}
