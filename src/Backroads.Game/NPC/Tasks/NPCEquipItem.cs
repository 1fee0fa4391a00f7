using Backroads.Kits.Behaviour;

namespace Backroads.Game.Villagers;

/// <summary>Puts a tool into the villager's hand.</summary>
public sealed class NPCEquipItem : NPCAction
{
    public required Shared<string> itemName { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        npcInventory.EquipItem(itemName.Value);
    }
}
