/*
 * Draws the running delivery and also drives part of it: while shown, it adds to the delivery time
 * and takes damage off the cargo, both kept in CargoDeliveryManager. OnShow resets the display,
 * and OnFrame counts, handles a hit and redraws what changed. An order must exist for as long as
 * the panel is shown, so the manager sets it before opening the panel and clears it only after
 * closing.
 */
namespace Backroads.Game.Cargo;

/// <summary>The delivery's clock, distance and durability. It shows in both HUDs, but the clock stops on foot.</summary>
public sealed class CargoDeliveryStuffPanel : Component
{
    (int Metres, int Seconds)? shown;

    public required Slider cargoHealthSlider { get; init; }

    public required Label cargoHealthPercentText { get; init; }

    public required Label cargoNameText { get; init; }

    public required Label deliveryDistanceText { get; init; }

    public required Label deliveryTimeText { get; init; }

    public required (Paint OnTime, Paint Late) TimeColours { get; init; }

    static CargoDeliveryManager Delivery => CargoDeliveryManager.Instance;

    static CargoOrder Order => Delivery.Order!;

    static float cargoMaxDurability => Order.Cargo.itemHealth;

    static float cargoDurability => Delivery.cargoDurabilityState;

    static CarController playerCar => ChangeController.Instance.currentCar!;

    protected override void OnShow() => SetDeliveryParameters();

    protected override void OnFrame() => CheckCurrentState();

    void SetDeliveryParameters()
    {
        // Forces the next frame to draw, even if the new figures equal the old.
        shown = null;
        cargoNameText.Text = Words.Text(Order.Cargo.nameID) + " · " + Words.Text(Order.Destination.destinationNameID);
        cargoHealthSlider.Max = cargoMaxDurability;
        ShowDurability();
    }

    void CheckCurrentState()
    {
        if (ChangeController.Instance.playerInCar)
            Delivery.deliveryTime += Time.Delta;
        if (CarCanvas.Instance.isHit)
            DamageCargo();

        float timeLeft = Order.SecondsAllowed - Delivery.deliveryTime;
        var (here, there) = (playerCar.Entity.Position, Order.Destination.destinationTrigger.Position);
        // Floor, and not a cast alone, separates the last second from the first late one: 0.5
        // gives 0 and -0.5 gives -1, so sign and colour change without delay.
        var figures = ((int)Round(Vector3.Distance(here, there)), (int)Floor(timeLeft));
        if (figures == shown)
            return;
        shown = figures;
        deliveryDistanceText.Text = CargoDeliveryManager.DistanceDelivery(here, there);
        deliveryTimeText.Text = (timeLeft > 0 ? "" : "-") + CargoDeliveryManager.FormatTime(Abs(timeLeft));
        deliveryTimeText.Colour = timeLeft > 0 ? TimeColours.OnTime : TimeColours.Late;
    }

    void DamageCargo()
    {
        // The flag is lowered here so that one hit is charged once and not in every frame.
        CarCanvas.Instance.isHit = false;
        Delivery.cargoDurabilityState -= playerCar.Node.Get<CarStats>().damageCar;
        ShowDurability();
        Log.Info($"{cargoDurability}");
    }

    void ShowDurability()
    {
        cargoHealthSlider.Value = cargoDurability;
        cargoHealthPercentText.Text = Format.Whole(Order.PercentOf(cargoDurability)) + "%";
    }
}
