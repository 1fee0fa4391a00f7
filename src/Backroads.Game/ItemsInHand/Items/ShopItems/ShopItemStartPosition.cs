namespace Backroads.Game.ItemsInHand;

/// <summary>Marks a place on a shelf.</summary>
public sealed class ShopItemStartPosition : Component;
