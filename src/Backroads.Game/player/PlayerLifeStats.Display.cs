/*
 * Chooses each frame between two displays: bars on foot, hunger warnings in the car. The
 * low-health signals follow in both cases. Both displays share drivingHungrySince, which walking
 * clears and driving sets.
 */
namespace Backroads.Game.Player;

// The bars on foot, and the warnings at the wheel.
public sealed partial class PlayerLifeStats
{
    const float Alarming = 30;
    const double HungerNoticeSeconds = 5;

    double? drivingHungrySince;

    public required Slider healthSlider { get; init; }

    public required Slider staminaSlider { get; init; }

    public required Slider tirednessSlider { get; init; }

    public required Slider hungerSlider { get; init; }

    void PrepareSliders()
    {
        healthSlider.Max = SavedData.maxValuePlayerHealth;
        hungerSlider.Max = SavedData.maxValuePlayerHunger;
        staminaSlider.Max = tirednessSlider.Max = SavedData.maxValuePlayerStamina;
    }

    void ShowStats()
    {
        if (ChangeController.Instance.playerInCar)
            WarnOfHunger(CarCanvas.Instance);
        else
            FillSliders();
        bool isHurt = currentHealth <= Alarming;
        MenuCanvas.Instance.ActiveRedGlowPanel(isHurt);
        CarCanvas.Existing?.ActiveHealthIndicator(isHurt);
    }

    void FillSliders()
    {
        // Forgets the last drive, so getting in hungry shows the notice afresh.
        drivingHungrySince = null;
        healthSlider.Value = currentHealth;
        staminaSlider.Value = currentStamina;
        tirednessSlider.Value = currentTiredness;
        hungerSlider.Value = currentHunger;
    }

    void WarnOfHunger(CarCanvas hud)
    {
        bool isHungry = currentHunger <= Alarming;
        // Keeps the first hungry moment; overwriting it each frame would hold the notice open.
        drivingHungrySince = isHungry ? drivingHungrySince ?? Time.Elapsed : null;
        hud.ActiveHungerIndicator(isHungry);
        // Hungry since 100 s, it shows until 105 s; a null start compares as false and hides it.
        hud.ActiveHungerNotification(Time.Elapsed - drivingHungrySince < HungerNoticeSeconds);
    }
}
