namespace Backroads.Game.Villagers;

/// <summary>The tools that a villager can hold, one at a time.</summary>
public sealed class NPCInventory : Component
{
    List<NPCInventoryItem> items = [];

    public required Entity itemHolder { get; init; }

    /// <summary>A name that no item has empties the hand.</summary>
    public void EquipItem(string itemName)
    {
        foreach (var item in items)
        {
            if (item.Data.ItemName == itemName)
                item.Show();
            else
                item.Hide();
        }
    }

    protected override void OnStart() => items = itemHolder.FindAllInChildren<NPCInventoryItem>(includeHidden: true);
}
