namespace Backroads.Game.Villagers;

/// <summary>What all tools of a kind have in common.</summary>
public sealed record NPCInventoryItemData(string ItemName);
