/*
 * Charges jumping and sprinting to stamina and tiredness, then limits the Walker by what is left.
 * SpendEffort reads the input, sets stamina and its flags, and hands quiet frames to CatchBreath;
 * SetWalkingSpeed follows and turns tiredness into a top speed. Tiredness also lowers
 * StaminaLimit, up to which stamina recovers.
 */
using Backroads.Kits.Shake;

namespace Backroads.Game.Player;

// What jumping and sprinting cost, and what tiredness does to the legs.
public sealed partial class PlayerLifeStats
{
    const float BreatherSeconds = 3;
    const float StaminaRecoveryFactor = 8;
    const float RestByCrouching = 10;

    /// <summary>
    /// Counts up from the last effort to BreatherSeconds, despite its name.
    /// </summary>
    float timeBeforeStaminaRecover;
    /// <summary>
    /// Whether jump was held in the previous frame.
    /// </summary>
    bool isJump;

    public required Walker playerController { get; init; }

    public required Shaker cameraShake { get; init; }

    public required ShakePreset jumpPreset { get; init; }

    /// <summary>Stamina lost while sprinting; also the base of its recovery.</summary>
    public required float staminaWastedRate { get; init; }

    public required float staminaWasteForJump { get; init; }

    public required float tirednessIncreaseForJump { get; init; }

    public required float tirednessIncreaseForSprint { get; init; }

    public float currentStamina { get; private set; }

    public bool isNoStamina { get; private set; }

    /// <summary>
    /// Tiredness of 30 takes 30 off the ceiling.
    /// </summary>
    float StaminaLimit => SavedData.maxValuePlayerStamina - currentTiredness;

    static void PlayerJumped() => AudioManager.Instance.PlayerJumped();

    void PlayerLanded()
    {
        cameraShake.Play(jumpPreset);
        AudioManager.Instance.PlayerLanded();
    }

    void SpendEffort(float seconds)
    {
        var input = InputManager.Instance;
        // Charges only the frame in which the button goes down, however long it is held.
        if (input.Jump && !isJump)
        {
            currentTiredness += tirednessIncreaseForJump;
            currentStamina -= staminaWasteForJump;
        }
        isJump = input.Jump;
        if (input.Sprint)
        {
            currentStamina -= staminaWastedRate * seconds;
            currentTiredness += tirednessIncreaseForSprint * seconds;
        }
        // Effort restarts the wait, so three quiet seconds must pass before recovery.
        if (input.Jump || input.Sprint)
            timeBeforeStaminaRecover = 0;
        else if (currentStamina < StaminaLimit)
            CatchBreath(seconds);
        isNoStamina = currentStamina <= 0;
        playerController.CanJump = playerController.CanSprint = !isNoStamina;
    }

    void CatchBreath(float seconds)
    {
        timeBeforeStaminaRecover += seconds;
        if (timeBeforeStaminaRecover >= BreatherSeconds)
            currentStamina += staminaWastedRate * StaminaRecoveryFactor * seconds;
    }

    void SetWalkingSpeed()
    {
        if (Input.WasPressed(Key.C) && InputManager.Instance.AreKeysLive)
            currentTiredness -= RestByCrouching;
        // Upper bounds are exclusive: 49.9 walks at 6, 50 at 5, and 90 or more at 1.
        playerController.MaxWalkSpeed = currentTiredness switch
        {
            < 50 => 6,
            < 65 => 5,
            < 80 => 4,
            < 90 => 2,
            _ => 1,
        };
    }
}
