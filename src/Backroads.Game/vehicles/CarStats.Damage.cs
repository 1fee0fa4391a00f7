/*
 * Turns hits into lost health and plays what follows. Damage is subscribed to the Hit event when
 * the car wakes; it passes the hit to TakeDamage, which starts ShowHit for a hit survived with the
 * player at the wheel, or DeathCar once health runs out. Both sequences run on Keeper, and IsDying
 * keeps further hits out until DeathCar ends.
 */
namespace Backroads.Game.Vehicles;

// Hits, smoke and the car's death.
public sealed partial class CarStats
{
    const float HardestHarmlessHit = 1;
    const float SmokingPercent = 20;
    const float SmokePuffsASecond = 22;
    const int ExplosionPuffs = 60;
    const float PanelSeconds = 3;
    const float DyingTimeScale = 0.2f;
    const float DyingSeconds = 2;
    const float WreckHealthShare = 0.5f;

    int countedHits;

    /// <summary>Raised when the car blows up.</summary>
    public event Action? Exploded;

    /// <summary>Health lost for each unit of a hit.</summary>
    public int damageMultiplier { get; set; } = 5;

    /// <summary>The health that the last hit took; 0 if it did not count.</summary>
    public float damageCar { get; private set; }

    public bool IsDying { get; private set; }

    /// <summary>Runs the sequences, which must reach their end even if the car is hidden meanwhile.</summary>
    static Component Keeper => VehicleRegistry.Instance;

    public void Damage(float hit)
    {
        if (IsDying || DeathTrigger.Existing is { IsRunning: true })
            return;
        TakeDamage(hit);
        // A hit too weak to cost health sets this too, since damageCar is not looked at.
        if (IsDriven && CargoDeliveryManager.Existing is { deliveryInProgress: true })
            CarCanvas.Instance.isHit = true;
    }

    void TakeDamage(float damage)
    {
        damageCar = damage > HardestHarmlessHit ? damage * damageMultiplier : 0;
        if (damageCar == 0)
            return;
        carHealth -= damageCar;
        if (carHealth <= 0)
        {
            Keeper.Run(DeathCar());
            return;
        }
        if (carHealth * 100 / maxHealth <= SmokingPercent)
            smoke.Rate = SmokePuffsASecond;
        if (IsDriven)
            Keeper.Run(ShowHit());
    }

    IEnumerable<Wait> ShowHit()
    {
        int hit = ++countedHits;
        CarCanvas.Instance.ActiveDamagePanel(true);
        DamagePanel.Instance.SetCurrentStats();
        DamagePanel.Instance.UpdateDamageStats(carHealth, damageCar);
        yield return Wait.Seconds(PanelSeconds);
        // A later hit keeps the panel for its own three seconds: if hit 2 lands while hit 1 waits,
        // hit 1 finds countedHits at 2 and leaves the panel open.
        if (hit == countedHits)
            CarCanvas.Instance.ActiveDamagePanel(false);
    }

    IEnumerable<Wait> DeathCar()
    {
        // Read before control is taken and before the waits, as the player may be out of the car
        // by the end.
        bool wasDriven = IsDriven;
        bool wasControlled = car.canControl;
        IsDying = true;
        car.canControl = false;
        explosion.Burst(ExplosionPuffs);
        Exploded?.Invoke();
        if (wasDriven)
        {
            Time.Scale = DyingTimeScale;
            CarCanvas.Instance.ActiveDamagePanel(false);
            CarCanvas.Instance.isBusy = true;
        }
        // Real seconds, because at a time scale of 0.2 two game seconds would last ten.
        yield return Wait.RealSeconds(DyingSeconds);

        smoke.Rate = 0;
        if (wasDriven)
        {
            DeathTrigger.Instance.DeathByAnyReason();
            yield return Wait.Until(() => !DeathTrigger.Instance.IsRunning);
            CarCanvas.Instance.isBusy = false;
        }
        carHealth = maxHealth * WreckHealthShare;
        // Control comes back if the player sits here now, or if the car had it with no player
        // inside. A car that was driven and has been left stays off.
        car.canControl = IsDriven || (wasControlled && !wasDriven);
        IsDying = false;
    }
}
