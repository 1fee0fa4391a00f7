/*
 * Keeps a shelf place of its own, and ResetPosition returns it there.
 */
namespace Backroads.Game.ItemsInHand;

/// <summary>Goods on the shop's shelves.</summary>
public sealed class ShopItem : PickableObject
{
    public required ShopItemStartPosition startPosition { get; init; }

    public void ResetPosition() => PutAt(startPosition.Entity.Pose);
}
