namespace Backroads.Game.ItemsInHand;

/// <summary>The place at the till, where the waiting customer's order is taken.</summary>
public sealed class SaleTrigger : PlayerZone
{
    ProductShop productShop => field ??= Node.FindInParents<ProductShop>()!;

    protected override void OnPlayerEnter() => productShop.CreateNewOrder();
}
