namespace Backroads.World.Balance;

/// <summary>How fast life wears on the player, in points of a hundred for each second or each jump.</summary>
public static class LifeRates
{
    public const float SatietyLost = 0.06f;
    public const float HealthLostStarving = 0.5f;
    public const float StaminaLostSprinting = 6;
    public const float StaminaForAJump = 8;
    public const float TirednessGained = 0.045f;
    public const float TirednessGainedSprinting = 0.08f;
    public const float TirednessForAJump = 0.1f;
}
