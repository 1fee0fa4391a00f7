namespace Backroads.Game.Work;

// The customers and their orders.
public sealed partial class ProductShop
{
    const float SecondsBetweenCustomers = 3;

    /// <summary>The zone at the till, shown while a customer waits to order.</summary>
    public required Entity saleTrigger { get; init; }

    public required Entity[] customers { get; init; }

    /// <summary>The order on the counter, if there is one.</summary>
    public OrderItem? currentOrder { get; private set; }

    /// <summary>How many have been served in this run.</summary>
    public int currentCustomer { get; private set; }

    static Phrase manualText => WordIDs.shopManual.Text();

    public void CreateNewOrder()
    {
        saleTrigger.Hide();
        currentOrder = orders[Runtime.Dice.Index(orders.Count)];
        currentOrder.Node.Show();
        ShowCount();
    }

    public void SaleComplete()
    {
        currentCustomer++;
        ClearCounter();
        if (currentCustomer >= maxCustomers)
        {
            WorkComplete();
            return;
        }
        Run(SetNewOrder());
        ShowCount();
        AudioManager.Instance.ShopBuySound();
    }

    static Phrase GetProductsName(OrderItem order) =>
        Phrase.Composed(() => string.Concat(order.productsName.Select(product => Texts.Get(product.uniqueName) + "  ")));

    IEnumerable<Wait> SetNewOrder()
    {
        yield return Wait.Seconds(SecondsBetweenCustomers);
        saleTrigger.Show();
        AudioManager.Instance.ShopBellSound();
        SpawnNewCustomer(true);
    }

    void SpawnNewCustomer(bool needSpawn)
    {
        foreach (var customer in customers)
            customer.Hide();
        if (needSpawn)
            Runtime.Dice.Pick<Entity>(customers).Show();
    }

    /// <summary>Leaves no customer and no order, not even half of one.</summary>
    void ClearCounter()
    {
        currentOrder?.ResetOrder();
        currentOrder?.Node.Hide();
        currentOrder = null;
        saleTrigger.Hide();
        SpawnNewCustomer(false);
    }

    void ShowCount()
    {
        var orderText = currentOrder is null ? (Phrase?)null : GetProductsName(currentOrder);
        Panels.scrapMetalPanel.SetParameters(manualText, orderText, currentCustomer, maxCustomers);
    }
}
