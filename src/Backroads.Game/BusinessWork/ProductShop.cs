namespace Backroads.Game.Work;

/// <summary>The shop's shift: three customers come in turn, and each one's order is fetched from the shelves.</summary>
public sealed partial class ProductShop : BusinessWork
{
    public const int maxCustomers = 3;

    List<OrderItem> orders = [];
    List<ShopItem> shopItems = [];

    /// <summary>The light over the street door, which is out while the shop is worked.</summary>
    public required Node mainLight { get; init; }

    public required Pose spawnInside { get; init; }

    public required Pose spawnOutside { get; init; }

    public override void StartWork()
    {
        ActivateWork();
        PutPlayerAt(spawnInside);
        InitializeWork();
        base.StartWork();
        AudioManager.Instance.ShopBackground(true);
        ResetItems();
        mainLight.Hide();
    }

    public override void FinishWork()
    {
        PutPlayerAt(spawnOutside);
        CloseShop();
        PositionsManager.Instance.SavePlayerAndCarPosition();
        base.FinishWork();
    }

    public override void RestartWork()
    {
        Panels.ActiveWorkDonePanel(false);
        InitializeWork();
        base.RestartWork();
        ResetItems();
    }

    public override void DeathDuringWork() => CloseShop();

    /// <summary>The till for a waiting customer, the order for goods that it lacks, or else the nearest such goods.</summary>
    public Entity? NextGoal()
    {
        if (currentOrder is null)
            return saleTrigger.IsLive ? saleTrigger : null;
        if (PlayerObjectHolder.Instance.pickableObject is { } held && currentOrder.Lacks(held.objectData.uniqueName))
            return currentOrder.Entity;
        Entity? nearest = null;
        foreach (var item in shopItems)
        {
            bool isWanted = item.IsActive && currentOrder.Lacks(item.objectData.uniqueName);
            if (isWanted && (nearest is null || DistanceFromTill(item.Entity) < DistanceFromTill(nearest)))
                nearest = item.Entity;
        }
        return nearest;
    }

    protected override void OnWake()
    {
        orders = Node.FindAllInChildren<OrderItem>(includeHidden: true);
        shopItems = Node.FindAllInChildren<ShopItem>(includeHidden: true);
    }

    // Not from the player, or the marker would hop from one packet to the next as they walk.
    float DistanceFromTill(Entity item) => Vector3.Distance(item.Position, saleTrigger.Position);

    void InitializeWork()
    {
        currentCustomer = 0;
        StopRoutines();
        ClearCounter();
        Run(SetNewOrder());
        Panels.ActiveScrapMetalPanel(true);
        ShowCount();
    }

    void ResetItems()
    {
        foreach (var item in shopItems)
        {
            item.Node.Show();
            item.ResetPosition();
        }
    }

    void WorkComplete() => CompleteWork();

    void CloseShop()
    {
        DeactivateWork();
        ClearCounter();
        AudioManager.Instance.ShopBackground(false);
        foreach (var item in shopItems)
            item.Node.Hide();
        mainLight.Show();
        Node.Hide();
    }
}
