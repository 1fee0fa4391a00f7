/*
 * Furnishes the shop and builds its shift as one hidden room entity, run by a ProductShop. Build
 * registers and shelves the products named in Orders, then adds the till and the customers, and
 * lastly the orders and the guide, which needs the finished work. The room stands at Floor without
 * a turn, so its children are placed relative to that point, while the spawn poses and the points
 * of WalkIn are in world terms.
 */
using Backroads.Kits.Behaviour;

namespace Backroads.World.Activities.Shifts;

/// <summary>The shop at work: six kinds of goods on the shelves, the orders for them, and the customers.</summary>
static class ShopShift
{
    sealed record Product(Carriable Kind, string Department, Vector3 Size);

    /// <summary>More than a run can ask for, since no order has two of a kind.</summary>
    const int OfEachKind = ProductShop.maxCustomers + 1;

    const float TillRadius = 0.7f;

    static readonly Product Bread = Sold(WordIDs.bread, "ХЛЕБ", Goods.Bread, Goods.BreadSize);
    static readonly Product Crisps = Sold(WordIDs.chips, "ЧИПСЫ", Goods.Crisps, Goods.BagSize);
    static readonly Product Juice = Sold(WordIDs.juice, "СОКИ", Goods.Juice, Goods.CartonSize);
    static readonly Product Milk = Sold(WordIDs.milk, "МОЛОКО", Goods.Milk, Goods.CartonSize);
    static readonly Product Meat = Sold(WordIDs.meat, "МЯСО", Goods.Meat, Goods.MeatSize);
    static readonly Product IceCream = Sold(WordIDs.iIcecream, "МОРОЖЕНОЕ", Goods.IceCream, Goods.TubSize);

    /// <summary>
    /// Has to stay below the products: static fields are initialised from top to bottom, so an
    /// earlier table would be filled with nulls. A product left out of the table is neither
    /// registered nor shelved.
    /// </summary>
    static readonly Product[][] Orders =
    [
        [Bread, Milk],
        [Crisps, Juice],
        [IceCream, Juice],
        [Meat, Bread, Milk],
        [Crisps, IceCream, Juice],
        [Meat, Crisps],
        [Milk, IceCream, Bread],
    ];

    static readonly (Outfit Outfit, Model? Carried)[] Customers =
    [
        (Outfits.Granny, HandTools.ShoppingBag),
        (Outfits.Businessman, HandTools.Briefcase),
        (Outfits.Fisherman, HandTools.Bucket),
        (Outfits.Townswoman, HandTools.ShoppingBag),
        (Outfits.Sportswoman, null),
        (Outfits.Workman, null),
        (Outfits.Driver, null),
    ];

    /// <summary>
    /// Shared by Furnish and Build, so the visible room and the things of the shift line up.
    /// </summary>
    static Vector3 Floor => Room.Beneath(Premises.Shop.Doorstep.Position);

    public static void Furnish(Site site) => site.Add(ShopFloor.Model, Floor);

    public static ProductShop Build(WorldParts world)
    {
        var premises = Premises.Shop;
        var room = new Entity("Shop shift", Floor).Hidden();
        // The orders name 17 products in total; Distinct cuts them to the six kinds, so no shelf
        // is stocked twice.
        foreach (var product in Orders.SelectMany(order => order).Distinct())
        {
            product.Kind.Register(world);
            Shelve(room, product);
        }
        var till = Spot.Round("Till", ShopFloor.SellersPlace, TillRadius, Palette.Amber, Layer.Player);
        var work = room.Attach(new ProductShop
        {
            workID = premises.Kind.Id,
            moneyForWork = premises.Kind.ShiftPay,
            xpForWork = premises.Kind.ShiftXP,
            player = world.Player,
            mainLight = WorkShifts.PorchLight(world, premises),
            spawnInside = room.Pose.ToWorld(ShopFloor.Entrance),
            spawnOutside = premises.Exit,
            saleTrigger = room.Add(till.With(new SaleTrigger()).Hidden()),
            customers = [.. Customers.Select(customer => room.Add(Customer(customer.Outfit, customer.Carried)))],
        });
        room.Holding(Orders.Select(Order)).Holding(WorkShifts.IndoorGuide(work.NextGoal));
        return work;
    }

    static Product Sold(WordIDs name, string department, Model model, Vector3 size)
    {
        var kind = new Carriable(name.ToString(), model, new Solid.Box(size))
        {
            InHands = new Pose(V(0.26f, -0.2f, -0.6f), Turn(-0.35f, -0.1f)),
            ThrowSpeed = 6,
            Thud = PropSounds.ItemThud,
        };
        return new Product(kind, department, size);
    }

    static void Shelve(Entity room, Product product)
    {
        foreach (float x in Strokes.Spread(OfEachKind, ShopShelving.Width - 0.2f))
        {
            // The pose is that of the item's middle, so half its height is added to stand it on
            // the shelf and not in it.
            var pose = new Pose(ShopFloor.ShelfUnder(product.Department) + V(x, product.Size.Y / 2, 0));
            // The place is a sibling of the item, not its child, so it stays on the shelf when the
            // item is carried off.
            var place = room.Add(new Entity("Shelf place", pose)).Attach(new ShopItemStartPosition());
            var item = new ShopItem { objectData = product.Kind.Data, startPosition = place };
            room.Add(product.Kind.At(pose, item).With(WorkShifts.KeepIndoors()));
        }
    }

    /// <summary>A basket with a ghost of each thing wanted, which the real one replaces.</summary>
    static Entity Order(Product[] wanted)
    {
        var size = ShopCounter.BasketSize;
        // The order's origin is the basket's middle, half its height h above the base, so the
        // children subtract middle to get back down. The target box is 2h tall and centred h/2
        // above the origin, so it spans from 0 to 2h above the base.
        var middle = Up * size.Y / 2;
        // Twice as tall as the basket, so that aiming at the marker above it will do.
        var target = new Collider(new Solid.Box(size + 2 * middle).At(middle));
        var order = new Entity("Order", ShopFloor.Basket.ToWorld(new Pose(middle))).With(target);
        order.Add(new Entity("Basket", -middle).With(new ModelView(ShopCounter.Basket)));
        List<ObjectInOrder> lines = [];
        foreach (var (product, x) in wanted.Zip(Strokes.Spread(wanted.Length, size.X - 0.1f)))
        {
            var spot = V(x, 0.02f + product.Size.Y / 2, 0) - middle;
            // The ghost has 0.9 of the full size and shares its middle with the hidden sold copy,
            // so that copy encloses it once shown.
            var ghost = new ModelView(product.Kind.Model) { Tint = Palette.White.Faded(0.5f), CastsShadow = false };
            order.Add(new Entity("Wanted", spot) { Scale = new Vector3(0.9f) }.With(ghost));
            var sold = order.Add(new Entity("Sold", spot).With(new ModelView(product.Kind.Model)).Hidden());
            lines.Add(sold.Attach(new ObjectInOrder { objectName = product.Kind.Name }));
        }
        ObjectData[] kinds = [.. wanted.Select(product => product.Kind.Data)];
        return order.With(new OrderItem { products = [.. lines], datasMayUsed = kinds }).Hidden();
    }

    static Entity Customer(Outfit outfit, Model? carried)
    {
        var person = new Person(new Entity("Customer", ShopFloor.Door).Hidden(), outfit);
        if (carried is not null)
            person.Hand.Add(new Entity("Carried").With(new ModelView(carried)));
        // The entity itself is placed relative to the room, but WalkIn gets world points, hence
        // the added Floor. A customer with nothing to carry has a free hand and waves.
        return person.Entity.With(
            new Collider(Populace.Figure) { Layer = Layer.Person, Meets = Layer.Player },
            new WalkIn { Door = Floor + ShopFloor.Door, Place = Floor + ShopFloor.CustomersPlace, Waves = carried is null });
    }
}
