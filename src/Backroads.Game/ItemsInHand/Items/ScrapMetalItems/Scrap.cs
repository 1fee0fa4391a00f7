namespace Backroads.Game.ItemsInHand;

/// <summary>A piece of scrap metal.</summary>
public sealed class Scrap : PickableObject;
