/*
 * Fills the corners laid out by HudLayout with what a driver needs, and hands the widgets that
 * change during play to a CarCanvas attached to the root. Panels come from the builders of each
 * feature; this class decides which corner they go into and in what order. Buttons and readouts
 * hold lambdas that look up ChangeController.Instance when they run, not while the HUD is being
 * built. Speed and fuel therefore follow whichever car is current.
 */
namespace Backroads.World.Hud;

/// <summary>The screen of the player at the wheel.</summary>
sealed class InCarHud : HudLayout
{
    const float GaugesWidth = 230;

    public InCarHud() : base("In-car HUD")
    {
        var money = Kit.Figure(size: 19).With(new Readout(() => SavedData.PlayerMoney, sum => $"{sum} ₽"));
        Status.Holding(Clock(), Kit.Chip(Icons.Money, Palette.Amber, money));
        Shortcuts.Holding(
            Shortcut("Lights", Icons.Headlight, Key.L).Bind(SwitchLights),
            Shortcut("Camera", Icons.Camera, Key.V).Bind(() => ChangeController.Instance.carCamera.NextMode()),
            Shortcut("Upright", Icons.Restart, Key.Backspace).Bind(() => ChangeController.Instance.ResetCar()),
            SettingsButton());
        // Added before the gauges, so it comes first in the column; kept in a local because the
        // canvas needs it too.
        var damage = Vitals.Add(CarWidgets.DamagePanel());
        Vitals.Add(Gauges());
        Root.Add(CarWidgets.TouchControls());
        var getOut = Kit.HudButton(Phrase.Of("getOut"), Key.E, Icons.Exit);
        // The initialisers run from top to bottom, so their order is also the order within each
        // corner: the way out comes before the trigger button, and the hunger lamp before the
        // health lamp, both after the clock and the money. Moving a line moves its widget.
        Canvas = Root.Attach(new CarCanvas
        {
            outOfCarButton = Context.Add(getOut.Bind(() => ChangeController.Instance.PlayerOutsideCar()).Hidden()),
            carTriggersButton = Context.Add(Kit.HudButton(default, Key.F).Named("Car trigger").Hidden()),
            hungerStartNotification = Root.Add(VitalBars.HungerNotice()),
            hungerIndicator = Status.Add(VitalBars.HungerLamp()),
            healthIndicator = Status.Add(VitalBars.HealthLamp()),
            fillCarForRewardButton = Context.Add(Advertising.FuelButton()),
            GasStationPanel = Root.Add(ServiceStations.GasPanel()),
            repairStationPanel = Root.Add(ServiceStations.RepairPanel()),
            cargoStationPanel = Root.Add(CargoPanels.Orders()),
            deliveryStuffPanel = Task.Add(CargoPanels.UnderWay()),
            finishDeliveryPanel = Root.Add(CargoPanels.Result()),
            raceTriggerPanel = Root.Add(RacePanels.Offer()),
            startRacePanel = Root.Add(RacePanels.Start()),
            raceStuffPanel = Task.Add(RaceHuds.Sprint(Root)),
            lapsStuffPanel = Task.Add(RaceHuds.Laps(Root)),
            finishRacePanel = Root.Add(RaceResult.Panel()),
            triggerFace = FaceOf,
            damagePanel = damage,
        });
    }

    public CarCanvas Canvas { get; }

    /// <summary>
    /// Looked up afresh on each read and null when there is no current car, so what uses it needs a
    /// fallback.
    /// </summary>
    static CarController? Car => ChangeController.Instance.currentCar;

    static void SwitchLights()
    {
        Car?.CycleHeadlights();
        ChangeController.Instance.OnOffLensFlare();
    }

    static Column Gauges()
    {
        // Speed goes to the nearest whole number, but litres below are rounded up: 0.3 left shows
        // as 1, so 0 appears only with an empty tank.
        var speed = Kit.Title().With(new Readout(() => (int)Round(Car?.speed ?? 0), kmh => $"{kmh}"));
        var litres = Kit.Caption().With(
            new Readout(() => (int)Ceiling(Car?.fuelTank ?? 0), left => Phrase.Of("litres").With(left)));
        // A share of the tank, not litres: 20 in a tank of 80 gives 0.25, and no car gives 0.
        var fuel = Kit.Bar(Palette.Amber).With(new Gauge(() => Car is { } car ? car.fuelTank / car.fuelTankCapacity : 0));
        return Kit.Card(
            Kit.Row(Kit.Icon(Icons.Speed, Palette.Mist), speed, Kit.Caption(Phrase.Of("kmh")).Shifted(0, 8)),
            Kit.Meter(Icons.Fuel, Phrase.Of("fuel"), fuel, litres)).Wide(GaugesWidth);
    }

    /// <summary>
    /// Whatever has no arm of its own gets the garage's face, so a new kind of trigger needs a line
    /// here.
    /// </summary>
    static (Phrase, Picture) FaceOf(CarInteractableTrigger trigger) => trigger switch
    {
        CarInteractableTrigger.GasStation => (WordIDs.fillCar.Text(), Icons.Fuel),
        CarInteractableTrigger.RepairStation => (Phrase.Of("repair"), Icons.Wrench),
        CarInteractableTrigger.CargoStation => (Phrase.Of("cargoOrders"), Icons.Cargo),
        CarInteractableTrigger.DeliveryPoint => (Phrase.Of("unload"), Icons.Flag),
        _ => (WordIDs.garage.Text(), Icons.Garage),
    };
}
