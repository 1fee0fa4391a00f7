using Backroads.Kits.Behaviour;

namespace Backroads.Game.Villagers;

/// <summary>Plays one of the villager's animation states.</summary>
public sealed class NPCPlayAnimation : NPCAction
{
    public required Shared<string> animationName { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        npcAnimator.PlayAnimation(animationName.Value);
    }
}
