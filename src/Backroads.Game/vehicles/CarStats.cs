namespace Backroads.Game.Vehicles;

/// <summary>A car's identity and health, and the saving of its fuel. It stands beside the car's controller.</summary>
public sealed partial class CarStats : Component
{
    /// <summary>With no more than this in the tank, fuel is offered for an advert.</summary>
    public const float ReserveLitres = 10;

    /// <summary>Whether it is one of the cars that the player can own, and not a work or mission car.</summary>
    public bool persistenPlayerCar { get; init; }

    /// <summary>Ends its save keys, and is the key of its displayed name.</summary>
    public required string carName { get; init; }

    public required float carHealth { get; set; }

    /// <summary>The handling rating that the showroom and the garage print.</summary>
    public required int carControl { get; init; }

    public required ParticleEmitter smoke { get; init; }

    public required ParticleEmitter explosion { get; init; }

    public float maxHealth { get; private set; }

    public CarController car => field ??= Node.Get<CarController>();

    /// <summary>Whether the player sits in this car.</summary>
    public bool IsDriven => ChangeController.Existing is { playerInCar: true } modes && modes.currentCar == car;

    /// <summary>Restores its health. The dents are the controller's to take out.</summary>
    public void Repair()
    {
        smoke.Rate = 0;
        carHealth = maxHealth;
    }

    public void SaveCarStats() => SavedData.SetCarFuel(carName, car.fuelTank);

    // Not at start: the pool hides most cars before they would start, and panels read them while they are hidden.
    protected override void OnWake()
    {
        LoadCarStats();
        Node.Find<CarDamage>()?.Hit += Damage;
    }

    protected override void OnFrame()
    {
        if (IsDriven)
            CarCanvas.Existing?.ActiveFillCarForRewardButton(car.fuelTank <= ReserveLitres);
    }

    void LoadCarStats()
    {
        if (persistenPlayerCar)
        {
            car.fuelTank = SavedData.GetCarFuel(carName);
            if (!SavedData.Store.Exists(KeysForSave.carMaxHealth + carName))
                SavedData.SetMaxCarHealth(carName, carHealth);
            carHealth = SavedData.GetMaxCarHealth(carName);
        }
        maxHealth = carHealth;
    }
}
