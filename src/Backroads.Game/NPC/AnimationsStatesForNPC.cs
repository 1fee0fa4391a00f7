/*
 * Turns the chosen pose into the name of an animator flag and sets that flag once, at the start.
 */
namespace Backroads.Game.Villagers;

/// <summary>Keeps a villager who has nothing to do in one pose.</summary>
public sealed class AnimationsStatesForNPC : Component
{
    public enum CurrentAnimation
    {
        Test,
        LiesOnFloor,
        SitOnChair,
        Meditate,
        ItenInHand,
    }

    public required CurrentAnimation currentAnimation { get; init; }

    /// <summary>
    /// The names must match the animator's parameters. ItenInHand has no arm of its own and gets
    /// its name from the last one.
    /// </summary>
    string Parameter => currentAnimation switch
    {
        CurrentAnimation.Test => "IsTest",
        CurrentAnimation.LiesOnFloor => "IsLiesOnFloor",
        CurrentAnimation.SitOnChair => "IsSitOnChair",
        CurrentAnimation.Meditate => "IsMeditate",
        _ => "IsItemInHand",
    };

    protected override void OnStart()
    {
        var animator = Entity.Get<Animator>();
        animator.SetBool(Parameter, true);
    }
}
