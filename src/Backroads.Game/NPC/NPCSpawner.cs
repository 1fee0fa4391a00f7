namespace Backroads.Game.Villagers;

/// <summary>Marks the entity that holds the background villagers.</summary>
public sealed class NPCSpawner : Component;
