using Backroads.Kits.Behaviour;

namespace Backroads.Game.Villagers;

/// <summary>Succeeds for a villager whose state has exactly this name.</summary>
public sealed class IsNPCState : NPCConditional
{
    public required Shared<string> stateName { get; init; }

    protected override Outcome OnUpdate() =>
        Enum.GetName(npcStateController.State) == stateName.Value ? Outcome.Success : Outcome.Failure;
}
