/*
 * Sets up the pumps and the repair bay where a car can drive in, and builds the dialog for each.
 * The poses at the top are shared: the zones are placed on them and the dialogs' photos are taken
 * relative to them. In both dialogs the order matters, as the component takes the dialog's main
 * button, the body takes the component's widgets, and the buttons are bound to the component's
 * methods last.
 */
using Backroads.World.Models.Town.Roadside;
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.Motoring;

/// <summary>The two gas pumps and the repair bay, with their panels.</summary>
public static class ServiceStations
{
    /// <summary>
    /// The first pump is also the one in the gas dialog's photo, whichever pump the player has come
    /// to, so changing the order changes the picture.
    /// </summary>
    public static IReadOnlyList<Pose> Pumps { get; } =
        [CountryPlan.GasStation.Place(FillingStation.PumpBay), NizhnieLiapkiPlan.GasStation.Place(FillingStation.PumpBay)];

    /// <summary>
    /// The zone, the mechanic and the dialog's photo are all placed from this pose, so they move
    /// together with it.
    /// </summary>
    public static Pose RepairBay { get; } = CountryPlan.RepairBay.Place(RepairShop.Bay);

    internal static void Build(WorldParts world)
    {
        world.Add(new Entity("Gas stations").With(new GasStationContainer())).Holding(Pumps.Select(Pump));
        world.Add(Spot.ForCar("Repair bay", RepairBay.Position, Palette.SkyBlue, new STOstationTrigger())
            .OnMap(Icons.Wrench, Palette.SkyBlue, Phrase.Of("motoring.repairShop")));
        // The Person is built around the entity and not kept, since nothing here needs it
        // afterwards. The mechanic stands 4.6 metres along the bay's X axis and 3 back along Z,
        // turned by half a circle from the bay.
        _ = new Person(world.Add(new Entity("Mechanic", RepairBay.ToWorld(new Pose(V(4.6f, 0, -3), PI)))), Outfits.Workman);
    }

    internal static Widget GasPanel()
    {
        var dialog = Dialog(Phrase.Of("motoring.gasStation"), Icons.Fuel, WordIDs.fillCar.Text());
        var panel = new GasStationPanel
        {
            fuelCostValue = MotoringTerms.RublesALitre,
            fuelTankSlider = Bar(Palette.Amber),
            percentCapacityText = Strong(),
            fuelCostText = Strong(),
            costFullTankText = Figure(),
            playerMoneyText = Strong(),
            fillButton = dialog.Main,
        };
        // The body is filled only now because its rows hold the labels and the slider created for
        // the panel above.
        dialog.Body.Holding(
            Photo(View(Pumps[0], V(-9, 1.7f, -7), V(1, 2, 1))),
            Meter(Icons.Drop, WordIDs.refueled.Text(), panel.fuelTankSlider, panel.percentCapacityText),
            Inset(
                Stat(Icons.Tag, WordIDs.priceFuelPerLiter.Text(), InRubles(panel.fuelCostText)),
                Stat(Icons.Fuel, WordIDs.fullTank.Text(), panel.costFullTankText),
                Stat(Icons.Money, WordIDs.money.Text(), panel.playerMoneyText)));
        dialog.Main.Bind(panel.FillCar);
        dialog.Close.Bind(panel.CloseGasStationPanel);
        return dialog.With(panel).Hidden();
    }

    internal static Widget RepairPanel()
    {
        var dialog = Dialog(Phrase.Of("motoring.repairShop"), Icons.Wrench, Phrase.Of("repair"));
        var panel = new STOstationPanel
        {
            costForPercent = MotoringTerms.RublesAPercentRepaired,
            healthSlider = Bar(Palette.Good),
            healthPercentText = Strong(),
            repairCostText = Figure(),
            playerMoneyText = Strong(),
            repairButton = dialog.Main,
        };
        // The camera and its target are given in the bay's frame, as for the pump's photo, but on
        // the other side along both X and Z.
        dialog.Body.Holding(
            Photo(View(RepairBay, V(10, 1.8f, 11), V(4, 4, -3))),
            Meter(Icons.Shield, WordIDs.carDurability.Text(), panel.healthSlider, panel.healthPercentText),
            Inset(
                Stat(Icons.Tag, WordIDs.price.Text(), InRubles(panel.repairCostText)),
                Stat(Icons.Money, WordIDs.money.Text(), panel.playerMoneyText)));
        dialog.Main.Bind(panel.RepairButton);
        dialog.Close.Bind(panel.CloseSTOstationPanel);
        return dialog.With(panel).Hidden();
    }

    /// <summary>
    /// Takes both points in the bay's own frame and turns them into the world's, so the picture
    /// keeps its framing when a bay is moved or turned.
    /// </summary>
    static Photo View(Pose bay, Vector3 from, Vector3 target) =>
        new(WorldScenery.Shared, Pose.LookingAt(bay.ToWorld(from), bay.ToWorld(target)));

    static Entity Pump(Pose bay)
    {
        // One FuelStation serves two owners: the trigger refers to it as fillGasTrigger, and the
        // fill zone below carries it. Making a second one would leave the trigger pointing at a
        // station that is in no zone.
        var nozzle = new FuelStation { refillSpeed = MotoringTerms.PumpLitresASecond };
        var pump = Spot.ForCar("Pump", bay.Position, Palette.Amber, new GasStationTrigger { fillGasTrigger = nozzle });
        // The fill zone borrows the shape of the pump's own zone and has no offset, so the two
        // cover the same ground. It starts hidden, and the pump has to exist first for its Zone to
        // be read.
        return pump.Holding(new Entity("Fill zone").With(new Zone(pump.Get<Zone>().Solid), nozzle).Hidden())
            .OnMap(Icons.Fuel, Palette.Amber, Phrase.Of("motoring.gasStation"));
    }
}
