/*
 * Runs the player's bodily needs: loads them at the start, changes them each frame and writes them
 * back to SavedData. A frame passes time, saves when due, charges effort, sets the walking speed
 * and only then shows the stats, so the display has the frame's final values. Hunger drives
 * health, sleep restores health and tiredness, and health at zero starts the sequence in
 * DeathTrigger. CafePanel and DeathTrigger also write these values and then call SavePlayerStats
 * themselves.
 */
using static Backroads.Game.Shell.SavedData;

namespace Backroads.Game.Player;

/// <summary>Health, satiety, stamina and tiredness. Rates are per second of game time.</summary>
public sealed partial class PlayerLifeStats : Singleton<PlayerLifeStats>
{
    const float SaveInterval = 60;
    const float WellFed = maxValuePlayerHunger - 20;
    const float WornOut = maxValuePlayerStamina - 10;
    const float WellFedHealingShare = 0.1f;
    const float SleepHealingShare = 0.5f;
    const float SleepRestFactor = 8;
    const float DevSnack = 20;

    /// <summary>
    /// Counts up from the last periodic save.
    /// </summary>
    float timeBeforeSave;

    public required float hungerWastedRate { get; init; }

    /// <summary>Health lost on an empty stomach; also the base of healing.</summary>
    public required float healthWastedRateByHunger { get; init; }

    /// <summary>Also the base of rest.</summary>
    public required float tirednessIncreaseByTime { get; init; }

    public float currentHealth { get; set; }

    /// <summary>Satiety: 100 is full.</summary>
    public float currentHunger { get; set; }

    /// <summary>0 is rested.</summary>
    public float currentTiredness { get; set; }

    /// <summary>
    /// Stamina is not kept; OnStart derives it from tiredness.
    /// </summary>
    public void SavePlayerStats()
    {
        PlayerHealth = currentHealth;
        PlayerHunger = currentHunger;
        PlayerTiredness = currentTiredness;
    }

    public float HealthRecoverySpeed() => healthWastedRateByHunger * SleepHealingShare;

    public float TirednessRecoverySpeed() => tirednessIncreaseByTime * SleepRestFactor;

    public float HungerWastedSpeed() => hungerWastedRate;

    /// <summary>Gives the health, and takes the tiredness and the satiety, of a sleep that was skipped.</summary>
    public void SetStatsAfterSleep(float health, float tiredness, float hunger)
    {
        // Clamped here because a whole sleep is added in one step.
        currentHealth = Min(currentHealth + health, maxValuePlayerHealth);
        currentHunger = Max(currentHunger - hunger, 0);
        currentTiredness = Max(currentTiredness - tiredness, 0);
    }

    protected override void OnStart()
    {
        currentHealth = PlayerHealth;
        currentHunger = PlayerHunger;
        currentTiredness = PlayerTiredness;
        // Needs the loaded tiredness, which lowers the limit.
        currentStamina = StaminaLimit;
        PrepareSliders();
        playerController.Jumped += PlayerJumped;
        playerController.Landed += PlayerLanded;
    }

    protected override void OnFrame()
    {
        PassTime(Time.Delta);
        SavePeriodically(Time.Delta);
        SpendEffort(Time.Delta);
        SetWalkingSpeed();
        if (Runtime.Host.IsDev && Input.WasPressed(Key.Z))
            currentHunger += DevSnack;
        ShowStats();
    }

    void PassTime(float seconds)
    {
        bool isAsleep = TimeManager.Instance.isPlayerSleep;
        if (currentHunger > 0)
            currentHunger -= hungerWastedRate * seconds;
        // Starvation pauses during sleep, though hunger keeps falling to zero.
        if (currentHunger <= 0 && !isAsleep)
            currentHealth -= healthWastedRateByHunger * seconds;
        // Called again in each frame at zero or below; DeathTrigger ignores repeats while a death
        // runs.
        if (currentHealth <= 0)
            DeathTrigger.Instance.DeathByAnyReason();
        // Heals from 20 below full satiety upwards; the sleep healing that follows adds to it.
        if (currentHealth < maxValuePlayerHealth && currentHunger >= WellFed)
            currentHealth += healthWastedRateByHunger * WellFedHealingShare * seconds;
        if (currentHealth < maxValuePlayerHealth && isAsleep)
            currentHealth += HealthRecoverySpeed() * seconds;
        if (currentTiredness > 0 && isAsleep)
            currentTiredness -= TirednessRecoverySpeed() * seconds;
        // This runs in sleep too, so below WornOut rest nets 8 - 1 = 7 times the base rate. It
        // stops 10 short of the maximum; only effort tires the player further.
        if (currentTiredness < WornOut)
            currentTiredness += tirednessIncreaseByTime * seconds;
    }

    void SavePeriodically(float seconds)
    {
        timeBeforeSave += seconds;
        if (timeBeforeSave < SaveInterval)
            return;
        Log.Info("Game Saved");
        timeBeforeSave = 0;
        SavePlayerStats();
        VehicleRegistry.Instance.activePlayerVehicle?.Node.Find<CarStats>()?.SaveCarStats();
    }
}
