/*
 * Each frame takes the crouch state and ground speed from Legs and overwrites the eye entity's
 * local position.
 */
namespace Backroads.Kits.Walking;

/// <summary>Eases a walker's eye between standing and crouching, and bobs it a little with each pace.</summary>
sealed class EyeMotion(Legs legs) : Component
{
    public const float StandingHeight = Legs.StandingHeight - BelowCrown;

    public const float BelowCrown = 0.14f;
    const float EaseRate = 12;
    const float PaceLength = 2;
    const float BobHeight = 0.018f;
    const float FullBobSpeed = 5;

    float height = StandingHeight;
    float paces;
    float bob;

    protected override void OnFrame()
    {
        float ease = Ease(EaseRate, Time.Delta);
        height = float.Lerp(height, legs.IsCrouching ? Legs.CrouchingHeight - BelowCrown : StandingHeight, ease);
        // GroundSpeed is 0 in the air, which halts the phase below, so this fading amplitude is
        // what levels the eye.
        bob = float.Lerp(bob, Clamp01(legs.GroundSpeed / FullBobSpeed), ease);
        // Wrapping at 1 leaves no jump, as that is one full sine; 5 m/s gives 2.5 bobs a second.
        paces = (paces + legs.GroundSpeed * Time.Delta / PaceLength) % 1;
        Entity.LocalPosition = Up * (height + Sin(paces * Tau) * bob * BobHeight);
    }
}
