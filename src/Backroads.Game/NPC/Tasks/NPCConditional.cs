/*
 * Fetches the villager's health and state controller at the start, for derived conditions to test
 * in their own OnUpdate; without an override the answer is success.
 */
using Backroads.Kits.Behaviour;

namespace Backroads.Game.Villagers;

/// <summary>A question about a villager.</summary>
public class NPCConditional : BehaviourTask
{
    protected NPCHealth npcHealth { get; private set; } = null!;

    protected NPCStateController npcStateController { get; private set; } = null!;

    protected override void OnStart()
    {
        npcHealth = Owner.Get<NPCHealth>();
        npcStateController = Owner.Get<NPCStateController>();
    }

    protected override Outcome OnUpdate() => Outcome.Success;
}
