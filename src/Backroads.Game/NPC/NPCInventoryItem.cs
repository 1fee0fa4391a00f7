namespace Backroads.Game.Villagers;

/// <summary>A tool in a villager's hand.</summary>
public sealed class NPCInventoryItem(NPCInventoryItemData data) : Component
{
    public NPCInventoryItemData Data => data;

    public void Show() => Entity.Show();

    public void Hide() => Entity.Hide();
}
