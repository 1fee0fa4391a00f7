namespace Backroads.Kits.Vehicles;

/// <summary>Fills the tank of a car that stays in the <see cref="Zone"/> beside it.</summary>
public sealed class FuelStation : Component
{
    /// <summary>Raised for every physics step in which a car was given fuel.</summary>
    public event Action? Refuelled;

    /// <summary>Litres a second.</summary>
    public required float refillSpeed { get; init; }

    public CarController? Target { get; private set; }

    protected override void OnZoneStay(Entity other)
    {
        if (other.FindInParents<CarController>() is not { } car)
            return;
        Target = car;
        car.fuelTank += refillSpeed * Time.Step;
        Refuelled?.Invoke();
    }

    protected override void OnZoneExit(Entity other)
    {
        if (other.FindInParents<CarController>() is not null)
            Target = null;
    }
}
