using Backroads.Kits.Behaviour;

namespace Backroads.Game.Villagers;

/// <summary>Marks a villager who has an occupation.</summary>
public sealed class NPC : Component
{
    /// <summary>The tree's variable that names the villager's tool.</summary>
    public required Shared<string> sharedVariable { get; init; }
}
