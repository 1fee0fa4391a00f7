/*
 * Looks up the owner's components when the task starts and reports success on update, so a derived
 * task does its work in an OnStart override, after calling the base one that fills these
 * properties.
 */
using Backroads.Kits.Behaviour;

namespace Backroads.Game.Villagers;

/// <summary>Something that a villager does at once, as the task starts.</summary>
public class NPCAction : BehaviourTask
{
    protected NPCHealth npcHealth { get; private set; } = null!;

    protected NPCAnimator npcAnimator { get; private set; } = null!;

    protected NPCInventory npcInventory { get; private set; } = null!;

    protected override void OnStart()
    {
        npcHealth = Owner.Get<NPCHealth>();
        npcAnimator = Owner.Get<NPCAnimator>();
        npcInventory = Owner.Get<NPCInventory>();
    }

    protected override Outcome OnUpdate() => Outcome.Success;
}
