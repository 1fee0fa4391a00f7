namespace Backroads.Kits.Vehicles;

/// <summary>Fills the tank of one car for as long as it stays in the <see cref="Zone"/> beside it.</summary>
public sealed class FuelStation : Component
{
    /// <summary>Raised for every physics step in which the car was given fuel, with the litres.</summary>
    public event Action<CarController, float>? Refuelled;

    /// <summary>Litres a second.</summary>
    public required float refillSpeed { get; init; }

    public CarController? Target { get; set; }

    protected override void OnZoneStay(Entity other)
    {
        if (Target is not { } car || other != car.Entity)
            return;
        float litres = refillSpeed * Time.Step;
        car.fuelTank += litres;
        Refuelled?.Invoke(car, litres);
    }
}
