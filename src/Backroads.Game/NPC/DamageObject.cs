namespace Backroads.Game.Villagers;

/// <summary>Marks a body that knocks villagers down when it moves.</summary>
public sealed class DamageObject : Component;
