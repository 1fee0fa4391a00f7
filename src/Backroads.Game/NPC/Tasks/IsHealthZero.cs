using Backroads.Kits.Behaviour;

namespace Backroads.Game.Villagers;

/// <summary>Succeeds for a villager who was knocked down.</summary>
public sealed class IsHealthZero : NPCConditional
{
    protected override Outcome OnUpdate() => npcHealth.CurrentHealth <= 0 ? Outcome.Success : Outcome.Failure;
}
