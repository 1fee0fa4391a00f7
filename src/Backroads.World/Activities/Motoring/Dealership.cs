/*
 * Sets out the cars for sale and makes the panels for buying them. Stands is the one list that the
 * rest follows: Displays holds a parked model for each kind in it, Build puts those models on the
 * stands, and the offer takes its photos from the same models. The kind's name ties a car on a
 * stand to its photo and its sale.
 */
using Backroads.World.Models.Town.City;
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.Motoring;

/// <summary>The city's showroom, with a car on each of its stands and a price board beside it.</summary>
public static class Dealership
{
    /// <summary>
    /// Has to stay above Displays, which reads it: static initialisers run in the order in which
    /// they are written.
    /// </summary>
    public static IReadOnlyList<(CarKind Kind, Pose Pose)> Stands { get; } =
    [
        (CarKinds.Chisel, SvetloiarskPlan.Showroom.Place(Showroom.LeftStand)),
        (CarKinds.Twelve, SvetloiarskPlan.Showroom.Place(Showroom.RightStand)),
    ];

    /// <summary>
    /// Keyed by the kind's name, so a kind may stand here only once; a second stand with the same
    /// kind would throw while the class is being initialised.
    /// </summary>
    static readonly Dictionary<string, Model> Displays = Stands.ToDictionary(
        stand => stand.Kind.Name, stand => stand.Kind.Design.Parked());

    internal static void Build(WorldParts world)
    {
        // Spread into an array at once because Stand adds entities to the world. Going through a
        // lazy query twice would set up each stand twice.
        CarSale[] stands = [.. Stands.Select(stand => Stand(world, stand.Kind, stand.Pose))];
        var door = SvetloiarskPlan.Showroom.Place(Showroom.Doorstep);
        world.Add(new Entity("Showroom", door).With(new AutoSalon { carsForSale = stands }))
            .OnMap(Icons.CarKey, Palette.SkyBlue, Phrase.Of("motoring.showroom"));
        _ = new Person(world.Add(new Entity("Salesman", door.ToWorld(new Pose(V(1.6f, 0, 0.6f), PI)))), Outfits.Businessman);
    }

    internal static Widget Offer()
    {
        // The panel below looks photos up in Displays by name, so it can show just the kinds that
        // have a stand; another name would throw.
        var (photo, price) = (Photo(height: 96), Figure());
        var offer = Kit.Offer(default, Icons.CarKey, WordIDs.buyCar.Text());
        var (sheet, meters) = CarSheets.Build(offer.Title);
        offer.Body.Holding(photo, meters, Stat(Icons.Tag, WordIDs.price.Text(), price));
        offer.Close.Bind(offer.Hide);
        return offer.Compact().Hidden().With(new BuyCarPanel
        {
            Sheet = sheet,
            carImage = photo,
            photoOf = name => new Photo(Displays[name]) { Yaw = Degrees(125), Pitch = Degrees(8) },
            carPriceText = price,
            buyCarButton = offer.Main,
        });
    }

    internal static Widget Congratulation() =>
        Toast(Icons.CarKey, Palette.Good, Strong(WordIDs.congratulation.Text()), Caption(WordIDs.byuCarCongrats.Text())).Hidden();

    static CarSale Stand(WorldParts world, CarKind kind, Pose pose)
    {
        // The thousands are divided out and written back as "000", so the board is exact for
        // prices in whole thousands: 350000 reads "350 000 ₽".
        var priceBoard = new Model(
            b => b.StandingSign($"{kind.Price / 1000} 000 ₽", Up * 1.1f, V(1.7f, 0.6f), Palette.Yellow, Palette.Cherry));
        var display = new Entity(kind.Name + " for sale").With(
            new ModelView(Displays[kind.Name]),
            new Collider(Displays[kind.Name]),
            new CarStatsForSale { carName = kind.Name, carPrice = kind.Price },
            new InteractableObject { interactType = InteractType.LookCar });
        // The marker and the price board hang under the display and not under the stand, so they
        // belong to the entity that CarSale gets as carForSale.
        display.Holding(
            Spot.Marker(3.5f, Palette.SkyBlue), new Entity("Price", V(2.4f, 0, -2), PI).With(new ModelView(priceBoard)));
        // Reach may give nothing for a design, and then the display keeps only the collider added
        // above.
        if (CarFactory.Reach(kind.Design, InteractType.LookCar) is { } reach)
            display.Add(reach);
        return world.Add(new Entity("Stand", pose).Holding(display))
            .Attach(new CarSale { carName = kind.Name, carForSale = display });
    }
}
