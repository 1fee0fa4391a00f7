namespace Backroads.Game.ItemsInHand;

/// <summary>A customer's order on the counter, which is filled by using its goods on it.</summary>
public sealed class OrderItem : ObjectForUse
{
    public required ObjectInOrder[] products { get; init; }

    public ObjectData[] productsName => datasMayUsed;

    ProductShop shop => field ??= Node.FindInParents<ProductShop>()!;

    public override void UseObject()
    {
        if (itemInHand is not null)
            CheckObject(itemInHand.objectData.uniqueName);
        base.UseObject();
        AudioManager.Instance.PlasticBagSound();
    }

    /// <summary>Whether a line for that kind of item is still open.</summary>
    public bool Lacks(string name)
    {
        foreach (var line in products)
        {
            if (line.objectName == name && !line.isSale)
                return true;
        }
        return false;
    }

    public void ResetOrder()
    {
        foreach (var line in products)
            line.isSale = false;
    }

    void CheckObject(string name)
    {
        // A second helping stays in the hands, or the shelves could run out before the last customer.
        if (!Lacks(name))
            return;
        foreach (var line in products.Where(line => line.objectName == name))
            line.isSale = true;
        var sold = PlayerObjectHolder.Instance.pickableObject;
        PlayerObjectHolder.Instance.ReleaseObject();
        sold?.Node.Hide();
        if (products.All(line => line.isSale))
            shop.SaleComplete();
    }
}
