namespace Backroads.Game.Vehicles;

/// <summary>Shows what a hit took from the driven car and what is left.</summary>
public sealed class DamagePanel : Singleton<DamagePanel>
{
    public required Slider carHealthSlider { get; init; }

    public required Label currentHealthPercentText { get; init; }

    public required Label currentDamagePercentText { get; init; }

    public float maxHealth { get; private set; }

    /// <summary>Takes the percentages against the active player vehicle's full health from now on.</summary>
    public void SetCurrentStats()
    {
        if (VehicleRegistry.Instance.activePlayerVehicle is { } car)
            carHealthSlider.Max = maxHealth = car.Node.Get<CarStats>().maxHealth;
    }

    public void UpdateDamageStats(float health, float damage)
    {
        carHealthSlider.Value = health;
        currentHealthPercentText.Text = Percent(health);
        currentDamagePercentText.Text = "-" + Percent(damage);
    }

    string Percent(float health) => Format.Whole(Max(0, health * 100 / maxHealth)) + "%";
}
