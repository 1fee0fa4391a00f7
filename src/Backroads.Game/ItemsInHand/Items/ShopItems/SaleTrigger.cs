namespace Backroads.Game.ItemsInHand;

/// <summary>The place at the till, where the waiting customer's order is taken.</summary>
public sealed class SaleTrigger : Component
{
    ProductShop productShop => field ??= Node.FindInParents<ProductShop>()!;

    protected override void OnZoneEnter(Entity other)
    {
        if (other.Tag == Tags.Player)
            productShop.CreateNewOrder();
    }
}
