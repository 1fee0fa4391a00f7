namespace Backroads.Game.Vehicles;

/// <summary>A stand of the showroom. It shows a display model until the car is bought.</summary>
public sealed class CarSale : Component
{
    public required string carName { get; init; }

    public required Node carForSale { get; init; }

    /// <summary>An owned car is the pool's to show or hide, so this leaves the drivable one alone.</summary>
    public void CarIsBuying() => carForSale.Hide();

    public void CarNotBuying() => carForSale.Show();

    public void CarPurchase(CarController drivable)
    {
        CarIsBuying();
        drivable.PlaceAt(Entity.Pose);
        drivable.Node.Show();
    }

    protected override void OnStart()
    {
        if (SavedData.LoadPlayerCars(carName) > 0)
            CarIsBuying();
        else
            CarNotBuying();
    }
}
